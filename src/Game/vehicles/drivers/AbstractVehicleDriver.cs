using Talvane.Game.Ai;
using Talvane.Game.Character;

namespace Talvane.Game.Vehicles;

/// <summary>
/// How a character gets into and out of one kind of vehicle. This holds what the kinds share; each follows its own
/// animator states from frame to frame, takes the seat and finally calls <see cref="SetVehicled"/>.
/// </summary>
public abstract class AbstractVehicleDriver : Component, IResetable
{
    /// <summary>The object name of a vehicle that has been taken.</summary>
    public const string StolenName = "stolen";

    private const float ApproachSpeed = 3f;
    private const float ApproachTurnSpeed = 250f;
    private const float BailOutDamage = 0.1f;
    private const float ThrownAside = 0.5f;

    private static readonly Vector3 ThrownForward = new(0f, 1f, 2f);

    public bool isPlayer;

    private readonly AnimatorEventBugFix eventBugFix = new(1);
    private RigidbodyHelper rigidbodyHelper = null!;
    private Collider collider = null!;
    private NavObstacle? obstacle;
    private CharacterControl characterControl = null!;
    private RagdollHelper ragdollHelper = null!;
    private VehicleHandleSensor vehicleHandleSensor = null!;
    private hideDistance? characterHider;
    private float initialVehicleHealth;

    public event Action? BeforeRun;
    public event Action? AfterRun;

    /// <summary>Raised by every unseating, even that of a character who was in no vehicle.</summary>
    public event Action? AfterStop;

    /// <summary>This character has thrown the previous driver out.</summary>
    public event Action? OnKickOutDriver;

    /// <summary>This character has been forced out.</summary>
    public event Action? OnKickedOutOffVehicle;

    /// <summary>The vehicle of the current or the last ride: leaving does not clear it.</summary>
    public VehicleComponents? Vehicle => vehicleComponents;
    public VehicleType DriverType => GetVehicleType();
    public bool SittingInVehicle => running && SittingIn();

    /// <summary>How far he has got with throwing the previous driver out; 0 at any other time.</summary>
    public float ThrowOutProgress => running && GetThrowOutDriverState().Running ? StateProgress : 0f;

    /// <summary>Where a forced exit drops him, in the axes of his handle.</summary>
    public Vector3 DropOffset => Vector3.Right * (isPassenger ? ThrownAside : -ThrownAside);

    protected PlayerAnimatorHandler animatorHandler { get; private set; } = null!;
    protected Animator animator { get; private set; } = null!;
    protected VehicleComponents vehicleComponents { get; private set; } = null!;

    /// <summary>From the start of an entry until the unseating.</summary>
    protected bool running { get; private set; }
    protected bool moveTowardVehicleHandle { get; set; }
    protected bool onlyThrowOutDriver { get; private set; }
    protected bool isPassenger { get; private set; }

    protected Transform Handle =>
        isPassenger ? vehicleComponents.passengerHandleTrigger! : vehicleComponents.handleTrigger;
    protected Transform Seat => isPassenger ? vehicleComponents.passengerSitPoint! : vehicleComponents.sitPoint;
    protected DoorReservator? Door => DoorOf(vehicleComponents, isPassenger);

    /// <summary>How far the animator's current state has played.</summary>
    protected float StateProgress => animator.CurrentState().NormalizedTime;

    public abstract VehicleType GetVehicleType();

    public virtual bool Running() => running;

    public virtual bool SittingIn() => GetSittingState().Running;

    /// <summary>Whether the character stands at a handle of this kind of vehicle, or at his target handle.</summary>
    public virtual bool Runnable(bool useTargetTrigger)
    {
        if (VehicleOf(vehicleHandleSensor.GetTrigger()) is { } touched && touched.type != DriverType)
            return false;
        bool isTouching = useTargetTrigger ? vehicleHandleSensor.TargetTriggered() : vehicleHandleSensor.Triggered();
        return !running && isTouching && characterControl.Grounded;
    }

    /// <summary>Starts getting in, or silently does not; <see cref="Running"/> tells which.</summary>
    public void Run(bool onlyThrowOutDriver, bool useTargetTrigger, bool isPassenger)
    {
        if (!Runnable(useTargetTrigger))
            return;
        Component? handle = useTargetTrigger
            ? vehicleHandleSensor.GetTargetTrigger()
            : vehicleHandleSensor.GetTrigger();
        if (VehicleOf(handle) is not { } vehicle || vehicle.type != DriverType)
            return;
        DoorReservator? door = DoorOf(vehicle, isPassenger);
        if (door is { Reserved: true })
            return;

        BeforeRun?.Invoke();
        ClearBeforeRun();
        this.onlyThrowOutDriver = onlyThrowOutDriver;
        this.isPassenger = isPassenger;
        animatorHandler.MirrorGetInVehicle = handle!.Transform != vehicle.handleTrigger;
        door?.Reserve(Transform);
        moveTowardVehicleHandle = true;
        if (!isPassenger)
            animatorHandler.ThrowOutDriver = vehicle.IsDriven;
        SetVehicled(true, vehicle, fixRotation: true);
        AfterRun?.Invoke();
    }

