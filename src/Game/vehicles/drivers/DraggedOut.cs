using Talvane.Game.Character;

namespace Talvane.Game.Vehicles;

/// <summary>
/// Lets a driver be hauled from his seat to the place where the throw-out will drop him, so that he does not jump
/// there. It is only for show: he stays the driver until then, and slips back if the attacker lets go.
/// </summary>
public sealed class DraggedOut : Component
{
    private const float SlipBackRate = 3f;
    private const float TurnAway = -105f;
    private const float AttackerRadius = 0.45f;

    /// <summary>In the vehicle's axes: out to the left, and clear of an open door.</summary>
    private static readonly Vector3 FlingVelocity = new(-3f, 0.8f, -0.8f);

    /// <summary>How far out he is, from 0 to 1, over the attacker's throw-out clip.</summary>
    public Curve haul = null!;

    private PlayerAnimatorHandler animatorHandler = null!;
    private AbstractVehicleDriver? driver;
    private AbstractVehicleDriver? attacker;
    private float dragged;

    protected override void OnCreate()
    {
        animatorHandler = this.GetComponentSafe<PlayerAnimatorHandler>();
        foreach (AbstractVehicleDriver kit in GetAll<AbstractVehicleDriver>())
        {
            kit.BeforeRun += () => driver = kit;
            kit.OnKickedOutOffVehicle += Fling;
        }
    }

    protected override void OnFrame()
    {
        if (driver is not { SittingInVehicle: true, Vehicle: { } vehicle } || vehicle.driver != Transform)
        {
            if (dragged > 0f)
                animatorHandler.Dragged = dragged = 0f;
            return;
        }
        float pull = AttackerAt(vehicle) is { } hands ? haul.Evaluate(hands.ThrowOutProgress) : 0f;
        if (pull == 0f && dragged == 0f)
            return;
        animatorHandler.Dragged = dragged = MathF.Max(pull, dragged - SlipBackRate * Clock.Delta);
        LeaveSeat(vehicle.sitPoint, vehicle.handleTrigger, driver.DropOffset);
    }

    private AbstractVehicleDriver? AttackerAt(VehicleComponents vehicle)
    {
        Transform? atDoor = vehicle.doorReservator?.Reservator;
        if (!atDoor.Exists() || atDoor == Transform)
            attacker = null;
        else if (attacker?.Transform != atDoor)
            attacker = vehicle.DriverKitOf(atDoor);
        return attacker;
    }

    private void LeaveSeat(Transform seat, Transform handle, Vector3 dropOffset)
    {
        Vector3 place = handle.InverseTransformPoint(seat.Position).LerpTo(dropOffset, dragged);
        // Where the straight way leads through the attacker, he is swung round in front of him.
        place.Z = MathF.Max(place.Z, AttackerRadius - place.X * place.X / AttackerRadius);
        Transform.SetLocalPose(
            dragged > 0f ? seat.InverseTransformPoint(handle.TransformPoint(place)) : Vector3.Zero,
            Quaternion.Euler(0f, TurnAway * dragged * dragged, 0f)
        );
    }

    private void Fling()
    {
        if (dragged == 0f || driver?.Vehicle is not { } vehicle)
            return;
        Vector3 fling = vehicle.Transform.TransformDirection(FlingVelocity) * dragged;
        Require<RagdollHelper>().SetRagdollVelocity(vehicle.Require<Body>().Velocity + fling);
    }
}
