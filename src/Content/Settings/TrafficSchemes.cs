namespace Talvane.Content.Settings;

/// <summary>How busy the roads are at each quality level.</summary>
public static class TrafficSchemes
{
    public static QualitySchemes All { get; } =
        new()
        {
            schemes =
            [
                Scheme(vehicles: 8, bikes: 1, reach: 100f),
                Scheme(vehicles: 12, bikes: 2, reach: 115f),
                Scheme(vehicles: 16, bikes: 2, reach: 130f),
                Scheme(vehicles: 20, bikes: 3, reach: 145f),
            ],
        };

    private static QualityScheme Scheme(int vehicles, int bikes, float reach) =>
        new()
        {
            vehicleSpawn = new VehicleSpawnScheme
            {
                minDistance = reach * 0.55f,
                maxDistance = reach,
                destroyDistance = reach + 25f,
                maxBikeCount = bikes,
                maxVehicleCount1 = vehicles,
                maxVehicleCount2 = vehicles * 3 / 4,
                maxVehicleCount3 = vehicles / 2,
                minRouteCount1 = 8,
                minRouteCount2 = 4,
            },
        };
}
