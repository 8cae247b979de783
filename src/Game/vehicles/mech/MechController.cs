/*
 * Turns stored movement input into a mech's walking, footsteps and animation, and hands that input
 * to its MechTechnology while one is active. Move only records the input; OnStep uses it, then
 * lets it run out. The technologies call back into MoveAccordingToCameraDiraction to steer, and
 * the jetpack also uses TryLand, so changes to these methods reach beyond walking. OnCreate has to
 * run first, since it finds the components, initializes the technology and makes the abilities.
 */
using Talvane.Game.Character;

namespace Talvane.Game.Vehicles;

/// <summary>
/// Walks a mech: after the camera for the player, turning in place for the AI, whose agent moves it. It probes the
/// ground, sounds the steps, raises the shield while it runs and fires the shock wave when it lands.
/// </summary>
public sealed class MechController : Component, IDamageBlocker
{
    private const float InputLifetime = 0.25f;
    private const float LandProbe = 5f;
    private const float GroundedProbe = 3f;
    private const float GroundReach = 1f;
    private const float ProbeLift = 1f;
    private const float TurnRate = 3f;

    public float RunThreshold = 0.5f;

    /// <summary>In metres a second at full input.</summary>
    public float MaxForwardSpeed = 7f;
    public float MaxBackwardSpeed = 4f;

    /// <summary>In degrees a second for each unit of sideways input.</summary>
    public float RotationSpeed = 80f;
    public float WalkSoundInterval = 0.5f;
    public float RunSoundInteval = 0.8f;
    public Ability? AbilityShockWaveTemplate;
    public Ability? AbilityShieldTemplate;
    public Transform? ShieldPosition;
    public SceneObject? FallingEffect;

    /// <summary>The ground probe's box, whose extents are doubled for the cast.</summary>
    public Bounds BoxCast = Bounds.Around(Vector3.Zero, new Vector3(1.5f, 0.1f, 1.5f));

    public AnimatorKey AnimSpeedID = "speed";
    public AnimatorKey AnimTurnID = "turn";

    /// <summary>
    /// Shared by all ground probes and overwritten by each, so only the first count entries mean
    /// anything, and only until the next probe.
    /// </summary>
    private readonly Hit[] hits = new Hit[128];
    private Health? health;
    private float nextStepTime;
    private bool isActive;
    private Vector2 move;
    private Ability? abilityShockWave;
    private Ability? abilityShield;
    private MechTechnology? technology;
    private NavAgent? navAgent;
    private int layerMask;
    private float cleanTimer;

    public bool IsActive => isActive;
    public Animator Animator { get; private set; } = null!;
    public MechSounds? Sounds { get; private set; }
    public MechCabinRotator Cabine { get; private set; } = null!;
    public Body Rigidbody { get; private set; } = null!;
    public MechTechnology? Technology => technology;
    public bool CanFly => technology?.CanFly ?? false;
    public bool IsFlying => technology?.IsFlying ?? false;
    public bool IsTechnologyActive => technology?.IsActive ?? false;
    /// <summary>
    /// Each read casts a box, so keep the result when it is needed more than once in a step.
    /// </summary>
    public bool IsGrounded =>
        GetGroundHit(GroundedProbe) is { } ground && Transform.Position.Y - ground.Y <= GroundReach;
    public bool IsAI => navAgent is not null;

    /// <summary>The last input, x sideways and y forward, kept for a quarter of a second.</summary>
    public Vector2 MoveInput => move;

    public void Move(Vector2 input)
    {
        if (health is not null && health.GetCurrentHealth() <= 0f)
            return;
        // Only input longer than 1 is shortened: (1, 1) becomes about (0.71, 0.71), while (0.3, 0)
        // stays as it is and gives a slow walk.
        move = input.LengthSquared() > 1f ? input.Normalized : input;
        cleanTimer = InputLifetime;
    }

    public void SetIsActive(bool on)
    {
        // OnStep does not look at this flag, so a technology that needs time to wind down, such as
        // a jetpack coming in to land, still gets its steps after the switch-off.
        isActive = on;
        if (on)
        {
            Sounds?.Engine?.Play();
            SetActiveShield(true);
            return;
        }
        Sounds?.Engine?.Stop();
        SetActiveShield(false);
        if (technology is { IsActive: true })
            technology.Deactivate();
    }

