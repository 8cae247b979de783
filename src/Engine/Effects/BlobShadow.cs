namespace Talvane.Engine.Effects;

/// <summary>A soft dark patch on the ground beneath a person or a vehicle.</summary>
public sealed class BlobShadow : Renderer
{
    private const float Lift = 0.025f;
    private const float Range = 70f;
    private const float FadeHeight = 7f;
    private const float RayLead = 0.5f;
    private const float SearchDepth = 1000f;

    /// <summary>The patch reaches this much beyond the thing, since its edge fades.</summary>
    private const float Spread = 1.55f;

    /// <summary>Beside a real shadow the patch only darkens the contact.</summary>
    private const float ShareBesideRealShadow = 0.55f;

    private static readonly Material Patch = SpriteMaterials.For(Material.Plain, ComputedTexture.Square(64, Shade));

    /// <summary>The width and length of what casts it.</summary>
    public Vector2 size = new(0.8f);
    public float opacity = 0.55f;

    /// <summary>Shows nothing with no fixed surface below, as over the sea, instead of taking it to stand there.</summary>
    public bool needsGround;

    private readonly Hit[] hits = new Hit[12];

    public BlobShadow() => drawDistance = Range;

    public override Bounds Bounds =>
        Bounds
            .Around(Transform.Position, new Vector3(size.Length() * Spread))
            .Including(Transform.Position + Vector3.Down * FadeHeight);

    internal override bool IsMark => true;

    internal override void Draw(DrawList list, in Bounds bounds, float distance)
    {
        (Vector3 point, Vector3 normal, float height, bool found) = FindGround();
        if (height >= FadeHeight || (needsGround && !found))
            return;
        float alpha =
            opacity * (1f - height / FadeHeight) * (Quality.Shadows == ShadowQuality.None ? 1f : ShareBesideRealShadow);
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

    /// <summary>The nearest fixed surface below. In a scene without one, the object is taken to stand on the ground.</summary>
    private (Vector3 Point, Vector3 Normal, float Height, bool Found) FindGround()
    {
        Vector3 position = Transform.Position;
        (Vector3 Point, Vector3 Normal, float Height, bool Found) ground = (position, Vector3.Up, 0f, false);
        Vector3 start = position + Vector3.Up * RayLead;
        int count = PhysicsQuery.RaycastAll(start, Vector3.Down, hits, SearchDepth, triggers: Triggers.Ignore);
        float nearest = float.PositiveInfinity;
        foreach (Hit hit in hits.AsSpan(0, count))
        {
            if (hit.Distance <= 0f || hit.Distance >= nearest || hit.Collider.Body is not null)
                continue;
            nearest = hit.Distance;
            ground = (hit.Point, hit.Normal, MathF.Max(nearest - RayLead, 0f), true);
        }
        return ground;
    }

    // A rounded square suits both a pair of feet and a bus.
    private static Color Shade(Vector2 point)
    {
        float radius = MathF.Cbrt(MathF.Abs(point.X * point.X * point.X) + MathF.Abs(point.Y * point.Y * point.Y));
        return Color.Hex(0x0B1026, Maths.SmoothStep(1f, 0f, Maths.InverseLerp(0.45f, 1f, radius)));
    }
}
