using Talvane.Game.Ai;

namespace Talvane.Game.Character;

/// <summary>Lets a human go limp, pushes the limp body about, and stands it up again where it lies.</summary>
public sealed class RagdollHelper : Component, IResetable
{
    private const float LongAgo = -100f;
    private const float PelvisMass = 8f;
    private const float PushedPelvisMass = 4f;
    private const float ShotImpulsePerDamage = 15f;
    private const float KickImpulsePerDamage = 5f;
    private const float KickBlast = 500f;
    private const float ExplosionBlast = 200f;
    private const float BlastRadius = 10f;
    private const float BlastLift = 3f;
    private const int MaxGroundHits = 32;

    private static readonly string[] RigBones =
    [
        "rig:LeftUpLeg",
        "rig:LeftLeg",
        "rig:RightUpLeg",
        "rig:RightLeg",
        "rig:Spine",
        "rig:LeftArm",
        "rig:LeftForeArm",
        "rig:Head",
        "rig:RightArm",
        "rig:RightForeArm",
    ];

    public float ragdollToAnimationBlendTime = 0.5f;
    public HipsForwardDirection hipsForwardDirection;

    /// <summary>For <see cref="FixRig"/>: the bones that it has fitted, their models, and the ragdoll to copy.</summary>
    public List<SceneObject> body = [];
    public List<SceneObject> body2 = [];
    public SceneObject? piv2;

    private readonly List<BodyPart> bodyParts = [];
    private PlayerAnimatorHandler animatorHandler = null!;
    private Animator animator = null!;
    private Body _rigidbody = null!;
    private RigidbodyHelper rigidbodyHelper = null!;
    private Collider _collider = null!;
    private Health Dead = null!;
    private BodyPart? pelvis;
    private RagdollState state;
    private float ragdollingEndTime = LongAgo;
    private Vector3 ragdolledHipPosition;
    private Vector3 ragdolledHeadPosition;
    private Vector3 ragdolledFeetPosition;
    private bool fixPositionsAfterRagdoll;
    private bool standUpStarted;
    private float dmg;
    private int pushedFrame = -1;
    private bool limbsLoose;

    public delegate void OnRaggdolledEventHandler(bool ragdolled);

    /// <summary>Raised whenever <see cref="Ragdolled"/> is set, even if that changes nothing.</summary>
    public event OnRaggdolledEventHandler? OnRaggdolled;
    public event Action? OnStandUpDone;

    /// <summary>True from going limp until standing again. Clearing it starts the stand-up.</summary>
    public bool Ragdolled
    {
        get => state != RagdollState.animated || standUpStarted;
        set
        {
            if (value && state == RagdollState.animated)
                GoLimp();
            else if (!value && state == RagdollState.ragdolled)
                BeginStandUp();
            OnRaggdolled?.Invoke(value);
        }
    }

    /// <summary>Wholly limp, and not yet getting up.</summary>
    public bool VeryRagdolled => state == RagdollState.ragdolled;

    public bool StandingUp =>
        state == RagdollState.blendToAnim
        || animatorHandler.StandUpFromBackState.Running
        || animatorHandler.StandUpFromBellyState.Running;

    public Transform HipsTransform => Bone(HumanBone.Hips);
    public IReadOnlyList<BodyPart> BodyParts => bodyParts;

    public void SetKinematic(bool ragdollPartsAreKinematic, bool changeMainComponents)
    {
        foreach (BodyPart part in bodyParts)
        {
            part.rigidbody?.IsKinematic = ragdollPartsAreKinematic;
            part.collider?.Enabled = !ragdollPartsAreKinematic;
        }
        limbsLoose = !ragdollPartsAreKinematic;
        SetPelvis(ragdollPartsAreKinematic, PelvisMass);
        AddForceBody(dmg);
        if (!changeMainComponents)
            return;
        rigidbodyHelper.SetKinematic(!ragdollPartsAreKinematic, this);
        _collider.Enabled = ragdollPartsAreKinematic;
    }

    public void SetRagdollVelocity(Vector3 velocity)
    {
        foreach (BodyPart part in bodyParts)
            part.rigidbody?.Velocity = velocity;
    }

