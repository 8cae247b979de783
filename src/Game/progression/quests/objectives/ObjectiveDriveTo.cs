/*
 * Works through the waypoints found below it one at a time, from a queue that is refilled on
 * activation. The route advances only while the player drives the quest's vehicle, and the loss of
 * that vehicle fails the objective with or without a route. Without waypoints it just compares the
 * player's distance with the reach distance.
 */
namespace Talvane.Game.Progression;

/// <summary>Drive the quest's vehicle through the waypoints below; with none, get to the place while it lasts.</summary>
public sealed class ObjectiveDriveTo : GameplayObjective
{
    public float reachDistance = 2f;

    private readonly List<ObjectiveWaypoint> allWaypoints = new(16);
    private Queue<ObjectiveWaypoint> waypoints = [];
    private ObjectiveWaypoint? currentWaypoint;

    protected override void OnInitialized()
    {
        allWaypoints.Clear();
        CollectInChildren(allWaypoints, includeInactive: true);
    }

    protected override void OnActivated() => waypoints = new(allWaypoints);

    protected override void OnReset()
    {
        allWaypoints.ForEach(static waypoint => waypoint.SetActive(false));
        currentWaypoint = null;
    }

    protected override void OnUpdate(float deltaTime)
    {
        if (data.IsVehicleKilled)
            Fail();
        else if (allWaypoints.Count == 0)
        {
            if (PlayerDistance < reachDistance)
                Finish();
        }
        else if (DrivenVehicle is { } driven && driven == data.Vehicle)
            FollowRoute();
    }

    protected override Vector3 GetNavigationPosition() => currentWaypoint?.Position ?? Position;

    private void FollowRoute()
    {
        // Leaving a point and showing the next take separate updates. After the last point one
        // more pass is needed, in which the empty queue finishes the objective.
        if (currentWaypoint is null)
        {
            if (waypoints.TryDequeue(out currentWaypoint))
                currentWaypoint.SetActive(true);
            else
                Finish();
        }
        else if (PlayerDistanceTo(currentWaypoint.Position) <= reachDistance)
        {
            currentWaypoint.SetActive(false);
            currentWaypoint = null;
        }
    }
}
