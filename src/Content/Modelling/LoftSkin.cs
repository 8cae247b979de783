/*
 * Turns a stack of rings into the skin of a loft, where band i joins ring i to ring i + 1. The
 * constructor finds out once which way the rings wind, and facets, caps and normals all use that
 * sign to face outwards. Flat surfaces get separate corners for each facet, while the others share
 * vertices through a lookup. Each ring needs as many points as the first.
 */
namespace Talvane.Content.Modelling;

/// <summary>Makes the facets, normals and caps of one loft.</summary>
internal sealed class LoftSkin
{
    private readonly MeshBuilder mesh;
    private readonly IReadOnlyList<Vector3[]> rings;
    private readonly Surface surface;
    private readonly int points;
    private readonly float outwards;
    /// <summary>
    /// Colour is part of the key, so a colour border splits the vertices and stays sharp. The
    /// numbers belong to vertices already placed, so add all facets in the same builder frame.
    /// </summary>
    private readonly Dictionary<(int Band, int Ring, int Point, Color Color), int> shared = [];

    public LoftSkin(MeshBuilder mesh, IReadOnlyList<Vector3[]> rings, Surface surface)
    {
        this.mesh = mesh;
        this.rings = rings;
        this.surface = surface;
        points = rings[0].Length;
        // Must come last, since SignedVolume reads the rings and the point count.
        outwards = SignedVolume() < 0 ? -1 : 1;
    }

    private int Bands => rings.Count - 1;

    /// <summary>
    /// A null colour leaves that facet out, which makes an opening.
    /// </summary>
    public void AddFacets(Func<int, int, Color?> paint)
    {
        for (int band = 0; band < Bands; band++)
        {
            for (int point = 0; point < points; point++)
            {
                if (paint(band, point) is { } color)
                    AddFacet(band, point, color);
            }
        }
    }

    /// <summary>
    /// Ring 0 faces back along the loft; any other ring is treated as the far end.
    /// </summary>
    public void AddCap(int ring, Color color) =>
        mesh.Face(rings[ring], Polygons.AreaNormal(rings[ring]) * (ring == 0 ? -outwards : outwards), color);

    private void AddFacet(int band, int point, Color color)
    {
        int next = (point + 1) % points;
        (Vector3[] near, Vector3[] far) = (rings[band], rings[band + 1]);
        if (surface == Surface.Flat)
        {
            mesh.Face([near[point], near[next], far[next], far[point]], FacetNormal(band, point) * outwards, color);
            return;
        }

        int a = SharedVertex(band, band, point, color);
        int b = SharedVertex(band, band, next, color);
        int c = SharedVertex(band, band + 1, next, color);
        int d = SharedVertex(band, band + 1, point, color);
        // Where a ring narrows to a point, one edge has no length and its triangle is dropped, so
        // the tip of a cone gets one triangle per facet.
        if (near[point] != near[next])
            AddTriangle(a, b, c);
        if (far[point] != far[next])
            AddTriangle(a, c, d);
    }

    /// <summary>
    /// Swapping two corners turns the triangle over, to agree with the normals when the rings wind
    /// inwards.
    /// </summary>
    private void AddTriangle(int a, int b, int c) => mesh.AddTriangle(a, outwards > 0 ? b : c, outwards > 0 ? c : b);

    private int SharedVertex(int band, int ring, int point, Color color)
    {
        // With Smooth the band is always 0, so ring 2 reached from band 1 and from band 2 gives
        // one vertex; otherwise it gives two, with a crease between.
        var key = (surface == Surface.Smooth ? 0 : band, ring, point, color);
        if (!shared.TryGetValue(key, out int index))
            shared[key] = index = mesh.AddVertex(rings[ring][point], VertexNormal(band, ring, point), color);
        return index;
    }

    /// <summary>
    /// Sums the facets on both sides of the point. Smooth also takes in the bands before and after
    /// the ring, clamped at the ends: with three bands, ring 0 uses band 0, ring 2 uses bands 1 and
    /// 2, and ring 3 uses band 2.
    /// </summary>
    private Vector3 VertexNormal(int band, int ring, int point)
    {
        Vector3 sum = Vector3.Zero;
        int firstBand = surface == Surface.Smooth ? Math.Max(ring - 1, 0) : band;
        int lastBand = surface == Surface.Smooth ? Math.Min(ring, Bands - 1) : band;
        for (int i = firstBand; i <= lastBand; i++)
            sum += Direction(FacetNormal(i, point)) + Direction(FacetNormal(i, (point + points - 1) % points));
        return Polygons.Unit(sum * outwards);
    }

    /// <summary>
    /// Unit length lets large and small facets count alike; a collapsed facet stays zero and adds
    /// nothing.
    /// </summary>
    private static Vector3 Direction(Vector3 normal) => normal == Vector3.Zero ? normal : Polygons.Unit(normal);

    private Vector3 FacetNormal(int band, int point)
    {
        int next = (point + 1) % points;
        (Vector3[] near, Vector3[] far) = (rings[band], rings[band + 1]);
        // The cross product of the diagonals still gives a direction when one edge has shrunk to a
        // point.
        return Vector3.Cross(far[next] - near[point], far[point] - near[next]);
    }

    /// <summary>Negative when the facets, taken as they come, would face inwards.</summary>
    private float SignedVolume()
    {
        // Measured from the first ring, whose cap therefore adds nothing.
        Vector3 origin = Polygons.Centre(rings[0]);
        // Only the sign of the total is used, so it is left unscaled.
        float volume = Vector3.Dot(Polygons.Centre(rings[^1]) - origin, Polygons.AreaNormal(rings[^1]));
        for (int band = 0; band < Bands; band++)
        {
            for (int point = 0; point < points; point++)
            {
                Vector3 middle = (rings[band][point] + rings[band + 1][(point + 1) % points]) / 2;
                volume += Vector3.Dot(middle - origin, FacetNormal(band, point));
            }
        }
        return volume;
    }
}
