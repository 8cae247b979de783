namespace Talvane.Game.Character;

/// <summary>
/// The scene service that acts out a grab with two unseen doubles, free of physics. The real fighters copy their
/// poses, and so stay in step.
/// </summary>
public sealed class AnimationSimulator : Component
{
    private const float GrabDistance = 1f;

    /// <summary>A double stays active this long after a stop, so that it is back in its rest pose first.</summary>
    private const int FramesToRest = 2;

    private static readonly AnimatorKey tposeHash = "Base Layer.tpose";

    public Animator animator = null!;
    public Animator victimAnimator = null!;

    /// <summary>Stands between the two fighters, facing as the attacker does.</summary>
    public Transform cameraAnchor = null!;
    public FightMovementDefinitions definitions = null!;

    private readonly Collider[] overlaps = new Collider[64];
    private int stopAnimatorHelper;
    private int stopVictimAnimatorHelper;

    /// <summary>Stands the doubles face to face at arm's length, on the victim's level.</summary>
    public void Stage(Vector3 attackerPosition, Vector3 victimPosition)
    {
        Vector3 position = attackerPosition.WithY(victimPosition.Y);
        Quaternion facing = Quaternion.Look(victimPosition - position);
        Vector3 gap = facing * Vector3.Forward * GrabDistance;
        animator.Transform.SetPose(position, facing);
        victimAnimator.Transform.SetPose(position + gap, Quaternion.Look(-gap));
        cameraAnchor.SetPose(position + gap / 2f, facing);
    }

    /// <summary>Whether a capsule about the staged pair is free of scenery and vehicles.</summary>
    public bool HasRoom(CapsuleDefinition space)
    {
        Pose anchor = cameraAnchor.Pose;
        var (start, end) = (anchor.TransformPoint(space.start), anchor.TransformPoint(space.end));
        int count = PhysicsQuery.OverlapCapsule(
            start,
            end,
            space.radius,
            overlaps,
            PhysicsQuery.AllLayers,
            Triggers.Ignore
        );
        foreach (Collider collider in overlaps.AsSpan(0, count))
        {
            if (collider.Body is null || WhoIs.Compare(collider, WhoIs.Entities.Vehicle))
                return false;
        }
        return true;
    }

    public void RunSimulation(int stateHash) => Run(animator, stateHash, out stopAnimatorHelper);

    public void StopSimulation() => Stop(animator, out stopAnimatorHelper);

    public void RunVictimSimulation(int victimStateHash) =>
        Run(victimAnimator, victimStateHash, out stopVictimAnimatorHelper);

    public void StopVictimSimulation() => Stop(victimAnimator, out stopVictimAnimatorHelper);

    protected override void OnCreate()
    {
        StopSimulation();
        StopVictimSimulation();
    }

    protected override void OnFrame()
    {
        CountDown(animator, ref stopAnimatorHelper);
        CountDown(victimAnimator, ref stopVictimAnimatorHelper);
    }

    private static void Run(Animator rig, int stateHash, out int countdown)
    {
        rig.Owner.SetActive(true);
        rig.Play(stateHash);
        countdown = 0;
    }

    private static void Stop(Animator rig, out int countdown)
    {
        rig.Play(tposeHash);
        countdown = FramesToRest;
    }

    private static void CountDown(Animator rig, ref int countdown)
    {
        if (countdown > 0 && --countdown == 0)
            rig.Owner.SetActive(false);
    }
}
