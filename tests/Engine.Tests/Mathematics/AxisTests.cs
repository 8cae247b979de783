/*
 * Pins down the conventions of rotations and transforms: which way angles turn, in what order they
 * combine, and what degenerate input gives. Other code relies on these signs, so a changed
 * expectation here means changed behaviour throughout.
 */
namespace Talvane.Engine.Tests.Mathematics;

public sealed class AxisTests : WorldTest
{
    [Fact]
    public void YawTurnsRightAndPitchLooksDown()
    {
        AssertNear(Vector3.Right, Quaternion.Euler(0f, 90f, 0f) * Vector3.Forward);
        AssertNear(Vector3.Down, Quaternion.Euler(90f, 0f, 0f) * Vector3.Forward);
        // Fixes the order: roll first takes Up to Left, then yaw takes Left to Forward. Yaw first
        // would leave Up alone and end at Left.
        AssertNear(Vector3.Forward, Quaternion.Euler(0f, 90f, 90f) * Vector3.Up);
        Assert.Equal(90f, Vector3.SignedAngle(Vector3.Forward, Vector3.Right, Vector3.Up), 1e-3f);
    }

    /// <summary>
    /// Negative angles come back plus 360, so -20 reads 340. At pitch 90 yaw and roll share an
    /// axis, so 50 and 20 merge into yaw 30 with roll 0.
    /// </summary>
    [Theory]
    [InlineData(10f, -20f, 30f, 10f, 340f, 30f)]
    [InlineData(-45f, 180f, 0f, 315f, 180f, 0f)]
    [InlineData(90f, 50f, 20f, 90f, 30f, 0f)]
    public void EulerAnglesReadBackPositive(float x, float y, float z, float pitch, float yaw, float roll) =>
        AssertNear(new Vector3(pitch, yaw, roll), Quaternion.Euler(x, y, z).EulerAngles);

    [Fact]
    public void DegenerateDirectionsGiveSoundRotations()
    {
        Assert.Equal(Quaternion.Identity, Quaternion.Look(Vector3.Zero));
        Assert.Equal(0f, Vector3.Angle(Vector3.Zero, Vector3.Up));
        foreach (Vector3 direction in new[] { Vector3.Up, Vector3.Down, Vector3.Back, Vector3.Left })
        {
            AssertNear(direction, Quaternion.Look(direction) * Vector3.Forward);
            // Opposite directions have no unique axis between them, yet the result must still be a
            // half turn.
            AssertNear(-direction, Quaternion.FromTo(direction, -direction) * direction);
        }
    }

    [Fact]
    public void ReparentingKeepsTheWorldPoseEvenAtScaleZero()
    {
        Transform parent = new SceneObject("parent").Transform;
        parent.Pose = new Pose(new Vector3(5f, 0f, 0f), yaw: 90f);
        parent.LocalScale = new Vector3(2f);
        Transform child = new SceneObject("child").Transform;
        child.Pose = new Pose(new Vector3(7f, 0f, 0f), yaw: 30f);
        child.LocalScale = Vector3.Zero;

        // The child is 2 m from the parent along world X, which is the parent's forward at yaw 90;
        // its scale of 2 makes that 1 locally.
        child.SetParent(parent);
        AssertNear(Vector3.Forward, child.LocalPosition);
        AssertNear(new Vector3(0f, 30f, 0f), child.EulerAngles);

        parent.Position += Vector3.Up;
        AssertNear(new Vector3(7f, 1f, 0f), child.Position);
    }
}
