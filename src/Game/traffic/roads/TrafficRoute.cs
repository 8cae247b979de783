namespace Talvane.Game.Traffic;

/// <summary>One lane of a road: its geometry, what follows it, and who must give way before it is entered.</summary>
public sealed class TrafficRoute : Component
{
    /// <summary>Lanes that must hold no car before this one may be entered.</summary>
    public TrafficRoute[] mustBeEmptyRoutes = [];

    /// <summary>Lanes that no car may have reserved before this one may be entered.</summary>
    public TrafficRoute[] noWaiterRoutes = [];
    public TrafficRoutePolarity polarity;

    /// <summary>Lowers the lane's speed limits.</summary>
    public bool sharpCurved;

    /// <summary>How far the lane lies to the right of its segments' centre line.</summary>
    public float offset;
    public Road road = null!;
    public RouteConnector? beginConnector;
    public RouteConnector? endConnector;

    /// <summary>How many cars are following this lane.</summary>
    public int VehicleCount { get; internal set; }

    /// <summary>How many cars have reserved this lane as their next.</summary>
    public int WaiterCount { get; internal set; }

    public bool IsPositive => polarity == TrafficRoutePolarity.Positive;

    public RoadSegment GetBeginSegment() => IsPositive ? road.firstRoadSegment : road.lastRoadSegment;

    public RoadSegment GetEndSegment() => IsPositive ? road.lastRoadSegment : road.firstRoadSegment;

    public RoadSegment? GetNextSegment(RoadSegment segment) =>
        IsPositive ? segment.nextSegment : segment.previousSegment;

    public Vector3 GetBeginPosition() => IsPositive ? FirstCorner() : LastCorner();

    public Vector3 GetEndPosition() => IsPositive ? LastCorner() : FirstCorner();

    /// <summary>The compass heading of the traffic on a segment, in degrees.</summary>
    public float GetYaw(RoadSegment segment) => segment.Transform.Forward.Yaw + (IsPositive ? 0f : 180f);

    public int GetNextRouteCount()
    {
        if (!endConnector.Exists())
            return 0;
        return endConnector.motherRoute == this ? endConnector.childRoutes.Length : 1;
    }

    public TrafficRoute? GetNextRoute(int connectedRouteIndex)
    {
        if (!endConnector.Exists())
            return null;
        return endConnector.motherRoute == this
            ? endConnector.childRoutes[connectedRouteIndex]
            : endConnector.motherRoute;
    }

    public bool CanEnter() =>
        !Array.Exists(mustBeEmptyRoutes, static route => route.VehicleCount > 0)
        && !Array.Exists(noWaiterRoutes, static route => route.WaiterCount > 0);

    /// <summary>
    /// As the traffic sees it: how far the position is to the right of the lane, above it, and short of the segment's
    /// end. The last is negative once the end is passed.
    /// </summary>
    public Vector3 GetSegmentRemainDistance(RoadSegment segment, Vector3 position)
    {
        Vector3 local = segment.GetDistance(position);
        return IsPositive
            ? new(local.X - offset, local.Y, segment.Length - local.Z - segment.endTangent * offset)
            : new(offset - local.X, local.Y, local.Z + segment.beginTangent * offset);
    }

    /// <summary>How many degrees a direction points to the right of the traffic.</summary>
    public float GetDistanceAngle(RoadSegment segment, Vector3 direction)
    {
        Vector3 local = segment.Transform.InverseTransformDirection(direction);
        float angle = Vector3.Angle(local, Vector3.Forward) - (IsPositive ? 0f : 180f);
        return local.X < 0f ? -angle : angle;
    }

    public Vector3 GetClosestPosition(Vector3 referencePosition, out RoadSegment segment)
    {
        segment = road.firstRoadSegment;
        Vector3 closest = segment.GetClosestPosition(referencePosition);
        for (RoadSegment? other = segment.nextSegment; other.Exists(); other = other.nextSegment)
        {
            Vector3 point = other.GetClosestPosition(referencePosition);
            if (Vector3.Distance(point, referencePosition) < Vector3.Distance(closest, referencePosition))
                (closest, segment) = (point, other);
        }
        return ShiftToLane(segment, closest);
    }

    /// <summary>The point so far along the lane; beyond its end, the last segment runs on.</summary>
    public Vector3 GetPosition(float position, out RoadSegment segment)
    {
        segment = GetBeginSegment();
        while (position >= LengthBefore(segment) + segment.Length && GetNextSegment(segment) is { } next)
            segment = next;

        float travelled = position - LengthBefore(segment);
        float along = IsPositive ? travelled : segment.Length - travelled;
        return ShiftToLane(segment, segment.Transform.Position + segment.Transform.Forward * along);
    }

    /// <summary>The way from the second position to the first, as the traffic sees it.</summary>
    public Vector3 GetRelativeDistance(RoadSegment segment, Vector3 position1, Vector3 position2)
    {
        Vector3 way = segment.GetDistance(position1) - segment.GetDistance(position2);
        return IsPositive ? way : -way;
    }

    /// <summary>Moves a point of a segment's centre line sideways onto the lane.</summary>
    public Vector3 ShiftToLane(RoadSegment segment, Vector3 point) => point + segment.Transform.Right * offset;

    private float LengthBefore(RoadSegment segment) => IsPositive ? segment.PreviousLength : segment.NextLength;

    private Vector3 FirstCorner()
    {
        RoadSegment first = road.firstRoadSegment;
        return Corner(first, first.Transform.Position, first.beginTangent);
    }

    private Vector3 LastCorner()
    {
        RoadSegment last = road.lastRoadSegment;
        return Corner(last, last.GetEndPosition(), last.endTangent);
    }

    private Vector3 Corner(RoadSegment segment, Vector3 point, float tangent) =>
        ShiftToLane(segment, point) - segment.Transform.Forward * (tangent * offset);
}
