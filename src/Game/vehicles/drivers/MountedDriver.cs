namespace Talvane.Game.Vehicles;

/// <summary>
/// The course of a ride on anything without doors: walk to the handle, throw the last rider off, get on, take over and
/// get off.
/// </summary>
public abstract class MountedDriver : AbstractVehicleDriver
{
    /// <summary>How far getting on or off has played when the character starts to move across.</summary>
    private const float MovesAcrossAt = 0.4f;

    protected abstract AnimatorState GetOnState { get; }
    protected abstract AnimatorState GetOffState { get; }

    /// <summary>Where the character walks to before he gets on.</summary>
    protected virtual Transform MountingPlace => Handle;

    protected bool IsRiding => running && SittingIn();

    /// <summary>How firmly his hands and feet keep their places.</summary>
    private float Grip => 1f - animatorHandler.Dragged;

    /// <summary>An event of the dismounting clips. The states alone decide when the ride ends.</summary>
    public virtual void OnGetOffBike() { }

    /// <summary>Called in every frame of the riding states.</summary>
    protected abstract void Ride();

    /// <summary>Called in every frame of getting off.</summary>
    protected abstract void GiveUpControl();

    protected override void SetVehicled(bool vehicled, VehicleComponents? vehicle, bool fixRotation)
    {
        if (vehicled)
            TakeRidingPose(vehicle!);
        base.SetVehicled(vehicled, vehicle, fixRotation);
    }

    protected override void OnFrame()
    {
        if (!running)
            return;
        TakeRidingPose(vehicleComponents);
        if (moveTowardVehicleHandle)
            WalkToHandle();
        else if (GetThrowOutDriverState().Running)
            ThrowOut();
        else if (GetOnState.Running)
            GetOn();
        else if (SittingIn())
            Ride();
        else if (GetOffState.Running)
            GetOff();
        else if (!GetUseVehicleParameter())
            SetVehicled(false, null, fixRotation: true);
    }

    protected virtual void WalkToHandle()
    {
        if (!Approach(MountingPlace))
            return;
        moveTowardVehicleHandle = false;
        SetUseVehicleParameter(true);
    }

    protected virtual void ThrowOut()
    {
        if (onlyThrowOutDriver)
            Stop();
    }

    protected virtual void GetOn()
    {
        if (StateProgress > MovesAcrossAt)
            Approach(Seat);
    }

    protected void HoldHandlebar(HumanIk ik)
    {
        Hold(ik, Limb.LeftHand, vehicleComponents.leftHandle!);
        Hold(ik, Limb.RightHand, vehicleComponents.rightHandle!);
    }

    protected void StandOnPedals(HumanIk ik, float lift)
    {
        ik.Reach(Limb.LeftFoot, vehicleComponents.leftPedal!.Position + Vector3.Up * lift, Grip);
        ik.Reach(Limb.RightFoot, vehicleComponents.rightPedal!.Position + Vector3.Up * lift, Grip);
    }

    private void TakeRidingPose(VehicleComponents vehicle) => animatorHandler.SItOnBicycleBlend = vehicle.sittingBlend;

    private void Hold(HumanIk ik, Limb hand, Transform grip)
    {
        ik.Reach(hand, grip.Position, Grip);
        ik.Orient(hand, grip.Rotation, Grip);
    }

    private void GetOff()
    {
        if (StateProgress > MovesAcrossAt)
            Approach(Handle);
        GiveUpControl();
        KeepOnFootView();
    }
}