    /// <summary>
    /// Throws a dead body along the camera's view, once a frame. A living one remembers the damage until it dies.
    /// </summary>
    /// <remarks>
    /// The pellets of one shot that follow the killing one would each throw the body again, and a body that has
    /// died but not yet gone limp keeps the push for then: a pelvis thrown alone drags the stiff body far.
    /// </remarks>
    public void AddForceBody(float damage)
    {
        dmg = damage;
        if (dmg <= 0f || !Dead.Dead() || !limbsLoose)
            return;
        if (pushedFrame == Clock.FrameCount)
        {
            dmg = 0f;
            return;
        }
        if (LoosenPelvis() is not { } hips)
            return;
        pushedFrame = Clock.FrameCount;
        Vector3 away = Owner.Tag == Tags.Player ? -ViewDirection : ViewDirection;
        hips.AddForce(away * damage * ShotImpulsePerDamage, ForceKind.Impulse);
        dmg = 0f;
    }

    /// <summary>Kicks a living body off its feet.</summary>
    public void AddForceBodyLife(float damage)
    {
        if (LoosenPelvis() is not { } hips)
            return;
        Ragdolled = true;
        hips.AddForce(ViewDirection * damage * KickImpulsePerDamage, ForceKind.Impulse);
        hips.AddExplosionForce(KickBlast, Transform.Position, BlastRadius, BlastLift, ForceKind.Impulse);
    }

    /// <summary>Throws a dead body away from a blast.</summary>
    public void Explosion(Vector3 explosionPos)
    {
        if (Dead.Dead())
            LoosenPelvis()?.AddExplosionForce(ExplosionBlast, explosionPos, BlastRadius, BlastLift, ForceKind.Impulse);
    }

    /// <summary>A tool for setting up a new rig: gives its bones the bodies and masses of those under piv2.</summary>
    public void FixRig()
    {
        foreach (string name in RigBones)
        {
            if (
                HipsTransform.FindComponentDeep<Transform>(name)?.Owner is not { } bone
                || piv2?.Transform.FindComponentDeep<Body>(name) is not { } model
            )
            {
                Log.Warning("Bone " + name + " not found!");
                continue;
            }
            (bone.Get<Body>() ?? bone.Add<Body>()).Mass = model.Mass;
            bone.Tag = Tags.RagdollPart;
            body.Add(bone);
            body2.Add(model.Owner);
        }
    }

    public void ResetStates()
    {
        state = RagdollState.animated;
        ragdollingEndTime = LongAgo;
        fixPositionsAfterRagdoll = false;
        standUpStarted = false;
        dmg = 0f;
        animator.alwaysPose = false;
        SetKinematic(true, true);
    }

    protected override void OnCreate()
    {
        Dead = Require<Health>();
        animatorHandler = this.GetComponentSafe<PlayerAnimatorHandler>();
        animator = Require<Animator>();
        _rigidbody = Require<Body>();
        rigidbodyHelper = this.GetComponentSafe<RigidbodyHelper>();
        _collider = Require<Collider>();
        CollectBodyParts(Transform);
        pelvis = bodyParts.Find(part => part.transform == animator.GetBone(HumanBone.Hips));
        if (pelvis?.collider is { } box)
            CollisionRules.Ignore(box, _collider);
    }

    protected override void OnEnable() => SetPelvis(!VeryRagdolled, PelvisMass);

    // Someone can be knocked over in the very frame in which he is made.
    protected override void OnStart() => SetKinematic(!VeryRagdolled, false);

    protected override void OnFrame()
    {
        if (!standUpStarted || StandingUp)
            return;
        standUpStarted = false;
        OnStandUpDone?.Invoke();
    }

    protected override void OnLateFrame()
    {
        if (state != RagdollState.blendToAnim)
            return;
        if (fixPositionsAfterRagdoll)
            MoveRootUnderBody();

        float blend = Maths.Clamp01(1f - (Clock.Time - ragdollingEndTime) / ragdollToAnimationBlendTime);
        foreach (BodyPart part in bodyParts)
        {
            if (part == pelvis)
                part.transform.Position = part.transform.Position.LerpTo(part.storedPosition, blend);
            part.transform.Rotation = part.transform.Rotation.SlerpTo(part.storedRotation, blend);
        }
        if (blend > 0f)
            return;
        state = RagdollState.animated;
        animator.alwaysPose = false;
    }

