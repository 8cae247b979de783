/*
 * Keeps the vehicle templates in one array per category and finds a template by its tid across the
 * road categories; bicycles and gyroboards are plain scene objects without a tid to match.
 */
namespace Talvane.Game.Foundation;

/// <summary>The vehicle templates, by category.</summary>
public sealed class VehiclePrefabsScriptableObject : DataAsset
{
    public VehiclePrefabId[] prefabs = [];
    public VehiclePrefabId[] bikePrefabs = [];
    public VehiclePrefabId[] superSportPrefabs = [];
    public VehiclePrefabId[] policePrefabs = [];
    public VehiclePrefabId[] taxiPrefabs = [];
    public VehiclePrefabId[] ambulancePrefabs = [];
    public VehiclePrefabId[] firetruckPrefabs = [];
    public VehiclePrefabId[] garbageTruckPrefabs = [];
    public VehiclePrefabId[] skateboardPrefabs = [];
    public VehiclePrefabId[] airplanePrefabs = [];
    public SceneObject[] bicycles = [];
    public SceneObject[] gyroboards = [];

    /// <summary>Searches the road vehicles only: skateboards and airplanes are never found.</summary>
    public VehiclePrefabId? Find(string tid)
    {
        // A new category is found by tid only once it is listed here as well.
        VehiclePrefabId[][] searched =
        [
            prefabs,
            superSportPrefabs,
            policePrefabs,
            bikePrefabs,
            taxiPrefabs,
            ambulancePrefabs,
            firetruckPrefabs,
            garbageTruckPrefabs,
        ];
        // The order above decides between duplicates: a tid in both prefabs and taxiPrefabs gives
        // the one from prefabs. No match gives null.
        return searched.SelectMany(category => category).FirstOrDefault(prefab => prefab.tid == tid);
    }
}
