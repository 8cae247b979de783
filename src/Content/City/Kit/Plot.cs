namespace Talvane.Content.City;

/// <summary>Short ways to write a floor plan: a rectangle whose second axis is z.</summary>
internal static class Plot
{
    public static Rect At(float x, float z, float width, float depth) => Rect.Around(new(x, z), new(width, depth));

    public static Rect At(float x, float z, float side) => At(x, z, side, side);

    public static Rect Span(float left, float right, float front, float back) =>
        Rect.Between(new(MathF.Min(left, right), front), new(MathF.Max(left, right), back));

    /// <summary>The whole of a lot in its own axes.</summary>
    public static Rect Of(Lot lot) => new(-lot.Width / 2f, 0f, lot.Width, lot.Depth);

    /// <summary>The middles of equal parts, each about as long as the pitch, that fill a range.</summary>
    public static IEnumerable<float> Spaced(float from, float to, float pitch)
    {
        var count = Math.Max(1, Maths.RoundToInt((to - from) / pitch));
        return Enumerable.Range(0, count).Select(i => from + (i + 0.5f) * (to - from) / count);
    }
}
