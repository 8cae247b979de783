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

    /// <summary>The ground and what is built on it.</summary>
    public const int Scenery = 1 << Default | 1 << Climbable | 1 << Ground;

    /// <summary>What stops a bullet or a glance: the scenery, vehicles and people.</summary>
    public const int Solids = Scenery | 1 << Impact | 1 << Player | 1 << Enemy;

    /// <summary>What a driver brakes for.</summary>
    public const int RoadObstacles = 1 << Impact | 1 << Player | 1 << Enemy | 1 << Climbable;

    /// <summary>What a vehicle must not be spawned into.</summary>
    public const int SpawnBlockers = RoadObstacles | 1 << IgnoreRaycast;

    /// <summary>The number of a layer by its name; -1 for a name that no layer has.</summary>
    public static int NameToLayer(string name) =>
        name switch
        {
            "Default" => Default,
            "IgnoreRaycast" or "Ignore Raycast" => IgnoreRaycast,
            "UI" => UI,
            "Map" => Map,
            "TrafficNode" => TrafficNode,
            "VehicleSensor" => VehicleSensor,
            "Impact" => Impact,
            "Player" => Player,
            "Enemy" => Enemy,
            "Climbable" => Climbable,
            "Ground" => Ground,
            _ => -1,
        };
}
