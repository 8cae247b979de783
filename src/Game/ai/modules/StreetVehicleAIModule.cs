/*
 * Keeps a rider and his vehicle together. RideOff hands him the vehicle and seats him; after that
 * OnFrame orders him toward it and calls Ride while the matching driver runs, or Remount once
 * things have been calm for a while. Ride makes him dismount when attacked or close to a player he
 * chases, and Remount stands a fallen vehicle up and starts the driver again. The drivers'
 * BeforeRun and AfterStop events switch the navigation agent off and on around a ride.
 */
using Talvane.Game.Character;
using Talvane.Game.Vehicles;

namespace Talvane.Game.Ai;

/// <summary>The owner of a bicycle or a board: he gets off when there is trouble, and goes back for it after a fall.</summary>
public sealed class StreetVehicleAIModule : AbstractAIScript, IResetable
{
    private const float AlarmSeconds = 2f;
    private const float CalmSeconds = 5f;
    private const float DismountDistance = 17f;
    private const float PickUpDistance = 1f;
    private const float MountDelay = 0.3f;

    private readonly DurationTimer getInVehicleTimer = new();
    private NavAgent agent = null!;
    private PlayerAnimatorHandler animatorHandler = null!;
    private Health health = null!;
    private HumanDrivers drivers = null!;
    private RagdollHelper ragdollHelper = null!;
    private NavmeshWalker walker = null!;
    private AITransitions transitions = null!;
    private AIScanner scanner = null!;
    private AggressionTracker aggressionTracker = null!;
    private PlayerModel player = null!;
    private CrimeManager crimeManager = null!;
    private VehicleComponents? myVehicle;
    private Health? myVehicleHealth;
    private VehicleType myVehicleType;

    // Made once, since riders are switched on and off whenever they are culled.
    private Action beforeRun = null!;
    private Action afterStop = null!;

    /// <summary>The vehicle is gone, and the module has disabled itself.</summary>
    public event Action? OnLooseVehicle;

    private bool IsChasing =>
        transitions.temperament == AITemperament.Policeman && crimeManager.StarCount > 0 && scanner.HasTrackToPlayer;
    /// <summary>
    /// Ride asks for this on top of a running driver before it makes him dismount.
    /// </summary>
    private bool IsMounted =>
        animatorHandler.UseBicycle || animatorHandler.UseGyroboard || animatorHandler.UseSkateboard;

    /// <summary>Makes the vehicle his, and puts him on it at once.</summary>
    public void RideOff(VehicleComponents vehicle)
    {
        myVehicle = vehicle;
        vehicle.GetComponentSafe<StreetVehicleModesHelper>().SetAIState();
        // Enabled before the driver starts, because OnEnable subscribes to BeforeRun, and that
        // event is what switches the agent off for the ride.
        Enabled = true;
        drivers.For(vehicle.type).RunDirectlySitting(vehicle);
    }

    /// <summary>
    /// Forgets his vehicle, which may have gone back to the pool with him, and lets him know at his next frame as if
    /// it had been destroyed.
    /// </summary>
    public void ResetStates() => (myVehicle, myVehicleHealth) = (null, null);

    protected override void OnCreate()
    {
        agent = ComponentsRoot.GetComponentSafe<NavAgent>();
        animatorHandler = ComponentsRoot.GetComponentSafe<PlayerAnimatorHandler>();
        health = ComponentsRoot.GetComponentSafe<Health>();
        drivers = new HumanDrivers(ComponentsRoot);
        ragdollHelper = ComponentsRoot.GetComponentSafe<RagdollHelper>();
        walker = this.GetComponentSafe<NavmeshWalker>();
        transitions = this.GetComponentSafe<AITransitions>();
        scanner = this.GetComponentSafe<AIScanner>();
        aggressionTracker = this.GetComponentSafe<AggressionTracker>();
        player = ServiceLocator.GetPlayerModel();
        crimeManager = ServiceLocator.Require<CrimeManager>();
        (beforeRun, afterStop) = (BeforeVehicleControllerStart, AfterVehicleControllerStop);
    }

    protected override void OnEnable()
    {
        // Subscribes to all the street drivers, not just the current one, since RideOff may bring
        // a vehicle of another type.
        foreach (AbstractVehicleDriver driver in drivers.Street)
        {
            driver.BeforeRun += beforeRun;
            driver.AfterStop += afterStop;
        }
    }

