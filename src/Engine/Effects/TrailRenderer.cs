namespace Talvane.Engine.Effects;

/// <summary>A band that its object leaves behind as it moves, and that fades with age.</summary>
public sealed class TrailRenderer : Renderer
{
    private const float MarkLift = 0.02f;

    /// <summary>Seconds until a stretch is gone.</summary>
    public float lifetime = 1f;
    public float width = 0.2f;

    /// <summary>The width of the oldest end, where it differs.</summary>
    public float? endWidth;
    public Color color = Color.White;

    /// <summary>The distance between the points that are laid.</summary>
    public float spacing = 0.3f;

    /// <summary>Lies level like a skid mark instead of facing the camera.</summary>
    public bool liesFlat;

    private readonly List<(Vector3 Position, float Time)> points = [];

    public override Bounds Bounds
    {
        get
        {
            Bounds bounds = Bounds.Around(Transform.Position, new Vector3(width));
            foreach ((Vector3 position, _) in points)
                bounds = bounds.Including(position);
            return bounds;
        }
    }

    internal override bool HasContent => points.Count > 0;

    internal override bool IsMark => liesFlat;

    /// <summary>Forgets the path so far, as after a teleport.</summary>
    public void Clear() => points.Clear();

    internal override void Draw(DrawList list, in Bounds bounds, float distance)
    {
        list.BeginQuads(SpriteMaterials.For(material), distance, isMark: liesFlat);
        var ribbon = new Ribbon(list);
        for (int i = 0; i <= points.Count; i++)
        {
            float age = Maths.Clamp01((Clock.Time - points[Math.Min(i, points.Count - 1)].Time) / lifetime);
            float breadth = Maths.Lerp(width, endWidth ?? width, age);
            Vector3 direction = PointAt(i + 1) - PointAt(Math.Max(Math.Min(i, points.Count - 1) - 1, 0));
            Color faded = color.WithAlpha(color.A * (1f - age * age));
            if (liesFlat)
                ribbon.Add(PointAt(i) + Vector3.Up * MarkLift, LevelSide(direction, breadth), faded, age);
            else
                ribbon.Add(PointAt(i), ribbon.SideFacingView(PointAt(i), direction, breadth), faded, age);
        }
    }

    protected override void OnLateFrame()
    {
        while (points.Count > 0 && Clock.Time - points[0].Time > lifetime)
            points.RemoveAt(0);
        if (points.Count == 0 || Vector3.Distance(points[^1].Position, Transform.Position) >= spacing)
            points.Add((Transform.Position, Clock.Time));
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Clear();
    }

    private static Vector3 LevelSide(Vector3 direction, float breadth) =>
        Vector3.Cross(Vector3.Up, direction).Normalized * (breadth * 0.5f);

    private Vector3 PointAt(int index) => index < points.Count ? points[index].Position : Transform.Position;
}
