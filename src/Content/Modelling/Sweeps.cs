namespace Talvane.Content.Modelling;

/// <summary>Shapes made by sweeping an outline. All come out facing outwards, whichever way it runs.</summary>
public static class Sweeps
{
    /// <summary>An open upright tube of light through round rings, each with its own opacity, seen from inside too.</summary>
    public static void GlowTube(
        this MeshBuilder mesh,
        Color color,
        int sides,
        params ReadOnlySpan<(float Radius, float Height, float Alpha)> rings
    )
    {
        int first = mesh.VertexCount;
        foreach ((float radius, float height, float alpha) in rings)
        {
            foreach (Vector3 point in Outlines.Ellipse(radius, radius, sides).Level(Vector3.Up * height))
                mesh.AddVertex(point, Vector3.Up, color with { A = alpha });
        }
        for (int corner = 0; corner < (rings.Length - 1) * sides; corner++)
        {
            int next = first + corner - corner % sides + (corner + 1) % sides;
            int at = first + corner;
            mesh.AddTriangle(at, at + sides, next);
            mesh.AddTriangle(next, at + sides, next + sides);
        }
    }

    /// <summary>Skins a row of closed rings, each with the same number of points.</summary>
    public static void Loft(
        this MeshBuilder mesh,
        IReadOnlyList<Vector3[]> rings,
        Color color,
        Surface surface = Surface.Flat,
        bool capped = true
    ) => mesh.Loft(rings, (_, _) => color, surface, capped);

    /// <summary>
    /// Skins a row of rings, asking <paramref name="paint"/> for the colour of each facet by the ring and the point
    /// that it starts at. A facet with no colour is left open. The caps take the colours of the facets at point 0.
    /// </summary>
    public static void Loft(
        this MeshBuilder mesh,
        IReadOnlyList<Vector3[]> rings,
        Func<int, int, Color?> paint,
        Surface surface = Surface.Flat,
        bool capped = true
    )
    {
        var skin = new LoftSkin(mesh, rings, surface);
        skin.AddFacets(paint);
        if (!capped)
            return;
        if (paint(0, 0) is { } first)
            skin.AddCap(0, first);
        if (paint(rings.Count - 2, 0) is { } last)
            skin.AddCap(rings.Count - 1, last);
    }

    /// <summary>Raises a floor plan, given in x and z, from one height to another. It may be concave.</summary>
    public static void Extrude(this MeshBuilder mesh, Vector2[] plan, float bottom, float top, Color color) =>
        mesh.Loft([plan.Level(Vector3.Up * bottom), plan.Level(Vector3.Up * top)], color);

    /// <summary>Gives a side view, drawn in z and y, a width about x = 0. It may be concave.</summary>
    public static void Slab(this MeshBuilder mesh, Vector2[] sideView, float width, Color color, float bevel = 0)
    {
        float x = width / 2;
        if (bevel <= 0)
        {
            mesh.Loft([sideView.Sideways(-x), sideView.Sideways(x)], color);
            return;
        }
        Vector2[] face = sideView.Inset(bevel);
        mesh.Loft(
            [face.Sideways(-x), sideView.Sideways(bevel - x), sideView.Sideways(x - bevel), face.Sideways(x)],
            color
        );
    }

    /// <summary>Turns a profile of (radius, height) points about the y axis and closes its ends.</summary>
    public static void Lathe(
        this MeshBuilder mesh,
        Vector2[] profile,
        Color color,
        int sides = 12,
        Surface surface = Surface.Turned
    ) => mesh.Lathe(profile, (_, _) => color, sides, surface);

    /// <summary>A lathe painted by band and side. A profile that ends where it began makes a hoop.</summary>
    public static void Lathe(
        this MeshBuilder mesh,
        Vector2[] profile,
        Func<int, int, Color?> paint,
        int sides = 12,
        Surface surface = Surface.Turned
    )
    {
        Vector3[][] rings = Array.ConvertAll(
            profile,
            point => Outlines.Ellipse(point.X, point.X, sides).Level(Vector3.Up * point.Y)
        );
        mesh.Loft(rings, paint, surface, capped: profile[0] != profile[^1]);
    }

    /// <summary>A pipe of even thickness along a path.</summary>
    public static void Tube(this MeshBuilder mesh, Vector3[] path, float radius, Color color, int sides = 6)
    {
        Vector2[] section = Outlines.Ellipse(radius, radius, sides);
        var rings = new Vector3[path.Length][];
        Vector3 across = MeshBuilder.Across(path[1] - path[0]);
        for (int i = 0; i < path.Length; i++)
        {
            Vector3 arriving = i > 0 ? Polygons.Unit(path[i] - path[i - 1]) : Vector3.Zero;
            Vector3 leaving = i < path.Length - 1 ? Polygons.Unit(path[i + 1] - path[i]) : Vector3.Zero;
            Vector3 along = Polygons.Unit(arriving + leaving);

            // Carrying one side vector from ring to ring keeps the pipe from twisting.
            across = Polygons.Unit(across - along * Vector3.Dot(across, along));
            (Vector3 centre, Vector3 x, Vector3 y) = (path[i], across, Vector3.Cross(along, across));
            rings[i] = Array.ConvertAll(section, point => centre + x * point.X + y * point.Y);
        }
        mesh.Loft(rings, color, Surface.Smooth);
    }
}