    /// <summary>Seats the character as the driver at once. The vehicle's mode is left to the caller.</summary>
    public void RunDirectlySitting(VehicleComponents vehicleComponents)
    {
        BeforeRun?.Invoke();
        ClearBeforeRun();
        isPassenger = false;
        SetUseVehicleParameter(true);
        Transform.Pose = vehicleComponents.sitPoint.Pose;
        GetSittingState().RunPrompt();
        SetVehicled(true, vehicleComponents, fixRotation: true);
        vehicleComponents.driver = Transform;
    }

    /// <summary>Asks to leave. It is refused while getting in or out, and while someone else holds the door.</summary>
    public virtual void Stop()
    {
        if (SittingIn())
        {
            if (!GetUseVehicleParameter() || Door?.Reserve(Transform) == false)
                return;
        }
        else if (!moveTowardVehicleHandle && !GetThrowOutDriverState().Running)
            return;
        // One culled while he sat would step out unseen.
        characterHider?.ResetStats();
        if (vehicleComponents.OrNull()?.playerGarbageTruckControl.Exists() == true)
            GarbageCapacity.Instance?.Deactivate();
        moveTowardVehicleHandle = false;
        SetUseVehicleParameter(false);
    }

    /// <summary>Forces the character out, limp.</summary>
    /// <param name="relocateCharacter">Puts him by the handle first.</param>
    /// <param name="relocateForward">Puts him ahead of the handle and above it, instead of beside it.</param>
    public void HandleKickOutOffVehicle(bool relocateCharacter, bool relocateForward)
    {
        if (relocateCharacter)
            Transform.Position = Handle.TransformPoint(relocateForward ? ThrownForward : DropOffset);
        // One culled while he sat would lie unseen, switched off for good, and never stand up.
        characterHider?.ResetStats();
        SetVehicled(false, null, fixRotation: !isPlayer);
        ragdollHelper.Ragdolled = true;
        // A blown-up tank's wreck keeps the camera for a moment, and hands it back itself.
        if (isPlayer && !ServiceLocator.Require<CameraManager>().RunningWreckCamera())
            ShowOnFootView();
        OnKickedOutOffVehicle?.Invoke();
        OnHandleKickOutOffVehicle(relocateCharacter, relocateForward);
    }

    /// <summary>Whether the vehicle has lost enough health since he got in for an AI driver to bail out.</summary>
    public bool ReceivedEnoughDamage() =>
        !isPlayer
        && running
        && GetUseVehicleParameter()
        && vehicleComponents.health.Exists()
        && initialVehicleHealth - vehicleComponents.health.GetCurrentHealth() > BailOutDamage;

    public void TryInvokeAfterStop() => AfterStop?.Invoke();

    /// <summary>An event of the throw-out clips.</summary>
    public void OnThrowOutDriver()
    {
        if (!eventBugFix.SetFiredAndTest(0) || !running)
            return;
        if (vehicleComponents.KickOffCurrentDriver(relocateCharacter: true, relocateForward: false).Exists())
            OnKickOutDriver?.Invoke();
    }

    public void ResetStates()
    {
        SetVehicled(false, null, fixRotation: true);
        onlyThrowOutDriver = false;
        OnResetStates();
    }

    protected abstract AnimatorState GetSittingState();

    protected abstract AnimatorState GetThrowOutDriverState();

    protected abstract bool GetUseVehicleParameter();

    protected abstract void SetUseVehicleParameter(bool useVehicle);

    protected virtual void ClearBeforeRun() => eventBugFix.Clear();

    protected virtual void OnHandleKickOutOffVehicle(bool relocateCharacter, bool relocateForward) { }

    protected virtual void OnResetStates() { }

    protected override void OnCreate()
    {
        animatorHandler = this.GetComponentSafe<PlayerAnimatorHandler>();
        animator = this.GetComponentSafe<Animator>();
        rigidbodyHelper = this.GetComponentSafe<RigidbodyHelper>();
        collider = this.GetComponentSafe<Collider>();
        characterControl = this.GetComponentSafe<CharacterControl>();
        obstacle = Get<NavObstacle>();
        ragdollHelper = this.GetComponentSafe<RagdollHelper>();
        vehicleHandleSensor = this.GetComponentSafe<VehicleHandleSensor>();
        characterHider = Get<hideDistance>();
        (isPlayer ? this.GetComponentSafe<Health>() : Get<Health>())?.OnDie += FallOut;
    }

