/*
 * Walks a character to a car's door, takes him through it into his seat and brings him out again.
 * Run in the base class reserves the door and starts the ride; from then on OnFrame checks which
 * animator state is running and moves the door or the character to suit. UseCar tells the animator
 * whether he is to be in the car, and the ride ends once it is off and none of the ride's states
 * is running. Events of the door clips play the sounds.
 */
using Talvane.Game.Character;

namespace Talvane.Game.Vehicles;

/// <summary>Takes a character through a car's door into the driver's or the passenger's seat, and out again.</summary>
public sealed class CarDriver : AbstractVehicleDriver
{
    private const float OpenDoorAngle = 45f;
    private const float DoorPullSpeed = 300f;
    private const float DoorSpeed = 250f;
    private const float AlignSpeed = 500f;

    // How far each state has played when the door or the character starts to move.
    private const float PullsDoorAt = 0.6f;
    private const float SlidesInAt = 0.3f;
    private const float ShutsInsideAt = 0.5f;
    private const float PushesDoorAt = 0.1f;
    private const float SlidesOutAt = 0.3f;
    private const float ShutsOutsideAt = 0.2f;

    /// <summary>
    /// One slot for each DoorEvent, whose value is the index. The base class keeps a separate one
    /// for its throw-out event, so ClearBeforeRun has to clear both.
    /// </summary>
    private readonly AnimatorEventBugFix eventBugFix = new(3);

    private enum DoorEvent
    {
        ClosedFromInside,
        ClosedFromOutside,
        Opened,
    }

    /// <summary>Keeps a passenger from bailing out of a damaged car.</summary>
    [RunTime]
    public bool StayInCar { get; set; }

    private Transform? Hinge => isPassenger ? vehicleComponents.passengerDoor : vehicleComponents.door;
    private float OpenAngle => isPassenger ? -OpenDoorAngle : OpenDoorAngle;

    public override VehicleType GetVehicleType() => VehicleType.Car;

    /// <summary>Gets in at the sensor's target handle.</summary>
    public void RunPassenger(bool stayInCar)
    {
        Run(onlyThrowOutDriver: false, useTargetTrigger: true, isPassenger: true);
        StayInCar = stayInCar;
    }

    public override void Stop()
    {
        base.Stop();
        StayInCar = false;
    }

    /// <summary>An event of the door clips.</summary>
    public void OnOpenDoor()
    {
        if (IsFirst(DoorEvent.Opened))
            vehicleComponents.carSounds?.openDoor?.Play();
    }

    /// <summary>An event of the door clips.</summary>
    public void OnCloseDoor()
    {
        bool isOutside = animatorHandler.CloseCarDoorState.Running;
        if (!IsFirst(isOutside ? DoorEvent.ClosedFromOutside : DoorEvent.ClosedFromInside))
            return;
        vehicleComponents.carSounds?.closeDoor?.Play();
        // SwingDoorAfter turns the door only while its state runs, and 45 degrees at 250 a second
        // take 0.18 seconds, so a swing cut short would leave it ajar.
        if (isOutside)
            Hinge.OrNull()?.LocalRotation = Quaternion.Identity;
    }

    protected override AnimatorState GetSittingState() => animatorHandler.SittingInCarState;

    protected override AnimatorState GetThrowOutDriverState() => animatorHandler.ThrowOutDriverState;

    protected override bool GetUseVehicleParameter() => animatorHandler.UseCar;

    /// <summary>
    /// Alight comes through here too, so a forced exit also brings the default weapon back.
    /// </summary>
    protected override void SetUseVehicleParameter(bool useVehicle)
    {
        animatorHandler.UseCar = useVehicle;
        SetDefaultWeaponVisibility();
    }

    protected override void ClearBeforeRun()
    {
        base.ClearBeforeRun();
        eventBugFix.Clear();
    }

    protected override void OnResetStates() => StayInCar = false;

