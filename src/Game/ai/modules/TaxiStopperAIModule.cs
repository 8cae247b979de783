/*
 * Takes a customer through one job, with one decision a frame. OnFrame tests in a fixed order: the
 * player too far from the vehicle, a chance to get in, a mission no longer current, the ride, and
 * last the wait at the stop. A completed ride is reported to MissionManager, while giving up
 * clears the job's vehicle and leaves later frames idle. The handle has to be set before the
 * module is enabled, since OnEnable passes it to the sensor.
 */
using Talvane.Game.Character;
using Talvane.Game.Traffic;
using Talvane.Game.Vehicles;

namespace Talvane.Game.Ai;

/// <summary>The customer of a passenger job: waits at the stop, gets in, and pays on getting out at the destination.</summary>
public sealed class TaxiStopperAIModule : AbstractAIScript, IResetable
{
    private const float AbandonDistance = 30f;
    private const float StopRadius = 10f;
    private const float StoppedKph = 4f;

    [RunTime]
    public Transform? targetHandle;

    /// <summary>The job's vehicle. With none, the arbiter fails the job.</summary>
    [RunTime]
    public Body? carRigidbody;

    [RunTime]
    public int missionKey;

    private NavmeshWalker walker = null!;
    private CarDriver carDriver = null!;
    private VehicleHandleSensor vehicleHandleSensor = null!;
    private PlayerAnimatorHandler animatorHandler = null!;
    private Transform player = null!;
    private TaxiSpots taxiSpots = null!;
    private MissionManager missionManager = null!;

    public void ResetStates()
    {
        targetHandle = null;
        carRigidbody = null;
    }

    protected override void OnCreate()
    {
        walker = this.GetComponentSafe<NavmeshWalker>();
        carDriver = ComponentsRoot.GetComponentSafe<CarDriver>();
        vehicleHandleSensor = ComponentsRoot.GetComponentSafe<VehicleHandleSensor>();
        animatorHandler = ComponentsRoot.GetComponentSafe<PlayerAnimatorHandler>();
        player = ServiceLocator.GetGameObject(Tags.Player)!.Transform;
        taxiSpots = ServiceLocator.Require<TaxiSpots>();
        missionManager = ServiceLocator.Require<MissionManager>();
    }

    protected override void OnEnable() => vehicleHandleSensor.SetTargetHandle(targetHandle);

    protected override void OnDisable()
    {
        animatorHandler.Hail = false;
        // Disabled in mid-ride, he still has to leave the seat, which may take several frames.
        // With the whole object inactive the routine is not started.
        if (carDriver.Running() && Owner.IsActive)
            StartRoutine(GetOut());
        walker.Stop();
    }

    protected override void OnFrame()
    {
        if (!carRigidbody.Exists())
            return;
        // Measured from the player to the vehicle, not to the customer: a player who goes more
        // than 30 m from it loses the job, even with the customer seated.
        if (Vector3.Distance(player.Position, carRigidbody.Transform.Position) > AbandonDistance)
            GiveUp();
        else if (carDriver.Runnable(useTargetTrigger: true))
            GetIn();
        else if (!missionManager.CompareMission(missionKey))
            GiveUp();
        else if (carDriver.Running())
            Ride(carRigidbody);
        else
            WaitFor(carRigidbody);
    }

    private void WaitFor(Body car)
    {
        // The vehicle's position counts here, whereas Ride uses the customer's own. If it drives
        // off again before he is in, he stops walking and hails once more.
        bool hasCome = HasStoppedAtTarget(car, car.Transform.Position);
        animatorHandler.Hail = !hasCome;
        if (hasCome)
            walker.KeepFollowing(this, targetHandle!, NavmeshWalkerSpeed.Walk);
        else
            walker.Stop();
    }

    private void GetIn()
    {
        // Getting in is tested before waiting, so WaitFor may not have ended the hailing yet.
        animatorHandler.Hail = false;
        carDriver.RunPassenger(stayInCar: true);
    }

    private void Ride(Body car)
    {
        // The target must be the destination: at the pick-up the vehicle also stands still at a
        // target, and the job would end as soon as he sat down.
        if (!taxiSpots.TargetIsDestination || !HasStoppedAtTarget(car, ComponentsRoot.Position))
            return;
        carDriver.Stop();
        missionManager.FinishMission(missionKey, success: true);
    }

    private void GiveUp()
    {
        if (carDriver.Running())
            carDriver.Stop();
        // With the vehicle cleared, OnFrame returns at its first test from now on.
        ResetStates();
    }

    /// <summary>
    /// Needs a target spot, a position less than 10 m from it and a speed below 4 km/h; with no
    /// spot it is false. The limit is above zero, so a vehicle still creeping counts as stopped.
    /// </summary>
    private bool HasStoppedAtTarget(Body car, Vector3 position) =>
        taxiSpots.TargetSpot is { } target
        && Vector3.Distance(target.Transform.Position, position) < StopRadius
        && car.Velocity.Length() * SpeedUnits.Kph < StoppedKph;

    // Leaving is refused while he is still climbing in, and asking only once would strand him in the seat.
    private IEnumerator<Wait> GetOut()
    {
        while (carDriver.Running())
        {
            carDriver.Stop();
            yield return Wait.Frame;
        }
    }
}
