using Talvane.Content.Modelling;

namespace Talvane.Content.Items;

/// <summary>The pieces that guns are put together from, all centred on x = 0.</summary>
internal static class GunShapes
{
    public const float Bevel = 0.006f;

    /// <summary>A raked grip about the origin, with its trigger and guard.</summary>
    public static void Grip(this MeshBuilder mesh, Color color)
    {
        mesh.Slab(
            [new(-0.042f, -0.062f), new(0.012f, -0.066f), new(0.034f, 0.045f), new(-0.02f, 0.045f)],
            0.036f,
            color,
            Bevel
        );
        mesh.Tube([new(0, 0.002f, 0.022f), new(0, 0, 0.07f), new(0, 0.045f, 0.085f)], 0.005f, Palette.Charcoal, 4);
        mesh.Bar(new(0, 0.045f, 0.045f), new(0, 0.014f, 0.053f), 0.008f, 0.008f, Palette.Steel);
    }

    /// <summary>A block between two places along the gun and two heights.</summary>
    public static void Block(
        this MeshBuilder mesh,
        (float From, float To) z,
        (float From, float To) y,
        float width,
        Color color
    )
    {
        var size = new Vector3(width, y.To - y.From, z.To - z.From);
        var centre = new Vector3(0, y.From + y.To, z.From + z.To) / 2;
        if (MathF.Min(size.X, MathF.Min(size.Y, size.Z)) > 5 * Bevel)
            mesh.BevelledBox(centre, size, Bevel, color);
        else
            mesh.Box(centre, size, color);
    }

    /// <summary>A round piece that lies along the gun at the height <paramref name="y"/>.</summary>
    public static void Pipe(this MeshBuilder mesh, (float From, float To) z, float y, float radius, Color color) =>
        mesh.Cylinder(new(0, y, z.From), new(0, y, z.To), radius, color);

    /// <summary>
    /// A piece turned about an axis along the gun, from (radius, z) points and a colour for each band.
    /// </summary>
    public static void Turned(this MeshBuilder mesh, float y, Vector2[] profile, params Color[] bands)
    {
        using (mesh.At(Vector3.Up * y, Vector3.Right * 90))
            mesh.Lathe(profile, (band, _) => bands[Math.Min(band, bands.Length - 1)], 10);
    }

    /// <summary>The dark hole at a barrel's end.</summary>
    public static void Bore(this MeshBuilder mesh, Vector3 muzzle, float radius) =>
        mesh.Face(
            Outlines.Ellipse(radius, radius, 8).Upright(muzzle + Vector3.Forward * 0.001f),
            Vector3.Forward,
            Palette.Ink
        );

    /// <summary>A row of slots that show on both sides.</summary>
    public static void Vents(
        this MeshBuilder mesh,
        (float From, float To) z,
        (float From, float To) y,
        float width,
        int count
    )
    {
        float pitch = (z.To - z.From) / count;
        for (int i = 0; i < count; i++)
        {
            float start = z.From + i * pitch;
            mesh.BoxBetween(
                new(-width / 2, y.From, start),
                new(width / 2, y.To, start + pitch / 2),
                Palette.Ink,
                Sides.Left | Sides.Right
            );
        }
    }
}