    protected override void OnDisable()
    {
        foreach (AbstractVehicleDriver driver in drivers.Street)
        {
            driver.BeforeRun -= beforeRun;
            driver.AfterStop -= afterStop;
        }
        walker.Stop();
    }

    protected override void OnFrame()
    {
        // Covers a destroyed vehicle and one forgotten by ResetStates alike. The module is
        // disabled before the event goes out, so a listener that calls RideOff leaves it enabled.
        if (!myVehicle.Exists())
        {
            Enabled = false;
            OnLooseVehicle?.Invoke();
            return;
        }

        var modes = myVehicle.GetComponentSafe<StreetVehicleModesHelper>();
        // A vehicle lying free is approached itself, because Remount measures the pick-up distance
        // to it; any other is approached at its handle.
        Transform goal = modes.Mode == StreetVehicleMode.Free ? myVehicle.Transform : myVehicle.handleTrigger;
        walker.KeepFollowing(this, goal, NavmeshWalkerSpeed.Walk);

        // Health and type are looked up once per vehicle. The owners are compared because RideOff
        // changes the vehicle without clearing the old health.
        if (myVehicleHealth is null || myVehicleHealth.Owner != myVehicle.Owner)
        {
            myVehicleHealth = myVehicle.GetComponentSafe<Health>();
            myVehicleType = myVehicle.type;
        }
        AbstractVehicleDriver driver = drivers.For(myVehicleType);
        // The two spans differ on purpose of state: an attack on the vehicle 3 s ago no longer
        // makes a rider dismount, but still keeps one on foot from remounting until 5 s have
        // passed.
        if (driver.Running())
            Ride(driver, myVehicleHealth.AttackedRecently(AlarmSeconds));
        else if (
            !myVehicleHealth.AttackedRecently(CalmSeconds)
            && !health.AttackedRecently(CalmSeconds)
            && !ragdollHelper.Ragdolled
        )
            Remount(driver, modes);
    }

    /// <summary>
    /// Dismounting needs an attack or a chase with the player nearer than 17 m. In a chase from
    /// further off he stays on, and the vehicle's own following is turned toward the player, then
    /// turned back when the chase ends.
    /// </summary>
    private void Ride(AbstractVehicleDriver driver, bool isUnderAttack)
    {
        bool chase = IsChasing;
        if (
            IsMounted
            && (
                isUnderAttack || (chase && player.PlayerMonitor.GetDistance(ComponentsRoot.Position) < DismountDistance)
            )
        )
        {
            driver.Stop();
            aggressionTracker.FeelShot();
        }
        else if (myVehicle!.GetFollowingVehicle() is { } following && following.FollowingPlayer != chase)
        {
            following.SetFollowingPlayer(chase);
        }
    }

    /// <summary>
    /// Spreads over several frames: within 1 m a free vehicle is stood up and the 0.3 s timer
    /// starts, later frames wait for it, and then the driver runs.
    /// </summary>
    private void Remount(AbstractVehicleDriver driver, StreetVehicleModesHelper modes)
    {
        if (
            modes.Mode == StreetVehicleMode.Free
            && Vector3.Distance(Transform.Position, modes.Transform.Position) < PickUpDistance
        )
        {
            modes.SetEmptyStanding();
            getInVehicleTimer.Run(MountDelay);
        }
        // The delay holds back just a vehicle that he has stood up himself. One already standing
        // has no timer in progress and counts as upright at once.
        bool isUpright =
            modes.Mode == StreetVehicleMode.Player
            || (modes.Mode == StreetVehicleMode.EmptyStanding && !getInVehicleTimer.InProgress());
        // A refusal changes nothing, so the same questions are asked again on the next frame.
        if (!isUpright || !driver.Runnable(useTargetTrigger: false) || !myVehicle!.OpenableVelocity())
            return;
        walker.Stop();
        driver.Run(onlyThrowOutDriver: false, useTargetTrigger: false, isPassenger: false);
    }

    /// <summary>
    /// While the vehicle carries him, navigation must not move him as well.
    /// </summary>
    private void BeforeVehicleControllerStart() => agent.Enabled = false;

    private void AfterVehicleControllerStop() => agent.Enabled = true;
}
