/*
 * Checks a spline through the corners of a square and the follower that travels along it. Square
 * builds the points as children of the spline's object and then rebuilds, and Follower adds a
 * traveller and runs one frame. A position from 0 to 1 covers the whole curve, while a segment and
 * a t name a place between two neighbouring points; PositionOf converts the latter into the
 * former.
 */
namespace Talvane.Engine.Tests.Paths;

public sealed class SplineTests : WorldTest
{
    // A square of 100 m sides.
    private static readonly Vector3[] Corners = [new(0, 20, 0), new(100, 20, 0), new(100, 20, 100), new(0, 20, 100)];

    /// <summary>
    /// The points are added after the spline, so Rebuild must follow them. Slot 0 holds ten times
    /// the index in X and slot 1 the index in Z, which makes blended values easy to predict.
    /// </summary>
    private static Spline Square(bool isLoop)
    {
        var root = new SceneObject("Circuit");
        Spline spline = root.Add(new Spline { isLoop = isLoop });
        foreach (var (index, corner) in Corners.Index())
        {
            root.AddChild($"Point {index}", corner)
                .Add(new SplinePoint { userValues = [new(index * 10f, 0f, 0f), new(0f, 0f, index)] });
        }
        spline.Rebuild();
        return spline;
    }

    private static SplineFollower Follower(Spline spline, SplineEnd end, float speed = 20f)
    {
        SplineFollower follower = new SceneObject("Flyer").Add(
            new SplineFollower
            {
                spline = spline,
                endBehaviour = end,
                speed = speed,
            }
        );
        // Puts the follower on the curve before a caller reads its position.
        RunFrames();
        return follower;
    }

    [Fact]
    public void TheCurvePassesThroughEveryPointAndMeasuresItsLength()
    {
        Spline open = Square(isLoop: false);
        Assert.Equal(3, open.SegmentCount);
        // Segment i starts at point i, so three segments start at three points, and the fourth is
        // reached only at the very end.
        foreach (var (index, corner) in Corners.Take(3).Index())
            Assert.True(open.PointOnSegment(index, 0f).IsNear(corner));
        Assert.True(open.Evaluate(1f).IsNear(Corners[3]));
        // Rounding the corners makes it a little longer than the straight sides.
        Assert.InRange(open.Length, 300f, 330f);
        Assert.Equal(4, Square(isLoop: true).SegmentCount);
    }

    [Fact]
    public void AFollowerStopsExactlyAtTheEndOrGoesRoundAgain()
    {
        SplineFollower stopping = Follower(Square(isLoop: false), SplineEnd.Stop, speed: 40f);
        SplineFollower looping = Follower(Square(isLoop: false), SplineEnd.Loop, speed: 40f);
        // 480 m at this speed, more than the curve's 300 to 330, so one follower has stopped and
        // the other is on its second round.
        RunSeconds(12f);

        Assert.Equal(1f, stopping.position);
        Assert.Equal(2, stopping.CurrentSegment);
        Assert.True(stopping.Transform.Position.IsNear(Corners[3]));
        Assert.InRange(looping.position, 0.01f, 0.99f);
    }

    [Fact]
    public void AFollowerKeepsItsSpeedAndLooksAlongTheCurve()
    {
        SplineFollower follower = Follower(Square(isLoop: true), SplineEnd.Loop);
        Vector3 before = follower.Transform.Position;
        RunSeconds(1f);
        Vector3 after = follower.Transform.Position;
        // This is the straight distance, a little less than the 20 m travelled where the curve
        // bends.
        Assert.InRange(Vector3.Distance(before, after), 19f, 21f);
        RunFrames();
        Assert.True(Vector3.Angle(follower.Transform.Forward, follower.Transform.Position - after) < 3f);
    }

    [Fact]
    public void TheOrientationBanksAsItsPointsAreRolledAndStillLooksAlongTheCurve()
    {
        Spline spline = Square(isLoop: false);
        Assert.Equal(0f, Roll(spline.Orientation(PositionOf(spline, 1, 0.5f))), 1);
        // Segment 1 runs along world Z, so turning its two points about Z is pure roll. No rebuild
        // follows, so the orientation must read the points as they are now.
        spline.Points[1].Transform.Rotation = Quaternion.Euler(0f, 0f, 30f);
        spline.Points[2].Transform.Rotation = Quaternion.Euler(0f, 0f, 30f);

        // Halfway from an unrolled point to one at 30 degrees.
        Assert.Equal(15f, Roll(spline.Orientation(PositionOf(spline, 0, 0.5f))), 1);
        Quaternion middle = spline.Orientation(PositionOf(spline, 1, 0.5f));
        Assert.Equal(30f, Roll(middle), 1);
        Assert.True(Vector3.Angle(middle * Vector3.Forward, Vector3.Forward) < 3f);
    }

    /// <summary>
    /// Makes the angle signed, so a roll just below zero reads as about -0.1 and not as 359.9.
    /// </summary>
    private static float Roll(Quaternion rotation) => Maths.DeltaAngle(0f, rotation.EulerAngles.Z);

    /// <summary>
    /// Inverts Locate by scanning in steps of 0.0002, about 6 cm on this curve, and returns the
    /// first position at or past t. It gives 1 when there is none.
    /// </summary>
    private static float PositionOf(Spline spline, int segment, float t)
    {
        for (float position = 0f; position <= 1f; position += 0.0002f)
        {
            (int at, float within) = spline.Locate(position);
            if (at == segment && within >= t)
                return position;
        }
        return 1f;
    }

    [Fact]
    public void UserValuesBlendAcrossASegmentBySlot()
    {
        Spline spline = Square(isLoop: false);
        // Slot 0 goes from 10 to 20 over segment 1, so its middle is 15. Slot 1 goes from 2 to 3
        // over segment 2, which gives 2.75 at 0.75.
        Assert.Equal(15f, spline.UserValue(1, 0.5f, slot: 0).X, 3);
        Assert.Equal(2.75f, spline.UserValue(2, 0.75f, slot: 1).Z, 3);
        // A slot that the points do not have reads as zero and does not throw.
        Assert.Equal(Vector3.Zero, spline.UserValue(0, 0.5f, slot: 5));
    }
}
