using Talvane.Game.Character;

namespace Talvane.Game.Vehicles;

/// <summary>How two-wheelers and boards keep their balance, and how their riders lose it.</summary>
public static class RidingExtensions
{
    public static void RemoveRoll(this Transform vehicle) => vehicle.EulerAngles = vehicle.EulerAngles with { Z = 0f };

    /// <summary>Keeps the heading alone.</summary>
    public static void StandUpright(this Transform vehicle) =>
        vehicle.Rotation = Quaternion.Euler(0f, vehicle.EulerAngles.Y, 0f);

    /// <summary>Judges a hit by its impulse along and across the vehicle, so that a landing does not count.</summary>
    /// <param name="vehicleLimit">A lower limit that holds for a hit by a motor vehicle.</param>
    public static bool JoltsHarderThan(this Collision collision, Transform vehicle, float limit, float vehicleLimit)
    {
        float jolt = vehicle.InverseTransformDirection(collision.Impulse).Flat.Length();
        return jolt > limit || (collision.Owner.Tag == Tags.Vehicle && jolt > vehicleLimit);
    }

    /// <summary>Sends the rider flying; false if there is none.</summary>
    public static bool ThrowRider(this VehicleComponents vehicle, Vector3 velocity)
    {
        AbstractVehicleDriver? rider = vehicle.KickOffCurrentDriver(relocateCharacter: false, relocateForward: false);
        rider?.GetComponentSafe<RagdollHelper>().SetRagdollVelocity(velocity);
        return rider is not null;
    }
}
