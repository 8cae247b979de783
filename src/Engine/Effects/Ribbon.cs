namespace Talvane.Engine.Effects;

/// <summary>Joins cross-sections into a band of quads. The texture's u runs along it and its v across.</summary>
internal ref struct Ribbon(DrawList list)
{
    /// <summary>Half the least width for each metre of distance: a band thinner than a pixel breaks into dots.</summary>
    private const float LeastSpread = 0.0009f;

    private Vertex left;
    private Vertex right;
    private bool hasStarted;

    public readonly Vector3 SideFacingView(Vector3 point, Vector3 direction, float width)
    {
        View view = list.View;
        Vector3 sight = view.IsOrthographic ? view.Forward : point - view.Position;
        return Vector3.Cross(direction, sight).Normalized * MathF.Max(width * 0.5f, sight.Length() * LeastSpread);
    }

    public void Add(Vector3 point, Vector3 side, Color color, float along)
    {
        var nextLeft = new Vertex(point - side, Vector3.Up, new Vector2(along, 0f), color);
        var nextRight = new Vertex(point + side, Vector3.Up, new Vector2(along, 1f), color);
        if (hasStarted)
            list.AddQuad(left, nextLeft, nextRight, right);
        (left, right, hasStarted) = (nextLeft, nextRight, true);
    }
}
