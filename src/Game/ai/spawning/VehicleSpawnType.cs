namespace Talvane.Game.Ai;

/// <summary>The category of a new vehicle, which decides who drives it.</summary>
public enum VehicleSpawnType
{
    Default,
    InFire,
    Police,
    Ambulance,
    Firetruck,
    GarbageTruck,
}
