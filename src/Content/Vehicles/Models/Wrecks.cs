using Talvane.Content.Modelling;

namespace Talvane.Content.Vehicles;

/// <summary>Turns a vehicle's mesh into its burnt-out remains.</summary>
public static class Wrecks
{
    private const float Buckling = 0.035f;

    /// <summary>A charred and buckled copy of <paramref name="intact"/>.</summary>
    public static Mesh Burn(Mesh intact) =>
        MeshBuilder.Build(
            $"{intact.Name} wreck",
            mesh =>
            {
                mesh.Append(intact);
                mesh.Edit(Scorch);
            }
        );

    private static Vertex Scorch(Vertex vertex)
    {
        // Driven by position alone, so that faces which shared an edge still do.
        Vector3 p = vertex.Position;
        var wave = new Vector3(Ripple(p, 0), Ripple(p, 2.1f), Ripple(p, 4.7f));
        Color scar = wave.X > 0 ? Palette.Rust : Palette.Ash;
        float bareMetal = Maths.Clamp01(
            MathF.Max(vertex.Color.R, MathF.Max(vertex.Color.G, vertex.Color.B)) * 2 - 0.4f
        );
        return vertex with
        {
            Position = p + wave * (Buckling * Maths.Clamp01(p.Y)),
            Color = Palette.Soot.LerpTo(scar, 0.7f * bareMetal * MathF.Abs(wave.X)),
        };
    }

    private static float Ripple(Vector3 p, float phase) =>
        MathF.Sin(p.Z * 3.1f + p.Y * 4.3f + phase) * MathF.Cos(p.X * 2.7f - p.Z * 1.3f + phase * 1.7f);
}
