using Talvane.Game.Ai;

namespace Talvane.Content.Population;

/// <summary>The fixed cast of the streets, in its three pools, and the services that send it out and watch over it.</summary>
public static class CityPopulation
{
    // Enough for a full street, a driver in every car, a busload of passengers and the people of a quest.
    private const int PassersbyCount = 42;
    private const int GangsterCount = 6;
    private const int PoliceCount = 12;
    private const int ParamedicCount = 4;

    /// <param name="viewer">People far from it are steered less often.</param>
    public static void AddTo(SceneObject services, SceneObject viewer)
    {
        var pools = new SceneObject("People");
        pools.Add(
            new EnemyPooler
            {
                civilPooler = AddPool(
                    pools,
                    "Civilians",
                    [.. Cast(Npcs.Passersby, PassersbyCount), .. Cast(Npcs.Gang, GangsterCount)]
                ),
                policePooler = AddPool(pools, "Police", Cast(Npcs.Police, PoliceCount)),
                rescuerPooler = AddPool(pools, "Paramedics", Cast(Npcs.Paramedics, ParamedicCount)),
            }
        );
        foreach (NavmeshWalker walker in pools.GetAllInChildren<NavmeshWalker>())
            walker.hrac = viewer;

        services.Add<HumanSpawner>();
        services.Add<RandomPositionFinder>();
        services.Add<DeathEnemiesMonitor>();
        services.Add<FiresMonitor>();
    }

    private static IEnumerable<NpcSheet> Cast(IReadOnlyList<NpcSheet> sheets, int count) =>
        Enumerable.Range(0, count).Select(i => sheets[i % sheets.Count]);

    private static HumanPooler AddPool(SceneObject pools, string name, IEnumerable<NpcSheet> cast)
    {
        var pool = pools.AddChild(name).Add<HumanPooler>();
        foreach (NpcSheet sheet in cast)
            sheet.Template().Instantiate(pool.Transform);
        return pool;
    }
}
