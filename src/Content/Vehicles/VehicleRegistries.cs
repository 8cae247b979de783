using Talvane.Game.Ai;

namespace Talvane.Content.Vehicles;

/// <summary>The two lists of vehicle templates, and the scene services that hand them out.</summary>
public static class VehicleRegistries
{
    public static void AddTo(SceneObject services)
    {
        AddLists(services);
        services.Add<VehicleSpawner>();
    }

    /// <summary>The first list dents its cars, the second is for the lower qualities, where only a tank squashes them.</summary>
    public static void AddLists(SceneObject services) =>
        services.Add(
            new PrefabsContainer
            {
                vehiclePrefabs = Registry(squashesOnly: false),
                vehiclePrefabs2 = Registry(squashesOnly: true),
            }
        );

    // Both hold every kind under the same ids, so that a garage finds its car whatever the quality setting is by then.
    private static VehiclePrefabsScriptableObject Registry(bool squashesOnly) =>
        new()
        {
            prefabs =
            [
                .. CarKinds.Saloon.InEveryPaint(squashesOnly),
                .. CarKinds.Hatchback.InEveryPaint(squashesOnly),
                .. CarKinds.Van.InEveryPaint(squashesOnly),
                .. CarKinds.Pickup.InEveryPaint(squashesOnly),
                CarKinds.Bus.Template(squashesOnly: squashesOnly),
            ],
            superSportPrefabs = [.. CarKinds.Sports.InEveryPaint(squashesOnly)],
            policePrefabs = [CarKinds.Police.Template(squashesOnly: squashesOnly)],
            taxiPrefabs = [CarKinds.Taxi.Template(squashesOnly: squashesOnly)],
            ambulancePrefabs = [CarKinds.Ambulance.Template(squashesOnly: squashesOnly)],
            firetruckPrefabs = [CarKinds.FireTruck.Template(squashesOnly: squashesOnly)],
            garbageTruckPrefabs = [CarKinds.GarbageTruck.Template(squashesOnly: squashesOnly)],
            bikePrefabs = MotorbikeTemplate.All,
            skateboardPrefabs = SkateboardTemplate.All,
            bicycles = BicycleTemplate.All,
            gyroboards = GyroboardTemplate.All,
            airplanePrefabs = AirplaneTemplate.All,
        };
}
