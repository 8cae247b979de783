/*
 * Takes the passenger from the vehicle the player drives at activation and leads him through a
 * small state machine. Waiting lasts until the player's vehicle is near enough and its speed lets
 * it be opened; then the passenger's CarDriver is stopped. With a goal set he goes on to Moving
 * and walks there, otherwise straight to Finished, which the next update turns into the end of the
 * objective. Deactivation gives him back his free walking and may despawn him.
 */
using Talvane.Game.Ai;
using Talvane.Game.Vehicles;

namespace Talvane.Game.Progression;

/// <summary>Stop at a place and let the passenger out. It fails if the player has no passenger to begin with.</summary>
public sealed class ObjectiveDropOffPassenger : GameplayObjective
{
    private const float ArrivalDistance = 3f;

    /// <summary>How near the objective the vehicle has to stop.</summary>
    public float minDistance = 2f;

    /// <summary>When set, the objective lasts until the passenger has got there on foot.</summary>
    public Transform? passengerGoTo;
    public bool runToPosition;
    public bool despawnPassenger;

    private CarDriver? passenger;
    private NavmeshWalker? walker;
    private FreeWalkAIModule? freeWalk;
    /// <summary>
    /// Goes back to Waiting on a reset, not on deactivation.
    /// </summary>
    private DropOffState state;
    private HumanSpawner spawner = null!;

    private enum DropOffState
    {
        Waiting,
        Moving,
        Finished,
    }

    protected override void OnInitialized() => spawner = ServiceLocator.Require<HumanSpawner>();

    protected override void OnActivated()
    {
        passenger = DrivenVehicle?.passenger.OrNull()?.Get<CarDriver>();
        if (passenger is null)
            Fail();
        else if (passengerGoTo.Exists())
        {
            // Looked up only when there is a goal; without one both fields stay null, and
            // deactivation has to allow for that.
            walker = passenger.GetComponentInChildrenSafe<NavmeshWalker>();
            freeWalk = walker.GetComponentSafe<FreeWalkAIModule>();
        }
    }

    protected override void OnUpdate(float deltaTime)
    {
        if (data.IsNPCKilled || data.IsVehicleKilled)
            Fail();
        else if (state == DropOffState.Waiting)
            DropOff();
        else if (state == DropOffState.Moving)
            Walk(walker!, passengerGoTo!);
        else
            Finish();
    }

    protected override void OnDeactivated()
    {
        freeWalk.OrNull()?.Enabled = true;
        if (despawnPassenger)
            spawner.Despawn(passenger?.Owner);
        (passenger, walker, freeWalk) = (null, null, null);
    }

    protected override void OnReset() => (state, walker, freeWalk) = (DropOffState.Waiting, null, null);

    private void DropOff()
    {
        // The vehicle is looked up anew on each call, so it need not be the one from activation.
        // Its own distance counts here, not the player's.
        if (
            DrivenVehicle is not { } vehicle
            || Vector3.Distance(vehicle.Transform.Position, Position) > minDistance
            || !vehicle.OpenableVelocity()
        )
            return;
        passenger!.Stop();
        state = passengerGoTo.Exists() ? DropOffState.Moving : DropOffState.Finished;
    }

    private void Walk(NavmeshWalker person, Transform goal)
    {
        // The order is given only while the walker has another target, not on each update.
        if (person.TargetTransform != goal)
        {
            freeWalk!.Enabled = false;
            person.FollowTransform(this, goal, runToPosition ? NavmeshWalkerSpeed.RunFast : NavmeshWalkerSpeed.Walk);
        }
        if (Vector3.Distance(person.Transform.Position, goal.Position) <= ArrivalDistance)
            state = DropOffState.Finished;
    }
}