    protected override void OnFrame()
    {
        if (!running)
            return;
        // The walk is tested first because UseCar goes on only at its end. A Stop during the walk
        // clears both flags, so the last branch unseats him once no state of the ride is running.
        // While UseCar is on, a frame that matches no state changes nothing.
        if (moveTowardVehicleHandle)
            WalkToHandle();
        else if (animatorHandler.OpenCarDoorState.Running)
            SwingDoorAfter(PullsDoorAt, OpenAngle, DoorPullSpeed);
        else if (animatorHandler.ThrowOutDriverState.Running)
            ThrowOut();
        else if (animatorHandler.GetInCarState.Running)
            GetIn();
        else if (animatorHandler.CloseCarDoorFromInsideState.Running)
            SwingDoorAfter(ShutsInsideAt, 0f, DoorSpeed);
        else if (animatorHandler.SittingInCarState.Running)
            TakeSeat();
        else if (animatorHandler.GetOutOffCarState.Running)
            GetOut();
        else if (animatorHandler.CloseCarDoorState.Running)
            CloseDoorBehind();
        else if (!GetUseVehicleParameter())
            SetVehicled(false, null, fixRotation: true);
    }

    private bool IsFirst(DoorEvent doorEvent) => running && eventBugFix.SetFiredAndTest((int)doorEvent);

    private void WalkToHandle()
    {
        if (!Approach(Handle))
            return;
        moveTowardVehicleHandle = false;
        SetUseVehicleParameter(true);
    }

    private void SetDefaultWeaponVisibility()
    {
        if (Get<ShotController>() is not { } shotController)
            return;
        if (animatorHandler.UseCar)
            shotController.HideDefaultWeapon();
        else
            shotController.ShowDefaultWeapon();
    }

    private void ThrowOut()
    {
        // The base class accepts a Stop in this state. It turns UseCar off, and OnFrame unseats
        // him when the state is over.
        if (onlyThrowOutDriver)
            Stop();
    }

    private void GetIn()
    {
        // He hangs under the seat, so the identity rotation is the seat's own: he turns to it
        // first, and moves in after 0.3 of the clip.
        if (StateProgress > SlidesInAt)
            Approach(Seat);
        else
            Transform.LocalRotation = Transform.LocalRotation.RotateTowards(
                Quaternion.Identity,
                AlignSpeed * Clock.Delta
            );
    }

    private void TakeSeat()
    {
        // Runs on each frame of sitting. A driver gets past the IsDriven test only while the wheel
        // is free, so he takes it once and lets go of the door on that same frame.
        if (isPassenger)
            vehicleComponents.passenger = Transform;
        else if (vehicleComponents.IsDriven)
            return;
        else
            TakeWheel();
        // The state lasts into the fade that leads out of the car, and he holds the door for that.
        if (GetUseVehicleParameter())
            Door?.ReleaseReservation(Transform);
    }

    private void TakeWheel()
    {
        // Vacate empties the car only if this is his own Transform.
        vehicleComponents.driver = Transform;
        vehicleComponents.vehicleModesHandler?.SetMode(isPlayer ? VehicleMode.Player : VehicleMode.AI);
        if (isPlayer)
        {
            ShowVehicleView(PanelType.Vehicle);
            if (vehicleComponents.playerGarbageTruckControl.Exists())
                GarbageCapacity.Instance?.Activate();
        }
        vehicleComponents.Owner.Name = StolenName;
    }

    private void GetOut()
    {
        // The door swings between 0.1 and 0.3 of the clip; after that only he moves.
        if (StateProgress > SlidesOutAt)
            Approach(Handle);
        else
            SwingDoorAfter(PushesDoorAt, OpenAngle, DoorSpeed);
    }

    private void CloseDoorBehind()
    {
        SwingDoorAfter(ShutsOutsideAt, 0f, DoorSpeed);
        KeepOnFootView();
    }

    private void SwingDoorAfter(float progress, float angle, float speed)
    {
        // The speed is in degrees a second: at 300, a frame of 0.02 seconds turns the door by 6. A
        // car without this door is passed over.
        if (StateProgress > progress && Hinge.OrNull() is { } hinge)
            hinge.LocalRotation = hinge.LocalRotation.RotateTowards(
                Quaternion.Euler(0f, angle, 0f),
                speed * Clock.Delta
            );
    }
}
