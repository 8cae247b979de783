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

    public static void AddLists(SceneObject services) =>
        services.Add(new PrefabsContainer { vehiclePrefabs = Registry(), vehiclePrefabs2 = Registry() });

    // Both hold every template, so that a garage finds its car whatever the quality setting is by then.
    private static VehiclePrefabsScriptableObject Registry() =>
        new()
        {
            prefabs =
            [
                .. CarKinds.Saloon.InEveryPaint(),
                .. CarKinds.Hatchback.InEveryPaint(),
                .. CarKinds.Van.InEveryPaint(),
                .. CarKinds.Pickup.InEveryPaint(),
                CarKinds.Bus.Template(),
            ],
            superSportPrefabs = [.. CarKinds.Sports.InEveryPaint()],
            policePrefabs = [CarKinds.Police.Template()],
            taxiPrefabs = [CarKinds.Taxi.Template()],
            ambulancePrefabs = [CarKinds.Ambulance.Template()],
            firetruckPrefabs = [CarKinds.FireTruck.Template()],
            garbageTruckPrefabs = [CarKinds.GarbageTruck.Template()],
            bikePrefabs = MotorbikeTemplate.All,
            skateboardPrefabs = SkateboardTemplate.All,
            bicycles = BicycleTemplate.All,
            gyroboards = GyroboardTemplate.All,
            airplanePrefabs = AirplaneTemplate.All,
        };
}