    /// <summary>Hangs the character under his seat with his body switched off, or gives him back to the world.</summary>
    /// <param name="vehicle">Read only when seating.</param>
    /// <param name="fixRotation">Stands him upright when unseating.</param>
    protected virtual void SetVehicled(bool vehicled, VehicleComponents? vehicle, bool fixRotation)
    {
        running = vehicled;
        if (vehicled)
            Board(vehicle!);
        else
            Alight(fixRotation);

        if (isPlayer && vehicleComponents.Exists())
            vehicleComponents.Get<NavObstacle>()?.Carves = vehicled;
        rigidbodyHelper.SetKinematic(vehicled, this);
        collider.Enabled = !vehicled;
        characterControl.Enabled = !vehicled;
        obstacle?.Enabled = !vehicled;

        if (!vehicled)
            AfterStop?.Invoke();
        if (isPlayer)
            ServiceLocator.SendMessage(vehicled ? MessageID.Player.VehicleEnter : MessageID.Player.VehicleLeave, this);
    }

    /// <summary>Moves and turns the character one frame's worth towards a place; true once he is exactly there.</summary>
    protected bool Approach(Transform target)
    {
        // In the seat's space: in the world's, a moving vehicle's rounding would keep him from ever arriving.
        Transform seat = Transform.Parent!;
        Vector3 position = seat.InverseTransformPoint(target.Position);
        Quaternion rotation = seat.Rotation.Inverted * target.Rotation;
        Transform.SetLocalPose(
            Transform.LocalPosition.MoveTowards(position, ApproachSpeed * Clock.Delta),
            Transform.LocalRotation.RotateTowards(rotation, ApproachTurnSpeed * Clock.Delta)
        );
        return Transform.LocalPosition.IsNear(position) && Transform.LocalRotation.IsNear(rotation);
    }

    /// <summary>Gives the player the camera and the controls of the vehicle.</summary>
    protected void ShowVehicleView(PanelType panel)
    {
        ServiceLocator.Require<CameraManager>().SetVehicleCamera(vehicleComponents);
        ShowPlayPanel(panel);
    }

    /// <summary>A rider may take his seat again in a pause, whose dialog must stay up.</summary>
    protected static void ShowPlayPanel(PanelType panel)
    {
        if (ServiceLocator.Get<Pauser>() is { } pauser)
            pauser.ShowPlayPanel(panel);
        else
            ServiceLocator.Require<PanelsManager>().ShowPanel(panel);
    }

    /// <summary>For each frame of getting out. Frames run in a pause too, whose dialog must stay up.</summary>
    protected void KeepOnFootView()
    {
        if (isPlayer && Clock.Scale != Pauser.PAUSE_TIME_SCALE)
            ShowOnFootView();
    }

    private static void ShowOnFootView()
    {
        ServiceLocator.Require<CameraManager>().SetPlayerCamera();
        ServiceLocator.Require<PanelsManager>().ShowPanel(PanelType.Game);
    }

    private static VehicleComponents? VehicleOf(Component? handle) =>
        handle.OrNull()?.Transform.Root.Get<VehicleComponents>();

    private static DoorReservator? DoorOf(VehicleComponents vehicle, bool isPassenger) =>
        (isPassenger ? vehicle.passengerDoorReservator : vehicle.doorReservator).OrNull();

    // Left in the seat, the dead player would drive on, and the camera would stay with the vehicle after the respawn.
    // Someone who dies at a door, on his way in or throwing the driver out, would hold it for good.
    private void FallOut()
    {
        if (running)
            HandleKickOutOffVehicle(relocateCharacter: true, relocateForward: false);
    }

    private void Board(VehicleComponents vehicle)
    {
        vehicleComponents = vehicle;
        Transform.SetParent(Seat);
        if (!isPlayer && vehicle.health.Exists())
            initialVehicleHealth = vehicle.health.GetCurrentHealth();
    }

    private void Alight(bool fixRotation)
    {
        Transform.SetParent(null);
        SetUseVehicleParameter(false);
        moveTowardVehicleHandle = false;
        if (vehicleComponents.Exists())
            Vacate(vehicleComponents);
        if (fixRotation)
            Transform.StandUpright();
    }

    private void Vacate(VehicleComponents vehicle)
    {
        Door?.ReleaseReservation(Transform);
        if (vehicle.driver == Transform)
        {
            vehicle.driver = null;
            vehicle.vehicleModesHandler.OrNull()?.SetMode(VehicleMode.Empty);
            vehicle.streetVehicleModesHelper.OrNull()?.SetEmptyStanding();
        }
        else if (vehicle.passenger == Transform)
            vehicle.passenger = null;
    }
}
