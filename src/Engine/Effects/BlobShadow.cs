namespace Talvane.Engine.Effects;

/// <summary>A soft dark patch on the ground beneath a person or a vehicle.</summary>
public sealed class BlobShadow : Renderer
{
    private const float Lift = 0.025f;
    private const float Range = 70f;

    /// <summary>The patch reaches this much beyond the thing, since its edge fades.</summary>
    private const float Spread = 1.45f;

    /// <summary>Beside a real shadow the patch only darkens the contact.</summary>
    private const float ShareBesideRealShadow = 0.55f;

    private static readonly Material Patch = SpriteMaterials.For(Material.Plain, ComputedTexture.Square(64, Shade));

    /// <summary>The width and length of what casts it.</summary>
    public Vector2 size = new(0.8f);
    public float opacity = 0.5f;

    public BlobShadow() => drawDistance = Range;

    public override Bounds Bounds => Bounds.Around(Transform.Position, new Vector3(size.Length() * Spread));

    internal override void Draw(DrawList list, in Bounds bounds, float distance)
    {
        Vector3 point = Transform.Position;
        Vector3 normal = Vector3.Up;
        float alpha = opacity * (Quality.Shadows == ShadowQuality.None ? 1f : ShareBesideRealShadow);
        var lie = Quaternion.FromTo(Vector3.Up, normal) * Quaternion.Euler(0f, Transform.Forward.Yaw, 0f);
        Vector2 half = size * (Spread * 0.5f);
        list.BeginQuads(Patch, distance, isMark: true);
        list.AddQuad(
            point + normal * Lift,
            lie * Vector3.Right * half.X,
            lie * Vector3.Forward * half.Y,
            Color.White.WithAlpha(alpha)
        );
    }

    // A rounded square suits both a pair of feet and a bus.
    private static Color Shade(Vector2 point)
    {
        float radius = MathF.Cbrt(MathF.Abs(point.X * point.X * point.X) + MathF.Abs(point.Y * point.Y * point.Y));
        return Color.Hex(0x0B1026, Maths.SmoothStep(1f, 0f, Maths.InverseLerp(0.3f, 1f, radius)));
    }
}
