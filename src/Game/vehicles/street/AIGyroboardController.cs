namespace Talvane.Game.Vehicles;

/// <summary>Moves a gyroboard or a skateboard for a rider who is not the player.</summary>
public sealed class AIGyroboardController : AIStreetVehicleController;