    public void ToggleTechnology()
    {
        if (technology is null)
            return;
        // CanActivate is also true for a jetpack that is landing, so a toggle on the way down
        // takes off again instead of asking it to stop twice.
        if (technology.CanActivate)
        {
            technology.Activate();
            // MechRoller refuses an AbilityAbsorbShield, so that shield drops when the mech folds
            // up. The other branch raises it again as soon as the technology is told to stop,
            // without waiting for it to finish.
            if (!technology.IsAbilitySupported(abilityShield))
                SetActiveShield(false);
        }
        else
        {
            technology.Deactivate();
            SetActiveShield(true);
        }
    }

    public void MoveUp() => technology?.MoveUp();

    public void MoveDown() => technology?.MoveDown();

    /// <summary>Fires the shock wave just above the ground when the ground is within a metre below.</summary>
    public bool TryLand()
    {
        // The probe reaches farther than a landing allows, so the height is checked too. With
        // ground at 10, a mech at 10.6 lands and the wave goes off at 10.1, while one at 11.5 gets
        // false.
        if (GetGroundHit(LandProbe) is not { } ground || Transform.Position.Y - ground.Y > GroundReach)
            return false;
        ActivateShockwave(new Vector3(Transform.Position.X, ground.Y + 0.1f, Transform.Position.Z));
        return true;
    }

    public void ActivateShockwave(Vector3 position) => abilityShockWave?.Activate(position);

    public void SetActiveFallingEffect(bool on) => FallingEffect?.SetActive(on);

    /// <summary>
    /// The input turned after the cabin, not normalised, so the speed grows with the square of the stick; the body
    /// turns toward it while the cabin keeps its heading.
    /// </summary>
    public Vector3 MoveAccordingToCameraDiraction(float deltaTime)
    {
        Vector3 f = Cabine.Transform.Forward.Normalized;
        Vector3 r = Cabine.Transform.Right.Normalized;
        var d = new Vector3(move.Y * f.X + move.X * r.X, 0f, move.Y * f.Z + move.X * r.Z);
        // Quaternion.Look needs a direction, so with next to no input both rotations are left
        // alone.
        if (d.LengthSquared() > 1e-10f)
        {
            // The cabin hangs below the body and would be carried round with it, so its heading is
            // saved before the body turns and put back after.
            Vector3 cabinForward = Cabine.Transform.Forward;
            Transform.Rotation = Transform.Rotation.LerpTo(Quaternion.Look(d), deltaTime * TurnRate);
            Cabine.Transform.Rotation = Quaternion.Look(cabinForward, Transform.Up);
        }
        return d;
    }

    /// <summary>
    /// Without a running AbilityAbsorbShield the damage goes through; with one, AbsorbDamage gives
    /// the answer.
    /// </summary>
    public bool IsDamageBlocked(float damage) =>
        abilityShield is AbilityAbsorbShield { IsRunning: true } shield && shield.AbsorbDamage(damage);

    protected override void OnCreate()
    {
        Animator = this.GetComponentSafe<Animator>();
        health = Get<Health>();
        Rigidbody = this.GetComponentSafe<Body>();
        technology = Get<MechTechnology>();
        navAgent = Get<NavAgent>();
        Sounds = GetInChildren<MechSounds>();
        Cabine = this.GetComponentInChildrenSafe<MechCabinRotator>();
        layerMask = 1 << Layers.Ground | 1 << Layers.Climbable | 1 << Layers.Impact | 1 << Layers.Enemy;
        // The technology gets this controller only after the components above are found, but
        // before the abilities exist.
        technology?.Initialize(this);
        abilityShockWave = Instantiate(AbilityShockWaveTemplate);
        abilityShield = Instantiate(AbilityShieldTemplate);
    }

    protected override void OnStep()
    {
        float dt = Clock.Step;
        if (technology is { IsActive: true })
        {
            technology.Move(move);
            technology.Turn(move.X * RotationSpeed * dt);
        }
        else
            Walk(dt);
        // The input is used before its time is counted down. With a step of 0.02, a single Move
        // call drives 13 steps, and callers must keep calling to keep the mech walking.
        cleanTimer = MathF.Max(cleanTimer - dt, 0f);
        if (cleanTimer == 0f)
            move = Vector2.Zero;
    }

