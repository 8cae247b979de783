using System.Runtime.InteropServices;

namespace Talvane.Engine.Effects;

/// <summary>Sprays small pictures along its object's forward axis. Every field may be changed while it plays.</summary>
public sealed class ParticleEmitter : Drawable
{
    private const float Gravity = 9.81f;
    private const float DefaultRange = 250f;
    private const float OrderDepth = 0.5f;

    public bool playOnEnable = true;
    public bool loop = true;

    /// <summary>Seconds of one round of emission.</summary>
    public float duration = 1f;

    /// <summary>Seconds from playing to the first round.</summary>
    public float delay;

    /// <summary>Switched off, the emitter plays on but makes no new particles.</summary>
    public bool emits = true;

    /// <summary>Particles a second.</summary>
    public float rate = 10f;

    /// <summary>Particles at the start of each round.</summary>
    public int burst;
    public int maxParticles = 200;

    public EmitterShape shape;
    public float radius;

    /// <summary>In degrees; see <see cref="EmitterShape"/>.</summary>
    public float angle = 15f;
    public Vector3 boxSize = Vector3.One;

    public float startLifetime = 1f;
    public float startSpeed = 1f;
    public float startSize = 1f;
    public Color startColor = Color.White;

    /// <summary>The share by which a particle's lifetime, speed and size may fall short of the start values.</summary>
    public float variation = 0.35f;

    /// <summary>A multiple of the world's gravity; negative for things that rise.</summary>
    public float gravity;

    /// <summary>The share of its speed that a particle loses each second.</summary>
    public float drag;

    /// <summary>Whether particles stay where they were made, or move with the emitter.</summary>
    public bool worldSpace = true;

    /// <summary>Whether the scale of the object and its parents applies to the particles.</summary>
    public bool scalesWithParents;
    public ParticleLook look = new();

    /// <summary>The layers on whose solid colliders world-space particles end. Each particle then costs a ray a frame.</summary>
    public int collisionMask;

    private readonly List<Particle> particles = [];
    private readonly List<Hit> collisions = [];
    private Bounds spread;
    private Vector3 lastPosition;
    private float time;
    private float owed;
    private bool isBurstDue;

    public ParticleEmitter() => drawDistance = DefaultRange;

    /// <summary>Whether it is within a round of emission, or waiting for the first.</summary>
    public bool IsPlaying { get; private set; }
    public int ParticleCount => particles.Count;

    public override Bounds Bounds => worldSpace ? spread : spread.Transformed(Frame);

    internal override bool HasContent => particles.Count > 0;

    // Effects have dice of their own, so that a change to one does not change how a seeded game goes.
    private static Rng Dice => World.Local<EffectDice>().Rng;

    private Matrix4x4 Frame =>
        Matrix4x4.CreateFromQuaternion(Transform.Rotation) with
        {
            Translation = Transform.Position,
        };

    /// <summary>Starts emitting. One that is already playing goes on undisturbed.</summary>
    public void Play(bool withChildren = true) => Visit(withChildren, static emitter => emitter.Begin());

    /// <summary>Stops emitting, and lets the particles live out their lives.</summary>
    public void Stop(bool withChildren = true) => Visit(withChildren, static emitter => emitter.IsPlaying = false);

    /// <summary>Removes the live particles.</summary>
    public void Clear(bool withChildren = true) => Visit(withChildren, static emitter => emitter.particles.Clear());

    /// <summary>Whether it plays or still has particles.</summary>
    public bool IsAlive(bool withChildren = true) =>
        IsPlaying || particles.Count > 0 || (withChildren && IsAliveBelow(Transform));

    /// <summary>How many of the latest collisions were with an object's own colliders or those of its body.</summary>
    public int CountCollisionsWith(SceneObject target)
    {
        int count = 0;
        foreach (Hit hit in collisions)
        {
            if (hit.Collider.Owner == target || hit.Transform == target.Transform)
                count++;
        }
        return count;
    }

