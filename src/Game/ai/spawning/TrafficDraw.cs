/*
 * Picks a category of vehicle by weight and then a random template within it. From lays the
 * weights end to end, scales the roll to their total and walks along until it reaches the category
 * the roll falls in. The result also carries the type, from which DriverKind tells who should
 * drive.
 */
namespace Talvane.Game.Ai;

/// <summary>The next vehicle of the traffic, drawn by weight; a category with no templates gives none.</summary>
/// <param name="Alike">The templates of its category, any of which it could as well have been.</param>
public readonly record struct TrafficDraw(
    VehiclePrefabId? Template,
    VehicleSpawnType Type,
    VehiclePrefabId[]? Alike = null
)
{
    /// <summary>
    /// The weights are relative and not percentages. With all categories in play they add up to
    /// 195, so a normal car comes up 60 / 195, about 31%, of the time; without firetrucks and bikes
    /// the total is 135 and its share about 44%.
    /// </summary>
    private const float NormalCarProbability = 60f;
    private const float SuperSportProbability = 5f;
    private const float PoliceProbability = 20f;
    private const float TaxiProbability = 15f;
    private const float RescuerProbability = 20f;
    private const float FiretruckProbability = 20f;
    private const float GarbageTruckProbability = 15f;
    private const float BikeProbability = 30f;
    private const float PoliceBikeProbability = 10f;

    /// <summary>
    /// Goes by type and not by template, so a bike drawn as Police gets a police driver. Firetrucks
    /// and garbage trucks fall to civilians.
    /// </summary>
    public EnemyType DriverKind =>
        Type switch
        {
            VehicleSpawnType.Police => EnemyType.Police,
            VehicleSpawnType.Ambulance => EnemyType.Rescuer,
            _ => EnemyType.Civil,
        };

    /// <param name="roll">From 0 to 1, across the weights of the categories that take part.</param>
    public static TrafficDraw From(VehiclePrefabsScriptableObject registry, float roll, bool firetrucks, bool bikes)
    {
        // A category left out keeps its row with weight 0, which adds nothing to the bound, so the
        // walk below does not stop at it.
        ReadOnlySpan<Category> categories =
        [
            new(NormalCarProbability, registry.prefabs),
            new(SuperSportProbability, registry.superSportPrefabs),
            new(PoliceProbability, registry.policePrefabs, VehicleSpawnType.Police),
            new(TaxiProbability, registry.taxiPrefabs),
            new(RescuerProbability, registry.ambulancePrefabs, VehicleSpawnType.Ambulance),
            new(firetrucks ? FiretruckProbability : 0f, registry.firetruckPrefabs, VehicleSpawnType.Firetruck),
            new(GarbageTruckProbability, registry.garbageTruckPrefabs, VehicleSpawnType.GarbageTruck),
            new(bikes ? BikeProbability : 0f, registry.bikePrefabs),
            new(bikes ? PoliceBikeProbability : 0f, registry.bikePrefabs, VehicleSpawnType.Police),
        ];
        float total = 0f;
        foreach (Category category in categories)
            total += category.Weight;

        int index = 0;
        // With everything in play, a roll of 0.5 gives 97.5; the bounds 60, 65 and 85 are passed
        // and 100 is not, so a taxi is drawn. A roll above 1 would run past the last category.
        for (float bound = categories[0].Weight; roll * total > bound; bound += categories[index].Weight)
            index++;
        Category drawn = categories[index];
        // An empty category keeps its weight, so its share of the rolls yields a draw without a
        // template. The array is handed on uncopied and must not be changed through Alike.
        return new TrafficDraw(drawn.Templates.GetRandomElement(), drawn.Type, drawn.Templates);
    }

    private readonly record struct Category(
        float Weight,
        VehiclePrefabId[] Templates,
        VehicleSpawnType Type = VehicleSpawnType.Default
    );
}
