namespace Talvane.Content.Settings;

/// <summary>How busy the roads are at each quality level. The counts take in parked cars and wrecks.</summary>
public static class TrafficSchemes
{
    public static QualitySchemes All { get; } =
        new()
        {
            schemes =
            [
                Scheme(vehicles: 26, bikes: 3, reach: 100f),
                Scheme(vehicles: 35, bikes: 4, reach: 110f),
                Scheme(vehicles: 39, bikes: 4, reach: 120f),
                Scheme(vehicles: 42, bikes: 5, reach: 125f),
            ],
        };

    // Much beyond 125 m there are more streets than the search for a spawn place looks at.
    // With many more cars than these, queues reach back from one junction into the next.
    private static QualityScheme Scheme(int vehicles, int bikes, float reach) =>
        new()
        {
            vehicleSpawn = new VehicleSpawnScheme
            {
                minDistance = reach * 0.55f,
                maxDistance = reach,
                destroyDistance = reach + 15f,
                maxBikeCount = bikes,
                maxVehicleCount1 = vehicles,
                maxVehicleCount2 = vehicles * 3 / 4,
                maxVehicleCount3 = vehicles / 2,
                // A street has two lanes: the edges of town, with few streets around, stay quieter.
                minRouteCount1 = 12,
                minRouteCount2 = 6,
            },
        };
}
