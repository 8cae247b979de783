using NetTopologySuite.Geometries;
using NetTopologySuite.Geometries.Prepared;
using NetTopologySuite.Operation.Buffer;
using NetTopologySuite.Operation.OverlayNG;
using Talvane.Engine.Navigation.Building;

namespace Talvane.Engine.Navigation;

/// <summary>
/// Makes a navigation mesh from a plan of walkable surfaces and obstacle footprints, given as (x, z) outlines of either
/// winding. The mesh has one level: it keeps the agent radius away from obstacles and from the rim of the ground.
/// </summary>
public sealed class NavMeshBuilder(float agentRadius = 0.4f)
{
    private static readonly BufferParameters SharpCorners = new() { JoinStyle = JoinStyle.Mitre, MitreLimit = 2 };

    private readonly List<Patch> surfaces = [];
    private readonly List<Patch> obstacles = [];
    private readonly float[] areaCosts = [.. Enumerable.Repeat(1f, NavMesh.AreaCount)];

    /// <summary>Adds level ground, which covers what was added before it. Heights within a step of each other join.</summary>
    public void AddSurface(ReadOnlySpan<Vector2> outline, float height, int area = 0) =>
        surfaces.Add(new Patch(outline.ToArray(), height, area));

    public void AddObstacle(ReadOnlySpan<Vector2> outline)
    {
        if (
            new Patch(outline.ToArray()).ToPolygon().Buffer(agentRadius, SharpCorners) is Polygon
            {
                IsEmpty: false
            } grown
        )
            obstacles.Add(Patch.Inside(grown.Shell));
    }

    public void AddObstacle(Vector2 centre, Vector2 size, float yawDegrees = 0)
    {
        (float sin, float cos) = MathF.SinCos(float.DegreesToRadians(yawDegrees));
        var box = new Footprint(centre, new Vector2(sin, cos), size / 2).Grown(agentRadius);
        obstacles.Add(new Patch([box.Corner(0), box.Corner(1), box.Corner(2), box.Corner(3)]));
    }

    /// <summary>Sets what a metre in the area costs by default, in metres of ordinary ground.</summary>
    public void SetAreaCost(int area, float cost) => areaCosts[area] = cost;

    public NavMesh Build()
    {
        NavPolygon[] polygons = surfaces.Count > 0 ? BuildPolygons() : [];
        PolygonLinker.Link(polygons);
        return new NavMesh(polygons, agentRadius, [.. areaCosts]);
    }

    private NavPolygon[] BuildPolygons()
    {
        Geometry ground = Ground().Buffer(-agentRadius, SharpCorners);
        Patch[] rims =
        [
            .. Enumerable
                .Range(0, ground.IsEmpty ? 0 : ground.NumGeometries)
                .Select(i => (Polygon)ground.GetGeometryN(i))
                .SelectMany(land => land.Holes.Prepend(land.Shell))
                .Select(Patch.Inside),
        ];
        Tile[] tiles = [.. Tile.Covering(ground.EnvelopeInternal)];
        var polygons = new List<NavPolygon>[tiles.Length];
        Parallel.For(0, tiles.Length, i => polygons[i] = tiles[i].Build(rims, surfaces, obstacles));
        return [.. polygons.SelectMany(tile => tile)];
    }

    // Most surfaces usually lie on one large one, and leaving those out makes the union cheap.
    private Geometry Ground()
    {
        Polygon[] shapes = [.. surfaces.Select(surface => surface.ToPolygon())];
        Polygon largest = shapes.MaxBy(shape => shape.Area)!;
        IPreparedGeometry cover = PreparedGeometryFactory.Prepare(largest);
        Geometry[] rest = [.. shapes.Where(shape => !cover.Covers(shape))];
        return rest.Length == 0 ? largest : UnaryUnionNG.Union([largest, .. rest], Tile.Precision);
    }
}
