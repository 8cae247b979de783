namespace Talvane.Content.Modelling;

/// <summary>Boxes, bars, cylinders and spheres.</summary>
public static class Solids
{
    /// <summary>A box of 12 triangles, or fewer with some <paramref name="sides"/> left out. Front is +z.</summary>
    public static void Box(this MeshBuilder mesh, Vector3 centre, Vector3 size, Color color, Sides sides = Sides.All)
    {
        Vector3 half = Vector3.Abs(size) / 2;
        for (int face = 0; face < 6; face++)
        {
            if (((int)sides & (1 << face)) == 0)
                continue;
            int axis = face / 2;
            float sign = face % 2 == 0 ? -1 : 1;
            Vector3 middle = centre + Axis(axis) * half * sign;
            Vector3 u = Axis(axis + 1) * half * sign;
            Vector3 v = Axis(axis + 2) * half;
            mesh.Quad(middle - u - v, middle + u - v, middle + u + v, middle - u + v, color);
        }
    }

    /// <summary>A box given by two opposite corners.</summary>
    public static void BoxBetween(this MeshBuilder mesh, Vector3 a, Vector3 b, Color color, Sides sides = Sides.All) =>
        mesh.Box((a + b) / 2, b - a, color, sides);

    /// <summary>A box of 44 triangles whose edges are cut back to catch the light.</summary>
    public static void BevelledBox(this MeshBuilder mesh, Vector3 centre, Vector3 size, float bevel, Color color)
    {
        Vector3 half = Vector3.Abs(size) / 2;
        Vector3 inner = half - Vector3.Min(new Vector3(bevel), half * 0.9f);
        Vector3 Point(Vector3 corner, int face) => centre + corner * (inner + (half - inner) * Axis(face));

        for (int axis = 0; axis < 3; axis++)
        {
            (Vector3 n, Vector3 u, Vector3 v) = (Axis(axis), Axis(axis + 1), Axis(axis + 2));
            mesh.Box(centre, 2 * (inner + (half - inner) * n), color, (Sides)(3 << (2 * axis)));
            for (int edge = 0; edge < 4; edge++)
            {
                Vector3 outward = u * Sign(edge, 0) + v * Sign(edge, 1);
                (Vector3 start, Vector3 end) = (outward - n, outward + n);
                mesh.Face(
                    [Point(start, axis + 1), Point(end, axis + 1), Point(end, axis + 2), Point(start, axis + 2)],
                    outward,
                    color
                );
            }
        }
        for (int i = 0; i < 8; i++)
        {
            var corner = new Vector3(Sign(i, 0), Sign(i, 1), Sign(i, 2));
            mesh.Face([Point(corner, 0), Point(corner, 1), Point(corner, 2)], corner, color);
        }
    }

    /// <summary>A straight bar of rectangular section whose width lies level, or along x when it stands.</summary>
    public static void Bar(this MeshBuilder mesh, Vector3 from, Vector3 to, float width, float depth, Color color)
    {
        using (mesh.Along(from, to))
        {
            float length = Vector3.Distance(from, to);
            mesh.Box(new Vector3(0, length / 2, 0), new Vector3(width, length, depth), color);
        }
    }

    /// <summary>A closed cylinder between two points.</summary>
    public static void Cylinder(
        this MeshBuilder mesh,
        Vector3 from,
        Vector3 to,
        float radius,
        Color color,
        int sides = 8,
        Surface surface = Surface.Turned
    ) => mesh.Cone(from, to, radius, radius, color, sides, surface);

    /// <summary>A closed cylinder that tapers, to a point when a radius is zero.</summary>
    public static void Cone(
        this MeshBuilder mesh,
        Vector3 from,
        Vector3 to,
        float fromRadius,
        float toRadius,
        Color color,
        int sides = 8,
        Surface surface = Surface.Turned
    )
    {
        using (mesh.Along(from, to))
            mesh.Lathe([new(fromRadius, 0), new(toRadius, Vector3.Distance(from, to))], color, sides, surface);
    }

    /// <summary>A ball with <paramref name="sides"/> facets around its equator.</summary>
    public static void Sphere(
        this MeshBuilder mesh,
        Vector3 centre,
        float radius,
        Color color,
        int sides = 8,
        Surface surface = Surface.Smooth
    ) => mesh.Ellipsoid(centre, new Vector3(radius), color, sides, surface);

    /// <summary>A ball with its own radius on each axis.</summary>
    public static void Ellipsoid(
        this MeshBuilder mesh,
        Vector3 centre,
        Vector3 radii,
        Color color,
        int sides = 8,
        Surface surface = Surface.Smooth
    )
    {
        int bands = Math.Max(3, sides / 2 + 1);
        var profile = new Vector2[bands + 1];
        for (int i = 0; i <= bands; i++)
        {
            (float sin, float cos) = MathF.SinCos(MathF.PI * i / bands);
            profile[i] = new Vector2(i == bands ? 0 : sin, -cos);
        }
        using (mesh.At(centre, scale: radii))
            mesh.Lathe(profile, color, sides, surface);
    }

    private static Vector3 Axis(int index) =>
        (index % 3) switch
        {
            0 => Vector3.Right,
            1 => Vector3.Up,
            _ => Vector3.Forward,
        };

    private static float Sign(int bits, int bit) => (bits >> bit & 1) == 0 ? -1 : 1;
}
