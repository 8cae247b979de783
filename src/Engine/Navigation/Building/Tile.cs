using NetTopologySuite.Geometries;
using NetTopologySuite.Operation.Overlay;
using NetTopologySuite.Operation.OverlayNG;
using NetTopologySuite.Operation.Polygonize;

namespace Talvane.Engine.Navigation.Building;

/// <summary>A square of the plan that is turned into polygons on its own, so that tiles can be built in parallel.</summary>
internal sealed class Tile(Vector2 min)
{
    public const float Size = 64;

    /// <summary>Corners snap to a grid that floats hold exactly, so neighbouring polygons share theirs bit for bit.</summary>
    public static readonly PrecisionModel Precision = new(128);

    private readonly Vector2 max = min + new Vector2(Size);

    public static IEnumerable<Tile> Covering(Envelope bounds)
    {
        for (float z = MathF.Floor((float)bounds.MinY / Size) * Size; z < bounds.MaxY; z += Size)
        {
            for (float x = MathF.Floor((float)bounds.MinX / Size) * Size; x < bounds.MaxX; x += Size)
                yield return new Tile(new Vector2(x, z));
        }
    }

    /// <summary>Cuts the tile along every outline and keeps the faces that are on the ground and under no obstacle.</summary>
    public List<NavPolygon> Build(Patch[] rims, List<Patch> allSurfaces, List<Patch> allObstacles)
    {
        List<Patch> surfaces = allSurfaces.FindAll(patch => patch.Overlaps(min, max));
        List<Patch> obstacles = allObstacles.FindAll(patch => patch.Overlaps(min, max));
        List<NavPolygon> polygons = [];
        foreach (Polygon face in Faces([.. rims, .. surfaces, .. obstacles]))
        {
            Vector2 probe = Patch.ToPoint(face.InteriorPoint.Coordinate);
            bool walkable =
                probe == Vector2.Clamp(probe, min, max)
                && !obstacles.Exists(obstacle => obstacle.Encloses(probe))
                && rims.Count(rim => rim.Encloses(probe)) % 2 == 1;
            if (!walkable || surfaces.FindLast(surface => surface.Encloses(probe)) is not { } top)
                continue;
            foreach (Vector2[] piece in ConvexPieces.Of(face))
                polygons.Add(new NavPolygon(piece, top.Height, top.Area));
        }
        return polygons;
    }

    private IEnumerable<Polygon> Faces(Patch[] patches)
    {
        var cuts = new MultiLineString([.. patches.SelectMany(RunsWithin)]);
        LinearRing border = new Patch([min, new(max.X, min.Y), max, new(min.X, max.Y)]).ToPolygon().Shell;
        var polygonizer = new Polygonizer { IsCheckingRingsValid = false };
        polygonizer.Add(OverlayNG.Overlay(cuts, border, SpatialFunction.Union, Precision));
        return polygonizer.GetPolygons().Cast<Polygon>();
    }

    // The stretches of an outline that come near this tile.
    private IEnumerable<LineString> RunsWithin(Patch patch)
    {
        List<Coordinate> run = [];
        Vector2 from = patch.Outline[^1];
        foreach (Vector2 to in patch.Outline)
        {
            if (
                Vector2.LessThanOrEqualAll(Vector2.Min(from, to), max)
                && Vector2.LessThanOrEqualAll(min, Vector2.Max(from, to))
            )
            {
                if (run.Count == 0)
                    run.Add(Patch.ToCoordinate(from));
                run.Add(Patch.ToCoordinate(to));
            }
            else if (run.Count > 0)
            {
                yield return new LineString([.. run]);
                run.Clear();
            }
            from = to;
        }
        if (run.Count > 0)
            yield return new LineString([.. run]);
    }
}
