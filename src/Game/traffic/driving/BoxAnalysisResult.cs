using Talvane.Game.Vehicles;

namespace Talvane.Game.Traffic;

/// <summary>What stood in front of a car during one step.</summary>
public struct BoxAnalysisResult
{
    private const int Capacity = 4;

    private Transform[]? vehicles;
    private int vehicleCount;
    private bool hitUnknown;

    private readonly ReadOnlySpan<Transform> Vehicles => vehicles.AsSpan(0, vehicleCount);

    /// <summary>Any beyond the first four are dropped.</summary>
    public void AddVehicle(Transform vehicle)
    {
        vehicles ??= new Transform[Capacity];
        if (vehicleCount < Capacity)
            vehicles[vehicleCount++] = vehicle;
    }

    public void MarkUnknown() => hitUnknown = true;

    public readonly bool HitVehicle(Transform vehicle) => Vehicles.Contains(vehicle);

    /// <summary>False when it is worth waiting: for people, and for AI cars that are not themselves held up for good.</summary>
    public readonly bool HitImobileObstacle(Transform thisVehicle)
    {
        foreach (Transform vehicle in Vehicles)
        {
            if (!WillMoveOn(vehicle, thisVehicle))
                return true;
        }
        return hitUnknown;
    }

    private static bool WillMoveOn(Transform vehicle, Transform waitingVehicle)
    {
        VehicleComponents? components = vehicle.Get<VehicleComponents>();
        if (components is null || !components.driver.Exists() || components.driver.CompareTagSafe(Tags.Player))
            return false;
        VehicleStuckManager? other = components.vehicleStuckManager;
        return !other.Exists() || !(other.Imobile() || other.HitVehicle(waitingVehicle));
    }
}
