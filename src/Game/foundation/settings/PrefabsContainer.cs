namespace Talvane.Game.Foundation;

/// <summary>The scene service that holds the template registries.</summary>
public sealed class PrefabsContainer : Component
{
    public GunPrefabsScriptableObject gunPrefabs = null!;

    /// <summary>Traffic draws from this one at high quality, and parked cars at low.</summary>
    public VehiclePrefabsScriptableObject vehiclePrefabs = null!;

    /// <summary>Traffic draws from this one at low quality, and parked cars at high.</summary>
    public VehiclePrefabsScriptableObject vehiclePrefabs2 = null!;
}
