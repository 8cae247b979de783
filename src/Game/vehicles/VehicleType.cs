namespace Talvane.Game.Vehicles;

/// <summary>The kinds of vehicle, each with a driver of its own.</summary>
public enum VehicleType
{
    Car,
    Bike,
    Helicopter,
    Bicycle,
    Gyroboard,
    Tank,
    Skateboard,
    Mech,
    Airplane,
}
