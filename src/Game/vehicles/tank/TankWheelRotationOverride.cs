namespace Talvane.Game.Vehicles;

/// <summary>Marks a track wheel that the tank turns itself; it has no behaviour of its own.</summary>
public sealed class TankWheelRotationOverride : Component;