    private void Walk(float dt)
    {
        float m = move.Length();
        float speed = m * MaxForwardSpeed;
        if (IsAI)
            TurnInPlace(move.X * RotationSpeed * dt);
        else
        {
            Vector3 d = MoveAccordingToCameraDiraction(dt);
            // Both factors carry the input's length. With a level cabin, half input gives a speed
            // of 3.5 times a d of 0.5, or 1.75 metres a second, against 7 at full input. The whole
            // velocity is replaced, Y included.
            Rigidbody.Velocity = new Vector3(speed * d.X, 0f, speed * d.Z);
        }
        bool running = m > RunThreshold;
        // The animator gets a step rather than the real speed: 0 standing, 1 walking, 2 running.
        // Input of exactly RunThreshold still counts as walking.
        Animator.SetFloat(
            AnimSpeedID,
            speed == 0f ? 0f
                : running ? 2f
                : 1f
        );
        Footsteps(speed, running, dt);
    }

    private void TurnInPlace(float turn)
    {
        // Set before the early return, so that a turn of zero also ends the turning animation.
        Animator.SetFloat(AnimTurnID, turn);
        if (turn == 0f)
            return;
        Vector3 cabinForward = Cabine.Transform.Forward;
        Transform.Rotation = Quaternion.AngleAxis(turn, Vector3.Up) * Transform.Rotation;
        Cabine.Transform.Rotation = Quaternion.Look(cabinForward, Transform.Up);
    }

    private void Footsteps(float speed, bool running, float dt)
    {
        // The timer also runs down while the mech stands still, so the first step after a pause
        // sounds at once.
        nextStepTime -= dt;
        if (speed == 0f || nextStepTime > 0f || Sounds is null)
            return;
        // With no clip to play the timer is not restarted, and the next step tries again.
        if (NextClip(Sounds.FootStepClips) is not { } step)
            return;
        nextStepTime = running ? RunSoundInteval : WalkSoundInterval;
        Sounds.FootSteps?.PlayOneShot(step);
        Sounds.LegMoves?.PlayOneShot(NextClip(Sounds.LegsMoveClips));
    }

    /// <summary>A clip other than the last one played, which is kept at the front.</summary>
    public static AudioClip? NextClip(AudioClip[] clips)
    {
        if (clips.Length == 0)
            return null;
        if (clips.Length == 1)
            return clips[0];
        // Drawing from 1 skips the clip at the front. The swap reorders the caller's own array:
        // [A, B, C] with index 2 becomes [C, B, A], and the next draw is between B and A.
        int index = Rng.Shared.Range(1, clips.Length);
        (clips[0], clips[index]) = (clips[index], clips[0]);
        return clips[0];
    }

    private void SetActiveShield(bool on)
    {
        if (abilityShield is null)
            return;
        // Without a ShieldPosition that still exists, the shield is placed at the mech's own
        // position.
        if (!on)
            abilityShield.Deactivate();
        else
            abilityShield.Activate((ShieldPosition.OrNull() ?? Transform).Position);
    }

    /// <summary>The nearest ground below the mech within the distance, or none.</summary>
    private Vector3? GetGroundHit(float distance)
    {
        // The cast starts a metre above the mech's position, so that ground level with its feet
        // lies below the box. That metre comes out of the distance: a probe of 5 reaches about 4
        // below the position.
        int count = PhysicsQuery.BoxCastAll(
            Transform.Position + Vector3.Up * ProbeLift,
            BoxCast.Extents * 2f,
            Transform.Rotation,
            Vector3.Down,
            hits,
            distance,
            layerMask,
            Triggers.Ignore
        );
        Vector3? nearest = null;
        float best = float.PositiveInfinity;
        for (int i = 0; i < count; i++)
        {
            // The mech's own collider is left out, and the distances are compared because nothing
            // here relies on the order of the hits.
            if (hits[i].Collider.Owner == Owner || hits[i].Distance >= best)
                continue;
            best = hits[i].Distance;
            nearest = hits[i].Point;
        }
        return nearest;
    }

    /// <summary>
    /// Puts a copy under the mech and tells it whose it is. Without a template the field stays
    /// null, which the methods using it allow for.
    /// </summary>
    private Ability? Instantiate(Ability? template)
    {
        if (template is null)
            return null;
        Ability ability = template.Owner.Instantiate(Transform).Require<Ability>();
        ability.Initialize(Owner);
        return ability;
    }
}
