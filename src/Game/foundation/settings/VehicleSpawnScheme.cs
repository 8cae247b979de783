namespace Talvane.Game.Foundation;

/// <summary>How much traffic there is, and how far from the player it comes and goes.</summary>
public sealed class VehicleSpawnScheme
{
    public float minDistance;
    public float maxDistance;
    public float destroyDistance;
    public int maxBikeCount;

    /// <summary>New traffic comes while there are fewer vehicles than this.</summary>
    public int maxVehicleCount1;

    /// <summary>From this many vehicles on, the roads around must have <see cref="minRouteCount1"/> routes.</summary>
    public int maxVehicleCount2;

    /// <summary>From this many vehicles on, the roads around must have <see cref="minRouteCount2"/> routes.</summary>
    public int maxVehicleCount3;
    public int minRouteCount1;
    public int minRouteCount2;
}