    private static Vector3 ViewDirection => Camera.Main?.Transform.Forward ?? Vector3.Zero;

    private Transform Bone(HumanBone bone) => Require<Animator>().GetBone(bone) ?? Transform;

    private void CollectBodyParts(Transform bone)
    {
        if (!bone.Owner.IsActiveSelf)
            return;
        if (bone.Owner.Tag == Tags.RagdollPart)
            bodyParts.Add(new BodyPart(bone));
        foreach (Transform child in bone.Children)
            CollectBodyParts(child);
    }

    // The pelvis keeps its collider while animated, as a trigger, so that even a seated human can be hit.
    private void SetPelvis(bool isKinematic, float mass)
    {
        if (pelvis is not { rigidbody: { } hips, collider: { } box })
            return;
        hips.IsKinematic = isKinematic;
        hips.Mass = mass;
        box.IsTrigger = isKinematic;
        box.Enabled = true;
    }

    private Body? LoosenPelvis()
    {
        SetPelvis(isKinematic: false, PushedPelvisMass);
        return pelvis?.rigidbody;
    }

    private void GoLimp()
    {
        SetKinematic(false, true);
        animator.alwaysPose = true;
        animator.Enabled = false;
        state = RagdollState.ragdolled;
    }

    private void BeginStandUp()
    {
        SetKinematic(true, true);
        ragdollingEndTime = Clock.Time;
        fixPositionsAfterRagdoll = true;
        animator.Enabled = true;
        state = RagdollState.blendToAnim;
        StoreFallenPose();
        (LiesOnBack() ? animatorHandler.StandUpFromBackState : animatorHandler.StandUpFromBellyState).RunPrompt();
        standUpStarted = true;
    }

    private void StoreFallenPose()
    {
        foreach (BodyPart part in bodyParts)
            (part.storedPosition, part.storedRotation) = part.transform.Pose;
        ragdolledFeetPosition = (Bone(HumanBone.LeftToes).Position + Bone(HumanBone.RightToes).Position) / 2f;
        ragdolledHeadPosition = Bone(HumanBone.Head).Position;
        ragdolledHipPosition = HipsTransform.Position;
    }

    private bool LiesOnBack() =>
        hipsForwardDirection switch
        {
            HipsForwardDirection.Up => HipsTransform.Up.Y < 0f,
            HipsForwardDirection.Down => HipsTransform.Up.Y > 0f,
            _ => HipsTransform.Forward.Y > 0f,
        };

    private void MoveRootUnderBody()
    {
        fixPositionsAfterRagdoll = false;
        Vector3 place = Transform.Position + ragdolledHipPosition - HipsTransform.Position;
        // The search starts at the hips, since the place itself can be just under the ground.
        float height = GroundHeightBelow(place.WithY(ragdolledHipPosition.Y)) ?? place.Y;
        Vector3 facing = ragdolledHeadPosition - ragdolledFeetPosition;
        if (animatorHandler.StandUpFromBackState.Running)
            facing = -facing;
        Transform.SetPose(place.WithY(height), Quaternion.Euler(0f, facing.Yaw, 0f));
        _rigidbody.Velocity = Vector3.Zero;
    }

    private float? GroundHeightBelow(Vector3 point)
    {
        var hits = new Hit[MaxGroundHits];
        int count = PhysicsQuery.RaycastAll(point, Vector3.Down, hits, triggers: Triggers.Ignore);
        return hits.Take(count).Where(hit => !hit.Transform.IsChildOf(Transform)).Max(hit => (float?)hit.Point.Y);
    }

    /// <summary>A bone that falls by itself, and where it lay when the stand-up began.</summary>
    public sealed class BodyPart(Transform transform)
    {
        public readonly Transform transform = transform;
        public readonly Collider? collider = transform.Get<Collider>();
        public readonly Body? rigidbody = transform.Get<Body>();
        public Vector3 storedPosition;
        public Quaternion storedRotation;
    }
}