    internal override void Draw(DrawList list, in Bounds bounds, float distance)
    {
        list.BeginQuads(
            SpriteMaterials.For(material),
            list.View.DistanceTo(Transform.Position) - look.order * OrderDepth
        );
        Matrix4x4 toWorld = worldSpace ? Matrix4x4.Identity : Frame;
        foreach (ref readonly Particle particle in CollectionsMarshal.AsSpan(particles))
        {
            Vector3 position = Vector3.Transform(particle.Position, toWorld);
            look.Draw(list, particle, position, Vector3.TransformNormal(particle.Velocity, toWorld));
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (playOnEnable)
            Begin();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        IsPlaying = false;
        particles.Clear();
        collisions.Clear();
    }

    protected override void OnLateFrame()
    {
        collisions.Clear();
        if (!IsPlaying && particles.Count == 0)
            return;
        Move(Clock.Delta);
        if (IsPlaying)
            Emit(Clock.Delta);
        Measure();
    }

    private static void VisitBelow(Transform parent, Action<ParticleEmitter> action)
    {
        foreach (Transform child in parent.Children)
        {
            if (child.Get<ParticleEmitter>() is { } emitter)
                action(emitter);
            VisitBelow(child, action);
        }
    }

    private static bool IsAliveBelow(Transform parent)
    {
        foreach (Transform child in parent.Children)
        {
            if (child.Get<ParticleEmitter>()?.IsAlive(withChildren: false) == true || IsAliveBelow(child))
                return true;
        }
        return false;
    }

    private void Visit(bool withChildren, Action<ParticleEmitter> action)
    {
        action(this);
        if (withChildren)
            VisitBelow(Transform, action);
    }

    private void Begin()
    {
        if (IsPlaying || !IsActiveAndEnabled)
            return;
        (IsPlaying, isBurstDue, time, owed) = (true, true, -delay, 0f);
        // Room for a round's worth at once, which a fresh emitter would otherwise reach by growing its list again and
        // again.
        particles.EnsureCapacity(
            Math.Clamp(burst + (int)MathF.Ceiling(rate * startLifetime), 0, Math.Max(maxParticles, 0))
        );
    }

    private void Move(float delta)
    {
        Vector3 fall = Vector3.Down * (gravity * Gravity * delta);
        if (!worldSpace)
            fall = Transform.Rotation.Inverted * fall;
        float kept = MathF.Exp(-drag * delta);
        Span<Particle> all = CollectionsMarshal.AsSpan(particles);
        int living = 0;
        foreach (ref Particle particle in all)
        {
            particle.Age += delta;
            particle.Angle += particle.Spin * delta;
            particle.Velocity = particle.Velocity * kept + fall;
            Vector3 from = particle.Position;
            particle.Position += particle.Velocity * delta;
            if (particle.Age < particle.Lifetime && !Strikes(from, particle.Position))
                all[living++] = particle;
        }
        CollectionsMarshal.SetCount(particles, living);
    }

    private bool Strikes(Vector3 from, Vector3 to)
    {
        if (collisionMask == 0 || !worldSpace)
            return false;
        if (!PhysicsQuery.Linecast(from, to, out Hit hit, collisionMask, Triggers.Ignore))
            return false;
        collisions.Add(hit);
        return true;
    }

    private void Emit(float delta)
    {
        time += delta;
        if (time < 0f)
            return;
        if (isBurstDue)
        {
            isBurstDue = false;
            lastPosition = Transform.Position;
            for (int i = 0; i < burst; i++)
                Spawn(Transform.Position, 0f);
        }

        // Births are spread over the frame, or a fast jet would come out in clumps.
        owed += rate * delta;
        int count = (int)owed;
        owed -= count;
        for (int i = count - 1; i >= 0; i--)
        {
            float earlier = (float)i / count;
            Spawn(Transform.Position.LerpTo(lastPosition, earlier), earlier * delta);
        }
        lastPosition = Transform.Position;

        if (time >= duration)
            (IsPlaying, isBurstDue, time) = (loop, true, 0f);
    }

    private void Spawn(Vector3 origin, float age)
    {
        float lifetime = Varied(startLifetime);
        if (!emits || particles.Count >= maxParticles || lifetime <= age)
            return;
        float scale = scalesWithParents ? MathF.Abs(Transform.WorldScale.X) : 1f;
        (Vector3 offset, Vector3 direction) = PickStart();
        Pose space = worldSpace ? new Pose(origin, Transform.Rotation) : Pose.Identity;
        Vector3 velocity = space.Rotation * direction * (Varied(startSpeed) * scale);
        particles.Add(
            new Particle
            {
                Position = space.TransformPoint(offset * scale) + velocity * age,
                Velocity = velocity,
                Color = startColor.LerpTo(look.endColor ?? startColor, look.colorVariation * Dice.Value),
                Size = Varied(startSize) * scale,
                Angle = look.spin > 0f ? Dice.Range(0f, 360f) : 0f,
                Spin = Dice.Range(-look.spin, look.spin),
                Age = age,
                Lifetime = lifetime,
            }
        );
    }

    private (Vector3 Offset, Vector3 Direction) PickStart()
    {
        switch (shape)
        {
            case EmitterShape.Sphere:
                Vector3 outward = Dice.OnUnitSphere;
                return (outward * (radius * Dice.Value), outward);
            case EmitterShape.Ring or EmitterShape.Arc:
                float turn = Dice.Range(0f, shape == EmitterShape.Arc ? angle : 360f);
                Vector3 spoke = Quaternion.Euler(0f, 0f, turn) * Vector3.Right;
                return (spoke * radius, spoke);
            case EmitterShape.Box:
                return ((new Vector3(Dice.Value, Dice.Value, Dice.Value) - new Vector3(0.5f)) * boxSize, PickInCone());
            default:
                return (new Vector3(Dice.InsideUnitCircle * radius, 0f), PickInCone());
        }
    }

    private Vector3 PickInCone()
    {
        Vector2 tilt = Dice.InsideUnitCircle * angle;
        return Quaternion.Euler(tilt.X, tilt.Y, 0f) * Vector3.Forward;
    }

    private float Varied(float value) => value * (1f - variation * Dice.Value);

    private void Measure()
    {
        float growth = MathF.Max(look.growth, 1f);
        for (int i = 0; i < particles.Count; i++)
        {
            var box = Bounds.Around(particles[i].Position, new Vector3(particles[i].Size * growth));
            spread = i == 0 ? box : spread.Including(box);
        }
    }

    private sealed class EffectDice
    {
        public Rng Rng { get; } = new(seed: 1);
    }
}
