namespace Talvane.Engine.Effects;

/// <summary>A band through a row of points that always turns its face to the camera.</summary>
public sealed class LineRenderer : Renderer
{
    public Vector3[] points = new Vector3[2];

    /// <summary>Whether the points are in the world's space or in the object's.</summary>
    public bool worldSpace = true;
    public float width = 0.05f;
    public Color color = Color.White;

    /// <summary>The width and colour at the last point, where they differ from those at the first.</summary>
    public float? endWidth;
    public Color? endColor;

    public override Bounds Bounds
    {
        get
        {
            if (points.Length == 0)
                return default;
            Bounds bounds = Bounds.Around(PointAt(0), new Vector3(width));
            for (int i = 1; i < points.Length; i++)
                bounds = bounds.Including(PointAt(i));
            return bounds;
        }
    }

    internal override bool HasContent => points.Length > 1;

    internal override void Draw(DrawList list, in Bounds bounds, float distance)
    {
        list.BeginQuads(SpriteMaterials.For(material), distance);
        var ribbon = new Ribbon(list);
        int last = points.Length - 1;
        for (int i = 0; i <= last; i++)
        {
            float along = (float)i / last;
            Vector3 direction = PointAt(Math.Min(i + 1, last)) - PointAt(Math.Max(i - 1, 0));
            Vector3 side = ribbon.SideFacingView(PointAt(i), direction, Maths.Lerp(width, endWidth ?? width, along));
            ribbon.Add(PointAt(i), side, color.LerpTo(endColor ?? color, along), along);
        }
    }

    private Vector3 PointAt(int index) => worldSpace ? points[index] : Transform.TransformPoint(points[index]);
}
