/*
 * Spawns a passenger at a given spot and makes him the quest's person, so that his death fails the
 * objective, as the loss of the vehicle does. Each update in which the player is near, in a
 * vehicle that can be opened, takes the boarding one step further; in others the passenger is
 * stopped. Boarding walks him to the passenger door, starts his entry once that is possible, and
 * finishes when he is seated. Deactivation turns his DestroyGameObject component back on.
 */
using Talvane.Game.Ai;
using Talvane.Game.Vehicles;

namespace Talvane.Game.Progression;

/// <summary>Pull up by a person and let him get in. It fails if he dies, or if nobody can be had.</summary>
public sealed class ObjectivePickupPassenger : GameplayObjective
{
    public EnemyType passengerType;
    public Transform passengerPosition = null!;
    public bool runToVehicle;

    /// <summary>How near the objective the player has to stop.</summary>
    public float stopDistance = 5f;

    private CarDriver? passengerDriver;
    private NavmeshWalker? passengerWalker;
    private DestroyGameObject? passengerDestroyer;
    private HumanSpawner humanSpawner = null!;

    protected override void OnInitialized() => humanSpawner = ServiceLocator.Require<HumanSpawner>();

    protected override void OnActivated()
    {
        if (
            humanSpawner.Spawn(passengerType, passengerPosition.Position, isWalking: false, force: true)
            is not { } person
        )
        {
            Fail();
            return;
        }
        person.Transform.Rotation = passengerPosition.Rotation;
        passengerDriver = person.GetComponentSafe<CarDriver>();
        passengerWalker = person.GetComponentInChildrenSafe<NavmeshWalker>();
        passengerDestroyer = person.Get<DestroyGameObject>();
        passengerDestroyer?.Enabled = false;
        // The player may be on foot here, which gives a null handle; Board sets the door later.
        HeadForDoor(Player.PlayerMonitor.GetVehicle()?.passengerHandleTrigger);
        data.NPC = person.GetComponentSafe<Health>();
        passengerDriver.Enabled = true;
    }

    protected override void OnUpdate(float deltaTime)
    {
        if (data.IsNPCKilled || data.IsVehicleKilled)
            Fail();
        else if (PlayerDistance < stopDistance && DrivenVehicle is { } vehicle && vehicle.OpenableVelocity())
            Board(vehicle);
        else
            passengerWalker!.Stop();
    }

    protected override void OnDeactivated()
    {
        passengerDestroyer.OrNull()?.Enabled = true;
        passengerDestroyer = null;
    }

    protected override void OnReset() => (passengerDriver, passengerWalker, passengerDestroyer) = (null, null, null);

    private void Board(VehicleComponents vehicle)
    {
        // Without a passenger door nobody can board, so the objective goes on waiting.
        if (vehicle.passengerHandleTrigger is not { } handle)
            return;
        // The player may have changed cars on the way.
        HeadForDoor(handle);
        // The stages are tested from last to first: seated, able to get in, still on the way.
        // Testing for the seat first keeps RunPassenger from being called again once he is in.
        if (vehicle.passenger == passengerDriver!.Transform && passengerDriver.Running())
            Finish();
        else if (passengerDriver.Runnable(useTargetTrigger: true))
            passengerDriver.RunPassenger(stayInCar: true);
        else
            passengerWalker!.KeepFollowing(
                this,
                handle,
                runToVehicle ? NavmeshWalkerSpeed.RunFast : NavmeshWalkerSpeed.Walk
            );
    }

    private void HeadForDoor(Transform? handle)
    {
        // Board calls this on each update, so the handle is set only when it differs.
        var sensor = passengerDriver!.GetComponentSafe<VehicleHandleSensor>();
        if (sensor.GetTargetHandle() != handle)
            sensor.SetTargetHandle(handle);
    }
}
