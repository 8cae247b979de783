/*
 * Places a transform for the camera rig to follow at Target plus Offset plus a leftover distance
 * that shrinks to zero. Set works out that leftover when the target or offset changes, and OnFrame
 * wears it down at transitionSpeed. The anchor is placed again in the step, frame and late frame
 * callbacks, so it keeps up with a target moved in any of them. Without a target it stays where it
 * is.
 */
using Talvane.Game.Ai;

namespace Talvane.Game.Foundation;

/// <summary>What the camera rig follows. It stays on its target, and glides the last metre to a new one.</summary>
public sealed class CameraAnchor : Component
{
    private const float LongestGlide = 1f;

    /// <summary>Metres a second.</summary>
    public float transitionSpeed = 0.8f;

    private PlayerRespawner? respawner;
    private Vector3 remainDistance;
    private bool respawned = true;

    public Transform? Target { get; set; }
    public Vector3 Offset { get; set; }

    public void Set(Transform? target, Vector3 offset)
    {
        if (Target.Exists() && target.Exists() && (target != Target || !offset.IsNear(Offset)))
        {
            // Measured between the two resting places. With targets 5 m apart, the anchor jumps 4
            // m and glides the last one in 1.25 seconds at 0.8 m/s. The first change after a
            // respawn jumps all the way.
            Vector3 gap = Target.Position + Offset - (target.Position + offset);
            remainDistance = respawned ? Vector3.Zero : gap.ClampLength(LongestGlide);
            respawned = false;
        }
        (Target, Offset) = (target, offset);
        Place();
    }

    public void TeleportToTarget()
    {
        if (Target.Exists())
            remainDistance = Vector3.Zero;
        Place();
    }

    protected override void OnCreate()
    {
        Place();
        respawner = ServiceLocator.Get<PlayerRespawner>();
        respawner?.AfterRespawn += JumpNextTime;
    }

    protected override void OnDestroy() => respawner?.AfterRespawn -= JumpNextTime;

    protected override void OnStep() => Place();

    protected override void OnFrame()
    {
        remainDistance = remainDistance.MoveTowards(Vector3.Zero, transitionSpeed * Clock.Delta);
        Place();
    }

    protected override void OnLateFrame() => Place();

    private void JumpNextTime() => (respawned, remainDistance) = (true, Vector3.Zero);

    private void Place()
    {
        if (Target.Exists())
            Transform.Position = Target.Position + Offset + remainDistance;
    }
}
