using Talvane.Game.Ai;
using Talvane.Game.Vehicles;

namespace Talvane.Game.Traffic;

/// <summary>
/// An AI car's place on the road network. It keeps track while it is disabled too, but only while it is enabled do
/// the lanes count the car.
/// </summary>
public sealed class RoadSeeker : AbstractAIScript, IResetable
{
    private const float ReservationDistance = 20f;
    private const float NextVehicleDistance = 30f;
    private const float SharpCurveFactor = 0.75f;

    /// <summary>The point of the car that is measured against the lane.</summary>
    public Transform referencePoint = null!;

    private readonly RoadSeekProgress seekProgress = new();
    private RoadSegment? nextRoadSegment;
    private TrafficRoute? waiterRoute;
    private bool routeReservationEnabled = true;
    private TrafficRoute? countedAsVehicleOn;
    private TrafficRoute? countedAsWaiterOn;
    private bool started;

    /// <summary>False for a car that was never put on a lane, such as a parked one: it has no place to ask about.</summary>
    public bool IsConnected => Route.Exists();

    public Road Road => Route.road;
    public RoadSegment RoadSegment { get; private set; } = null!;
    public TrafficRoute Route { get; private set; } = null!;

    /// <summary>The lane chosen for after this road; none at a dead end.</summary>
    private TrafficRoute? nextRoute;

    public TrafficRoute? NextRoute => nextRoute;

    /// <summary>Whether the next lane counts the car as waiting for it.</summary>
    public bool RouteReservationEnabled
    {
        get => routeReservationEnabled;
        set => EnableRouteReservation(value);
    }

    public void Connect(RoadSegment roadSegment, TrafficRoute route)
    {
        RoadSegment = roadSegment;
        Route = route;
        // A new car chooses when it starts; one that is used again has started long before, on another road.
        if (started)
            ChooseNext();
        UpdateStates();
    }

    /// <summary>Takes the car off the network, as one that was never put on a lane.</summary>
    public void ResetStates()
    {
        (RoadSegment, Route) = (null!, null!);
        (nextRoute, nextRoadSegment, waiterRoute) = (null, null, null);
        routeReservationEnabled = true;
        UpdateCounts();
    }

    public Vector3 UpdateStates() => UpdateStates(GetSegmentRemainDistance());

    /// <summary>Moves on along the network, and returns what then remains of the segment.</summary>
    public Vector3 UpdateStates(Vector3 segmentRemainDistance)
    {
        if (segmentRemainDistance.Z < 0f)
        {
            LeaveSegment();
            segmentRemainDistance = GetSegmentRemainDistance();
        }
        if (segmentRemainDistance.Z < ReservationDistance && IsOnLastSegment())
            waiterRoute ??= NextRoute;

        UpdateCounts();
        UpdateProgress();
        return segmentRemainDistance;
    }

    /// <summary>Draws the next lane anew, so the choice is final only on a road's last segment.</summary>
    public void RefreshNext()
    {
        if (!IsConnected)
            return;
        int choices = Route.GetNextRouteCount();
        nextRoute = Route.GetNextRoute(choices > 1 ? Rng.Shared.Range(0, choices) : 0);
        nextRoadSegment = Route.GetNextSegment(RoadSegment) ?? NextRoute?.GetBeginSegment();
    }

    public void EnableRouteReservation(bool enable)
    {
        routeReservationEnabled = enable;
        UpdateCounts();
    }

    public bool IsOnLastSegment() => IsConnected && Route.GetEndSegment() == RoadSegment;

    public float GetSeekPosition() => seekProgress.Position;

    /// <inheritdoc cref="TrafficRoute.GetSegmentRemainDistance"/>
    public Vector3 GetSegmentRemainDistance() => Route.GetSegmentRemainDistance(RoadSegment, referencePoint.Position);

    public float GetDistanceAngle(Vector3 direction) =>
        IsConnected ? Route.GetDistanceAngle(RoadSegment, direction) : 0f;

    /// <summary>The speed limit here.</summary>
    public float GetTresholdSpeed(float maxSpeed) => MathF.Min(maxSpeed, LimitOf(RoadSegment, Route));

    /// <summary>The speed limit after this segment: 0 at a dead end or where the car must give way.</summary>
    public float GetNextTresholdSpeed(float maxSpeed)
    {
        if (nextRoadSegment is null)
            return 0f;
        if (NextRoute is null || !IsOnLastSegment())
            return MathF.Min(maxSpeed, nextRoadSegment.maxSpeed);
        return NextRoute.CanEnter() ? MathF.Min(maxSpeed, LimitOf(nextRoadSegment, NextRoute)) : 0f;
    }

    /// <summary>The root of the AI car ahead, if one is near.</summary>
    public Transform? GetNextVehicle(out RoadSeeker? nextSeeker)
    {
        nextSeeker = ServiceLocator.Require<VehiclesManager>().GetNext(this, NextVehicleDistance);
        return nextSeeker?.ComponentsRoot;
    }

    /// <summary>A point so far ahead on this lane or the next.</summary>
    public Vector3 GetForwardPosition(float distance, out TrafficRoute route, out RoadSegment segment)
    {
        float along = seekProgress.Position + distance;
        route = Route;
        if (along <= Road.Length)
            return Route.GetPosition(along, out segment);
        if (NextRoute is null)
        {
            segment = Route.GetEndSegment();
            return Route.GetEndPosition();
        }
        route = NextRoute;
        return NextRoute.GetPosition(along - Road.Length, out segment);
    }

    protected override void OnEnable() => UpdateCounts();

    protected override void OnDisable()
    {
        waiterRoute = null;
        UpdateCounts();
    }

    protected override void OnStart()
    {
        started = true;
        if (!IsConnected)
            return;
        ChooseNext();
        UpdateCounts();
        UpdateProgress();
    }

    private static float LimitOf(RoadSegment segment, TrafficRoute route) =>
        segment.maxSpeed * (route.sharpCurved ? SharpCurveFactor : 1f);

    private void LeaveSegment()
    {
        if (Route.GetNextSegment(RoadSegment) is { } next)
            RoadSegment = next;
        else if (NextRoute is not null)
            (Route, RoadSegment) = (NextRoute, NextRoute.GetBeginSegment());
        ChooseNext();
    }

    private void ChooseNext()
    {
        RefreshNext();
        if (waiterRoute != NextRoute)
            waiterRoute = null;
    }

    private void UpdateProgress() => seekProgress.UpdateStates(RoadSegment, Route, referencePoint.Position);

    // Each count is taken back from the lane that it was given to, so no order of events can unbalance it.
    private void UpdateCounts()
    {
        countedAsVehicleOn?.VehicleCount -= 1;
        countedAsWaiterOn?.WaiterCount -= 1;
        countedAsVehicleOn = IsActiveAndEnabled ? Route : null;
        countedAsWaiterOn = IsActiveAndEnabled && routeReservationEnabled ? waiterRoute : null;
        countedAsVehicleOn?.VehicleCount += 1;
        countedAsWaiterOn?.WaiterCount += 1;
    }
}
