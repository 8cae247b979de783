/*
 * A test starts in Prepare, which lines the boxes up from the downstream end of the stretch
 * towards the upstream end and activates those far enough from the player. While they are active,
 * the boxes record what enters them. Once the wait is over, OnStep looks for a free box, puts the
 * row away and raises one of the two events. The boxes are built once, on creation, and reused, so
 * one tester runs one test at a time, and a new Prepare drops the test in progress.
 */
namespace Talvane.Game.Traffic;

/// <summary>Lays a row of trigger boxes along a stretch of lane and, a few steps later, reports a free spot on it.</summary>
public sealed class TrafficTester : Component
{
    private const float Idle = -1f;
    private static float TestDuration => 2f * Clock.Step;
    private const float GroundSearchDepth = 2f;

    public Vector3 awayPosition = new(999f, 999f, 999f);

    /// <summary>Half the width, height and length of one box.</summary>
    public Vector3 halfSize = new(3f, 2f, 6f);

    private VehicleSpawnScheme scheme = null!;
    private TrafficTesterNode[] nodes = [];
    /// <summary>
    /// The fixed time at which the running test began, or Idle when there is none.
    /// </summary>
    private float prepareTime = Idle;
    private int preparedNodeCount;
    private RoadSegment preparedSegment = null!;
    private TrafficRoute preparedRoute = null!;

    public delegate void PositionFoundEventhandler(
        Vector3 position,
        Quaternion rotation,
        RoadSegment roadSegment,
        TrafficRoute route
    );

    public event PositionFoundEventhandler? OnPositionFound;
    public event Action? OnFailed;

    /// <summary>Starts a test between two points of a centre line, unless too little of it is far from the player.</summary>
    public bool Prepare(
        RoadSegment roadSegment,
        TrafficRoute route,
        Vector3 beginPosition,
        Vector3 endPosition,
        Vector3 playerPosition
    )
    {
        // A box that stayed active would not hear again of what it already overlaps.
        GoAway();
        Vector3 start = roadSegment.Transform.Position;
        // The two points may come in either order, so their distance from the segment's start
        // tells which is farther along. A positive lane flows away from that start and an opposite
        // lane towards it.
        bool beginsNearer = Vector3.Distance(beginPosition, start) < Vector3.Distance(endPosition, start);
        var (downstream, upstream) =
            beginsNearer == route.IsPositive ? (endPosition, beginPosition) : (beginPosition, endPosition);
        Transform.Position = route.ShiftToLane(roadSegment, downstream);
        Transform.LookAt(route.ShiftToLane(roadSegment, upstream));

        // With boxes 12 long, a stretch of 50 needs five, and the last one reaches past the
        // upstream end.
        int wanted = Maths.CeilToInt(Vector3.Distance(beginPosition, endPosition) / (2f * halfSize.Z));
        preparedNodeCount = Math.Min(wanted, nodes.Length);
        // Some boxes may be active even without a pair, so the row is put away again.
        if (!ActivateNodes(playerPosition))
        {
            GoAway();
            return false;
        }
        (prepareTime, preparedSegment, preparedRoute) = (Clock.FixedTime, roadSegment, route);
        return true;
    }

    public void GoAway()
    {
        prepareTime = Idle;
        foreach (TrafficTesterNode node in nodes)
            node.Owner.SetActive(false);
        Transform.Position = awayPosition;
    }

    protected override void OnCreate()
    {
        scheme = ServiceLocator.Require<QualitySchemeManager>().GetScheme().vehicleSpawn;
        // A stretch inside the search circle is at most twice maxDistance long, and a box is twice
        // halfSize.Z, so the twos cancel. For a distance of 100 and a half length of 6, that makes
        // 17 boxes.
        nodes = [.. Enumerable.Range(0, Maths.CeilToInt(scheme.maxDistance / halfSize.Z)).Select(AddNode)];
        GoAway();
    }

    protected override void OnStep()
    {
        if (prepareTime == Idle || Clock.FixedTime <= prepareTime + TestDuration)
            return;
        // The spot is read before GoAway moves the boxes, and GoAway comes before the events so
        // that a handler may start the next test without having it cancelled.
        Pose? spot = FindSpot();
        GoAway();
        if (spot is { } found)
            OnPositionFound?.Invoke(found.Position, found.Rotation, preparedSegment, preparedRoute);
        else
            OnFailed?.Invoke();
    }

    private TrafficTesterNode AddNode(int index)
    {
        // The centres lie at 6, 18, 30 and so on for a half length of 6, so the boxes touch end to
        // end, and they are raised by half their height to stand on the lane.
        SceneObject node = Owner.AddChild("TrafficTesterNode", new(0f, halfSize.Y, halfSize.Z * (2 * index + 1)));
        node.Layer = Layers.IgnoreRaycast;
        node.Transform.LocalScale = 2f * halfSize;
        node.Add(new BoxCollider { IsTrigger = true });
        return node.Add<TrafficTesterNode>();
    }

    /// <summary>True when two neighbours are left active: a spot needs its own box and the one upstream.</summary>
    private bool ActivateNodes(Vector3 playerPosition)
    {
        bool hasPair = false;
        for (int i = 0; i < preparedNodeCount; i++)
        {
            TrafficTesterNode node = nodes[i];
            // Old hits are cleared before the box is activated, so that they cannot count in this
            // test.
            node.ResetStates();
            if (Vector3.Distance(node.Transform.Position, playerPosition) < scheme.minDistance)
            {
                node.FakeMovingVehicleHit();
                continue;
            }
            node.Owner.SetActive(true);
            hasPair |= i > 0 && nodes[i - 1].Owner.IsActiveSelf;
        }
        return hasPair;
    }

    private Pose? FindSpot()
    {
        // The search runs from upstream to downstream. It skips the last box, which has no
        // neighbour upstream to show whether a car is coming. Something standing in that neighbour
        // does not matter, but a moving vehicle does.
        for (int i = preparedNodeCount - 2; i >= 0; i--)
        {
            if (nodes[i].HitObstacle || nodes[i + 1].HitMovingVehicle)
                continue;
            Transform node = nodes[i].Transform;
            float depth = halfSize.Y + GroundSearchDepth;
            bool hasGround = PhysicsQuery.Raycast(node.Position, Vector3.Down, out Hit hit, depth, 1 << Layers.Ground);
            // The boxes face upstream, so the car is turned round to face with the traffic.
            // Without ground below, it gets the box's centre.
            return new Pose(hasGround ? hit.Point : node.Position, Quaternion.Look(-node.Forward));
        }
        return null;
    }
}
