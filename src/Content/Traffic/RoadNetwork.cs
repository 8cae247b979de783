using Talvane.Content.City;
using Talvane.Game.Traffic;
using Road = Talvane.Game.Traffic.Road;

namespace Talvane.Content.Traffic;

/// <summary>Builds the lanes that traffic drives on from a city plan: a road for each street and for each turn.</summary>
public sealed class RoadNetwork
{
    // Speed limits, in metres a second. Those of bends are lowered further as sharp curves.
    private const float RingRoadSpeed = 14f;
    private const float StreetSpeed = 12f;
    private const float CrossingSpeed = 12f;
    private const float LeftTurnSpeed = 9.5f;
    private const float RightTurnSpeed = 8.5f;

    // Cars come up to a junction slowly enough to stop if a rival takes it at the last moment.
    private const float StraightEntrySpeed = 5.6f;
    private const float TurnEntrySpeed = 7.4f;

    /// <summary>Seconds between two turns of the order of precedence at the junctions.</summary>
    public const float PrecedencePeriod = 12f;

    /// <summary>Under the road, where no shot or ray can meet it.</summary>
    private const float MarkerDepth = 3f;

    private readonly SceneObject root = new("Roads");
    private readonly Dictionary<Lane, TrafficRoute> lanes = [];
    private readonly PrecedenceRota rota;

    public RoadNetwork(CityPlan plan)
    {
        root.Add<RoadsContainer>();
        rota = root.Add(new PrecedenceRota { period = PrecedencePeriod });
        plan.Roads.ForEach(AddStreet);
        plan.Junctions.ForEach(AddJunction);
    }

    /// <summary>A road through the points, with no lanes yet.</summary>
    public static Road AddRoad(SceneObject parent, string name, IReadOnlyList<Vector3> points, float maxSpeed)
    {
        Road road = parent.AddChild(name).Add<Road>();
        RoadSegment? previous = null;
        foreach (var (start, end) in points.Zip(points.Skip(1)))
        {
            RoadSegment segment = road
                .Owner.AddChild("Segment", start, Quaternion.Look(end - start))
                .Add(
                    new RoadSegment
                    {
                        road = road,
                        maxSpeed = maxSpeed,
                        previousSegment = previous,
                        endPoint = Vector3.Forward * Vector3.Distance(start, end),
                    }
                );
            previous?.nextSegment = segment;
            road.firstRoadSegment ??= segment;
            road.lastRoadSegment = previous = segment;
        }
        return road;
    }

    /// <summary>Traffic keeps to the right, so a lane left of the centre line runs against the road.</summary>
    public static TrafficRoute AddLane(Road road, float offset)
    {
        TrafficRoutePolarity polarity = offset < 0f ? TrafficRoutePolarity.Opposite : TrafficRoutePolarity.Positive;
        TrafficRoute lane = road.Owner.Add(
            new TrafficRoute
            {
                road = road,
                offset = offset,
                polarity = polarity,
            }
        );
        road.routes = [.. road.routes, lane];
        return lane;
    }

    /// <summary>Lets the search for spawn places find a segment. It sees only a few, so turns have no marker.</summary>
    public static void AddMarker(RoadSegment segment)
    {
        segment.Owner.Layer = Layers.TrafficNode;
        segment.Owner.Tag = Tags.RoadSegment;
        segment.Owner.Add(
            new SphereCollider { Center = (segment.endPoint / 2f).WithY(-MarkerDepth), IsTrigger = true }
        );
    }

    private static TrafficRoute AddTurn(SceneObject crossroads, Turn turn)
    {
        var (name, speed) = turn switch
        {
            { IsStraight: true } => ("Straight on", CrossingSpeed),
            { IsLeft: true } => ("Left turn", LeftTurnSpeed),
            _ => ("Right turn", RightTurnSpeed),
        };
        TrafficRoute route = AddLane(AddRoad(crossroads, name, turn.Points, speed), offset: 0f);
        route.sharpCurved = !turn.IsStraight;
        route.GetBeginSegment().maxSpeed = turn.IsStraight ? StraightEntrySpeed : TurnEntrySpeed;
        return route;
    }

    // A car waits for whatever is on a path that meets its own, and for cars about to enter one from a lane that
    // ranks higher. The ranks are a strict order of whole lanes, so no ring of cars can all wait for each other.
    private void SetRightsOfWay(Dictionary<Turn, TrafficRoute> turns)
    {
        foreach (var (turn, route) in turns)
        {
            List<Turn> rivals = [.. turns.Keys.Where(turn.ConflictsWith)];
            route.mustBeEmptyRoutes = [.. rivals.Select(rival => turns[rival])];
            route.noWaiterRoutes = [.. rivals.Where(rival => rival.Rank < turn.Rank).Select(rival => turns[rival])];
            rota.Enrol(route, outranked: [.. route.mustBeEmptyRoutes.Except(route.noWaiterRoutes)]);
        }
    }

    private static bool IsOnRing(City.Road street) =>
        !CityGrid.Ring.Expanded(-Street.HalfWidth).Contains(street.Start.XZ);

    private void AddStreet(City.Road street)
    {
        Road road = AddRoad(root, "Street", [street.Start, street.End], IsOnRing(street) ? RingRoadSpeed : StreetSpeed);
        AddMarker(road.firstRoadSegment);
        lanes[street.Leaving(street.From)] = AddLane(road, Street.LaneOffset);
        lanes[street.Leaving(street.To)] = AddLane(road, -Street.LaneOffset);
    }

    private void AddJunction(Junction junction)
    {
        SceneObject crossroads = root.AddChild("Crossroads");
        crossroads.Add<Crossroads>();
        var turns = Turn.Across(junction).ToDictionary(turn => turn, turn => AddTurn(crossroads, turn));
        foreach (var fork in turns.GroupBy(pair => lanes[pair.Key.From], pair => pair.Value))
        {
            RouteConnector connector = fork.Key.endConnector = Connect(fork);
            fork.ForEach(turn => turn.beginConnector = connector);
        }
        foreach (var merge in turns.GroupBy(pair => lanes[pair.Key.To], pair => pair.Value))
        {
            RouteConnector connector = merge.Key.beginConnector = Connect(merge);
            merge.ForEach(turn => turn.endConnector = connector);
        }
        // At a mere bend the two lanes just run side by side.
        if (junction.Roads.Count > 2)
            SetRightsOfWay(turns);

        RouteConnector Connect(IGrouping<TrafficRoute, TrafficRoute> group) =>
            crossroads.Add(new RouteConnector { motherRoute = group.Key, childRoutes = [.. group] });
    }
}
