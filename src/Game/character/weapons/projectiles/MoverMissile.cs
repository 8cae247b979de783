using Talvane.Game.Ai;

namespace Talvane.Game.Character;

/// <summary>Drives a missile that turns towards its target, and blows it up before its fuel runs out.</summary>
public sealed class MoverMissile : WeaponBase
{
    private const float SelfDestructLead = 0.5f;

    /// <summary>How briskly it turns.</summary>
    public float Damping = 3f;

    /// <summary>Multiplied by the step: 50 is one metre a second.</summary>
    public float Speed = 80f;
    public float SpeedMax = 80f;
    public float SpeedMult = 1f;

    /// <summary>The cosine of the widest angle at which it keeps a target.</summary>
    public float TargetLockDirection = 0.5f;
    public int DistanceLock = 70;

    /// <summary>The frames that a seeker flies before it looks for a target of its own.</summary>
    public int DurationLock = 40;
    public bool Seeker;
    public float LifeTime = 5f;

    private readonly List<SceneObject> candidates = [];
    private int timetorock;
    private float timeCount;
    private float launchSpeed;

    protected override void OnCreate() => launchSpeed = Speed;

    // Every launch starts afresh, as rockets come back from the pool.
    protected override void OnEnable()
    {
        timeCount = Clock.Time;
        Speed = launchSpeed;
        timetorock = 0;
    }

    protected override void OnStep()
    {
        Get<Body>()?.Velocity = Transform.Forward * Speed * Clock.Step;
        if (Speed < SpeedMax)
            Speed += SpeedMult * Clock.Step;
    }

    protected override void OnFrame()
    {
        if (Clock.Time >= timeCount + LifeTime)
        {
            Poolable.Retire(Owner);
            return;
        }
        if (Clock.Time >= timeCount + LifeTime - SelfDestructLead && Get<Damage>() is { } warhead)
            warhead.Activate(warhead.Effect);

        var cone = new SeekerCone(Transform, TargetLockDirection, DistanceLock);
        if (Target.Exists())
        {
            Quaternion towards = Quaternion.Look(Target.Transform.Position - Transform.Position);
            Transform.Rotation = Transform.Rotation.SlerpTo(towards, Clock.Delta * Damping);
            if (cone.CosineTo(Target) < TargetLockDirection)
                Target = null;
        }

        if (!Seeker)
            return;
        if (timetorock <= DurationLock)
            timetorock++;
        else if (!Target.Exists())
            Target = cone.Nearest(cone.Collect(TargetTag, candidates));
    }
}
