namespace Talvane.Game.Vehicles;

/// <summary>Who controls a car or a motorbike.</summary>
public enum VehicleMode
{
    Empty,
    Player,
    AI,
}
