/*
 * Checks that a HelicopterAim mount turns towards its target, measured against the hull it hangs
 * on, and stops at its limit: a target 40 degrees aside gives 30.
 */
using Talvane.Game.Ai;

namespace Talvane.Game.Tests.Ai;

public sealed class HelicopterAimTests : WorldTest
{
    [Theory]
    [InlineData(0f, 20f, 20f)]
    [InlineData(0f, -20f, -20f)]
    [InlineData(180f, 20f, 20f)]
    [InlineData(0f, 40f, 30f)]
    public void TheMountTurnsTowardTheTargetWithinItsLimits(float heading, float side, float aimed)
    {
        var body = new SceneObject("Body");
        body.Transform.Rotation = Quaternion.Euler(0f, heading, 0f);
        // The target is a child of the body, so its angle counts from the hull's heading. The row
        // with the hull turned by 180 would fail if the mount worked in world angles.
        SceneObject target = body.AddChild("Target", Vector3Extensions.RotateY(Vector3.Forward * 20f, side));
        SceneObject mount = body.AddChild("Mount");
        mount.Add(new HelicopterAim { virtualPlayerTransform = target.Transform });
        RunFrames(2);
        float yaw = Vector3.SignedAngle(body.Transform.Forward, mount.Transform.Forward, Vector3.Up);
        Assert.Equal(aimed, yaw, tolerance: 0.5f);
    }
}
