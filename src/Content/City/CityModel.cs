using Talvane.Content.Shops;
using Talvane.Game.Ai;

namespace Talvane.Content.City;

/// <summary>
/// All that is made from a plan and never changes: meshes, solids, the navigation mesh and the map. Scenes share it.
/// </summary>
public sealed class CityModel
{
    public const int PavementArea = 0;
    public const int RoadArea = NavAreas.Roadway;

    private const float WindowGloss = 0.5f;
    private const float LampGlow = 0.55f;

    private static readonly Lazy<CityModel> Shared = new(() => new CityModel(CityPlan.Default));

    private readonly Lazy<Texture> map;
    private readonly Task<Texture> chart;
    private readonly CityMap.Sketch mapSketch;
    private readonly Task<NavMesh> navigation;

    private CityModel(CityPlan plan)
    {
        Plan = plan;
        var atlas = Task.Run(CityAtlas.Paint);
        var town = Architect.Build(plan);
        navigation = Task.Run(() => BuildNavigation(plan, town.Solids));
        Solids = town.Solids;
        Ground = Terrain.Build(plan, town.Paving);
        Pieces = [.. PiecesOf(town, atlas.Result)];
        mapSketch = new CityMap.Sketch(plan, town);
        map = new Lazy<Texture>(() => mapSketch.Paint(CityMap.MiniMapPixels));
        // Tens of milliseconds of small triangles, which need not hold up the load.
        chart = Task.Run(() => mapSketch.PaintChart(CityMap.ChartPixels));
    }

    public static CityModel Default => Shared.Value;

    public CityPlan Plan { get; }

    public IReadOnlyList<Solid> Solids { get; }

    /// <summary>The middle of each flat roof, at least so wide and so high, that nothing stands on or over.</summary>
    public IEnumerable<Vector3> OpenRoofs(float leastSide, float lowest) =>
        Solids
            .Where(solid =>
                solid is { Kind: SolidKind.Climbable, Shape: null }
                && solid.Box.Size.X >= leastSide
                && solid.Box.Size.Z >= leastSide
                && solid.Top >= lowest
            )
            .Select(solid => solid.Pose.TransformPoint(solid.Box.Center with { Y = solid.Box.Max.Y }))
            .Where(IsUnderSky);

    /// <summary>Whether nothing solid stands on or over the spot.</summary>
    public bool IsUnderSky(Vector3 spot) =>
        !Solids.Any(solid =>
        {
            Vector3 local = solid.Pose.InverseTransformPoint(spot);
            Bounds box = solid.Box;
            return local.X > box.Min.X
                && local.X < box.Max.X
                && local.Z > box.Min.Z
                && local.Z < box.Max.Z
                && box.Max.Y > local.Y + 0.05f;
        });

    /// <summary>The slowest thing to make: whoever asks for it early waits.</summary>
    public NavMesh Navigation => navigation.Result;

    /// <summary>The city from above, north at the top, as the minimap shows it. It shows <see cref="CityMap.Area"/>.</summary>
    public Texture Map => map.Value;

    /// <summary>The sea round the city, with the land out in it, as both maps show it. It shows <see cref="CityMap.Waters"/>.</summary>
    public Texture Chart => chart.Result;

    /// <summary>
    /// The same, sharp enough for the big map, painted anew at each call: it is wanted only while that map is open.
    /// </summary>
    public Texture PaintBigMap() => mapSketch.Paint(CityMap.BigMapPixels);

    internal IReadOnlyList<Piece> Pieces { get; }

    internal IReadOnlyList<(Mesh Mesh, Material Material)> Ground { get; }

    private static IEnumerable<Piece> PiecesOf(Townscape town, Texture atlas)
    {
        var plain = new Material
        {
            Name = "City",
            texture = atlas,
            overprint = true,
            gloss = WindowGloss,
        };
        var lit = new Material
        {
            Name = "Lit city",
            texture = atlas,
            overprint = true,
            emission = LampGlow,
        };
        var sites = town.Sites.Where(site => !site.IsBare).Select(site => new Piece(site.ToModel(), plain, site.Frame));
        var copies = town.Copies.Select(copy => new Piece(copy.Model, plain, copy.Pose, copy.Scale));
        var interiors = town
            .Sites.Where(site => site.Lit.VertexCount > 0)
            .Select(site => new Piece(new Model(site.Lit.ToMesh("Lit")), lit, site.Frame));
        return sites.Concat(copies).Concat(interiors);
    }

    private static NavMesh BuildNavigation(CityPlan plan, IEnumerable<Solid> solids)
    {
        var builder = new NavMeshBuilder();
        builder.SetAreaCost(RoadArea, NavAreas.RoadwayCost);
        var streets = Wall.Around(CityGrid.Ring.Expanded(Street.JunctionReach));
        builder.AddSurface([.. streets.Select(wall => wall.Pose.Position.XZ)], 0f, RoadArea);
        foreach (var block in plan.Blocks)
        {
            builder.AddSurface(Streets.KerbLine(block), Street.KerbHeight, PavementArea);
        }

        // Those on foot cross it only as they cross a street, and never stroll or stand there.
        foreach (var airfield in plan.Lots.Where(lot => lot.Use == LotUse.Airfield))
        {
            builder.AddSurface(Airfield.Airside(airfield), Street.KerbHeight, RoadArea);
        }

        var ramps = plan.All(PlaceKind.VertRamp).Select(SkatePark.SolidOf);
        var counters = new[] { PlaceKind.GunShop, PlaceKind.SkateShop }.SelectMany(plan.All).Select(Showroom.BackOf);
        foreach (
            var solid in solids
                .Concat(ramps)
                .Concat(counters)
                .Concat(plan.Props.Select(PropModels.SolidOf))
                .Where(solid => solid.BarsTheWay)
        )
        {
            builder.AddObstacle(solid.Footprint());
        }

        return builder.Build();
    }
}
