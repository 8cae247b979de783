namespace Talvane.Game.Ai;

/// <summary>A place where a drivable mech waits.</summary>
public sealed class MechSpawnPoint : TankSpawnPoint;
