namespace Talvane.Game.Ai;

/// <summary>The spawner of drivable mechs; it works as the tanks' does.</summary>
public sealed class MechSpawner : TankSpawner;
