/*
 * Builds a street grid, draws 300 points and 300 trips on it, and times a nearest-point query and
 * a path query over them. Everything random is drawn before timing, so each round asks the same
 * questions, and the scenario's seed decides which. One NavPath is reused for all searches.
 */
namespace Talvane.Playtest;

/// <summary>Times nearest-point and path queries on a street grid of 10 by 10 blocks, 820 m across.</summary>
public static class NavigationBench
{
    private const int Blocks = 10;
    private const float Road = 10f;
    private const float Block = 71f;
    private const float Pavement = 4f;
    /// <summary>
    /// The last road closes the far side: 10 * (10 + 71) + 10 = 820.
    /// </summary>
    private const float Extent = Blocks * (Road + Block) + Road;
    private const int RoadArea = 3;
    private const int Samples = 300;
    private const int Rounds = 200;

    public static void Play(Scenario scenario)
    {
        NavMesh mesh = StreetGrid();
        var rng = new Rng(scenario.Seed);
        var pathfinder = new NavPathfinder(mesh);
        var path = new NavPath();
        Vector3[] points = [.. Enumerable.Range(0, Samples).Select(_ => OnTheStreet(mesh, rng))];
        List<(Vector3 From, Vector3 To)> trips = [];
        while (trips.Count < Samples)
        {
            (Vector3 from, Vector3 to) = (rng.Pick(points), rng.Pick(points));
            // Keeps trips of nearly equal length, so the average stands for a path of about 300.
            // Drawing the same point twice gives too short a path and is passed over.
            if (pathfinder.Find(from, to, path) && path.Length is > 280f and < 320f)
                trips.Add((from, to));
        }

        // Moves the query about 1.7 off the mesh, inside the reach of 5, so there is a real search
        // to do.
        Time(scenario, "nearest_us", i => mesh.FindNearest(points[i] + Vector3.One, 5f, out _));
        Time(scenario, "path_us", i => pathfinder.Find(trips[i].From, trips[i].To, path));
    }

    private static NavMesh StreetGrid()
    {
        var builder = new NavMeshBuilder();
        builder.AddSurface(Square(Vector2.Zero, Extent), height: 0f, RoadArea);
        builder.SetAreaCost(RoadArea, 5f);
        for (int i = 0; i < Blocks * Blocks; i++)
        {
            // Block 12 is column 2, row 1: (2, 1) * 81 + 10 = (172, 91).
            Vector2 corner = new Vector2(i % Blocks, i / Blocks) * (Road + Block) + new Vector2(Road);
            builder.AddSurface(Square(corner, Block), height: 0.15f);
            // Leaves a walkable ring 4 wide around an obstacle of 71 - 8 = 63 a side.
            builder.AddObstacle(Square(corner + new Vector2(Pavement), Block - 2f * Pavement));
        }
        return builder.Build();
    }

    private static Vector2[] Square(Vector2 corner, float side) =>
        [corner, corner + new Vector2(side, 0f), corner + new Vector2(side), corner + new Vector2(0f, side)];

    private static Vector3 OnTheStreet(NavMesh mesh, Rng rng)
    {
        // A point may fall inside an obstacle, but its edge is then at most 31.5 away, well within
        // a reach of 71.
        mesh.FindNearest(new Vector3(rng.Value, 0f, rng.Value) * Extent, Block, out Vector3 point);
        return point;
    }

    private static void Time(Scenario scenario, string figure, Action<int> query)
    {
        (TimeSpan best, long allocated) = Timing.BestOf(Rounds, AskAll);
        scenario.Figure(figure, best.TotalMicroseconds / Samples);
        scenario.Check($"the query behind {figure} allocates nothing", allocated == 0, $"{allocated} bytes");

        void AskAll()
        {
            for (int i = 0; i < Samples; i++)
                query(i);
        }
    }
}
