/*
 * Checks the geometry of lanes and the rules of precedence between turns. The first tests lay a
 * small bent road and measure positions along a lane on either side of it; the last ones build the
 * whole city network and walk over its lanes. Positive offsets run with the road's points and
 * negative ones against them, so an opposite lane starts at the road's last point.
 */
using Talvane.Content.City;
using Talvane.Content.Traffic;
using Talvane.Game.Traffic;
using Road = Talvane.Game.Traffic.Road;

namespace Talvane.Game.Tests.Traffic;

public sealed class RoadTests : WorldTest
{
    /// <summary>
    /// Distances count along the middle of the road, not along the lane. At 15 the middle is 5 past
    /// the corner, which gives (5, 8) for an offset of 2. At 40 the road of 30 has ended and its
    /// last stretch is carried straight on to x = 30.
    /// </summary>
    [Theory]
    [InlineData(2f, 0f, 2f, 0f)]
    [InlineData(2f, 15f, 5f, 8f)]
    [InlineData(2f, 40f, 30f, 8f)]
    [InlineData(-2f, 0f, 20f, 12f)]
    [InlineData(-2f, 24f, -2f, 6f)]
    public void APositionCountsFromTheLanesOwnStart(float offset, float along, float x, float z)
    {
        TrafficRoute lane = RoadNetwork.AddLane(Bend(), offset);

        Vector3 point = lane.GetPosition(along, out RoadSegment segment);

        AssertNear(new(x, 0f, z), point);
        var progress = new RoadSeekProgress();
        progress.UpdateStates(segment, lane, point);
        Assert.Equal(along, progress.Position, 0.001f);
    }

    [Fact]
    public void AnOppositeLaneMeasuresAsItsTrafficSees()
    {
        TrafficRoute lane = RoadNetwork.AddLane(Bend(), offset: -2f);
        RoadSegment last = lane.GetEndSegment();
        // The slant moves the lane's end by 0.5 * 2 = 1 metre to z = 1, so a point at z = 4 has 3
        // left. Facing south, x = -3 lies 1 to the right of the lane.
        last.beginTangent = 0.5f;

        AssertNear(new(1f, 0f, 3f), lane.GetSegmentRemainDistance(last, new(-3f, 0f, 4f)));
        AssertNear(new(-2f, 0f, 1f), lane.GetEndPosition());
        AssertNear(new(20f, 0f, 12f), lane.GetBeginPosition());
        AssertNear(new(9f, 0f, 12f), lane.GetClosestPosition(new(9f, 0f, 30f), out _));
        Assert.Equal(5f, lane.GetDistanceAngle(last, Quaternion.Euler(0f, 185f, 0f) * Vector3.Forward), 0.01f);
        Assert.Equal(0, lane.GetNextRouteCount());
        Assert.Null(lane.GetNextRoute(0));
    }

    [Fact]
    public void ARoadMayHaveThreeHundredSegmentsAndNoMore()
    {
        Assert.Equal(300f, Straight(300).Length, 0.01f);
        // One segment too many is reported as an error, not thrown.
        Straight(301);
        ExpectError("Limit 300 segments per road exceeded.");

        static Road Straight(int segments) =>
            Lay([.. Enumerable.Range(0, segments + 1).Select(z => Vector3.Forward * z)]);
    }

    [Fact]
    public void ATurnThatGivesWayNowGoesFirstNext()
    {
        Scene.Build(() => _ = new RoadNetwork(CityPlan.Default));
        TrafficRoute side = Scene.FindAll<TrafficRoute>().First(turn => turn.noWaiterRoutes.Length > 0);
        TrafficRoute main = side.noWaiterRoutes[0];

        // Precedence changes hands once per period; the extra second makes sure the change has
        // happened.
        RunSeconds(RoadNetwork.PrecedencePeriod + 1f);

        Assert.Contains(side, main.noWaiterRoutes);
        Assert.DoesNotContain(main, side.noWaiterRoutes);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(RoadNetwork.PrecedencePeriod + 1f)]
    public void EveryLaneOfTheCityLeadsOnAndNoneCanWaitForItself(float seconds)
    {
        Scene.Build(() => _ = new RoadNetwork(CityPlan.Default));
        RunSeconds(seconds);

        foreach (TrafficRoute lane in Scene.FindAll<TrafficRoute>())
        {
            Assert.True(lane.GetNextRouteCount() > 0);
            for (int i = 0; i < lane.GetNextRouteCount(); i++)
                AssertNear(lane.GetEndPosition(), lane.GetNextRoute(i)!.GetBeginPosition());
            Assert.All(lane.mustBeEmptyRoutes, rival => Assert.Contains(lane, rival.mustBeEmptyRoutes));
            // Of two turns that exclude each other exactly one gives way. If neither did they
            // could collide, and if both did they would wait for ever.
            Assert.All(
                lane.mustBeEmptyRoutes,
                rival => Assert.NotEqual(lane.noWaiterRoutes.Contains(rival), rival.noWaiterRoutes.Contains(lane))
            );
            // A chain of six turns giving way also counts as a loop, since the search gives up at
            // that depth.
            Assert.False(GivesWayTo(lane, lane, depth: 0));
        }

        // A queue stands behind its first car, so it waits for all that any turn out of its lane gives way to.
        static bool GivesWayTo(TrafficRoute turn, TrafficRoute sought, int depth) =>
            (turn.beginConnector!.childRoutes.SelectMany(sibling => sibling.noWaiterRoutes)).Any(rival =>
                rival == sought || depth > 4 || GivesWayTo(rival, sought, depth + 1)
            );
    }

    /// <summary>Ten metres north, then twenty east.</summary>
    private static Road Bend() => Lay([Vector3.Zero, new(0f, 0f, 10f), new(20f, 0f, 10f)]);

    private static Road Lay(Vector3[] points)
    {
        Road road = null!;
        // The road is created inside Scene.Build, which runs the action before it returns, so the
        // variable is set by the time it is handed back.
        Scene.Build(() => road = RoadNetwork.AddRoad(new SceneObject("Roads"), "Road", points, maxSpeed: 14f));
        return road;
    }
}
