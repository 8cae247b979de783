namespace Talvane.Content.People;

/// <summary>Outlines for printing on a hull.</summary>
public static class Patches
{
    public static Vector2[] Block(float x, float y, float width, float height) =>
        Stroke(new Vector2(x, y - height / 2), new Vector2(x, y + height / 2), width);

    public static Vector2[] Stroke(Vector2 from, Vector2 to, float width)
    {
        Vector2 along = (to - from).Normalized;
        Vector2 across = new Vector2(along.Y, -along.X) * width / 2;
        return [from - across, from + across, to + across, to - across];
    }

    /// <summary>A shape about the middle of the body, of one width at the bottom and another at the top.</summary>
    public static Vector2[] Taper(float bottom, float bottomWidth, float top, float topWidth) =>
        [new(-bottomWidth / 2, bottom), new(bottomWidth / 2, bottom), new(topWidth / 2, top), new(-topWidth / 2, top)];

    public static Vector2[] Diamond(float x, float y, float width, float height) =>
        [new(x, y - height / 2), new(x + width / 2, y), new(x, y + height / 2), new(x - width / 2, y)];
}
