namespace Talvane.Game.Foundation;

/// <summary>The physics layers. In a mask, layer n is bit n.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int IgnoreRaycast = 2;
    public const int UI = 5;
    public const int Map = 6;
    public const int TrafficNode = 8;
    public const int VehicleSensor = 9;
    public const int Impact = 10;
    public const int Player = 11;
    public const int Enemy = 12;
    public const int Climbable = 13;
    public const int Ground = 20;

    /// <summary>What a vehicle must not be spawned into.</summary>
    public const int SpawnBlockers = 1 << Enemy | 1 << Impact | 1 << Player | 1 << Climbable | 1 << IgnoreRaycast;
}
