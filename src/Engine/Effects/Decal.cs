namespace Talvane.Engine.Effects;

/// <summary>A mark on a flat surface, such as a scorch. Its object's forward axis is the surface's normal.</summary>
public sealed class Decal : Renderer
{
    private const float Lift = 0.02f;
    private const float FadeShare = 0.25f;

    public float size = 1f;
    public Color color = Color.White;

    /// <summary>Seconds until the mark has faded and its object is destroyed.</summary>
    public float lifetime = float.PositiveInfinity;

    private float age;

    public override Bounds Bounds => Bounds.Around(Transform.Position, new Vector3(size * 1.5f));

    internal override bool IsMark => true;

    /// <summary>Lays a copy of this decal on a surface, turned at random.</summary>
    public Decal Project(Vector3 point, Vector3 normal)
    {
        Quaternion turn = Quaternion.AngleAxis(Rng.Shared.Range(0f, 360f), normal) * Quaternion.Look(normal);
        return this.Instantiate(point, turn);
    }

    internal override void Draw(DrawList list, in Bounds bounds, float distance)
    {
        float fade = Maths.Clamp01((1f - age / lifetime) / FadeShare);
        list.BeginQuads(SpriteMaterials.For(material), distance, isMark: true);
        list.AddQuad(
            Transform.Position + Transform.Forward * Lift,
            Transform.Right * (size * -0.5f),
            Transform.Up * (size * 0.5f),
            color.WithAlpha(color.A * fade)
        );
    }

    protected override void OnFrame()
    {
        age += Clock.Delta;
        if (age >= lifetime)
            Owner.Destroy();
    }
}
