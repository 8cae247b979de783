/*
 * Turns positions in hundredths of a cell into atlas pixels and passes the shapes on to the shared
 * Painter. The basic shapes scale through unit and At, and Glass, Sheen, Courses and Bond are put
 * together from them. Nothing here clips to the cell, so callers keep their shapes within 0 to
 * 100. Later shapes cover earlier ones, which makes the order of calls part of the picture.
 */
using Talvane.Content.Modelling;

namespace Talvane.Content.City;

/// <summary>Paints inside one cell of the atlas, in hundredths of the cell from its top left.</summary>
internal sealed class Easel(Painter painter, Rect cell, Rng rng)
{
    /// <summary>
    /// Horizontal and vertical units differ when the cell is not square: a 408 by 304 frontage has
    /// 4.08 by 3.04 pixels to the unit.
    /// </summary>
    private readonly Vector2 unit = cell.Size / 100f;

    public Rng Rng => rng;

    public static Color Shadow(float strength) => Palette.Ink.WithAlpha(strength);

    public static Color Light(float strength) => Palette.White.WithAlpha(strength);

    public void Rect(float x, float y, float width, float height, Color color, float radius = 0f) =>
        painter.Rect(At(x, y).X, At(x, y).Y, width * unit.X, height * unit.Y, color, radius * unit.X);

    public void Gradient(float x, float y, float width, float height, Color top, Color bottom) =>
        painter.Gradient(At(x, y).X, At(x, y).Y, width * unit.X, height * unit.Y, top, bottom);

    /// <summary>
    /// The radius is scaled by the vertical unit alone, which keeps circles round in pixels. In a
    /// frontage cell a radius of 3 is 9.12 pixels, or about 2.2 units across.
    /// </summary>
    public void Circle(float x, float y, float radius, Color color) =>
        painter.Circle(At(x, y).X, At(x, y).Y, radius * unit.Y, color);

    public void Polygon(Color color, params Vector2[] points) =>
        painter.Polygon(color, Array.ConvertAll(points, point => At(point.X, point.Y)));

    /// <summary>A pane that mirrors the sky, with the shadow of its reveal at the top.</summary>
    public void Glass(float x, float y, float width, float height)
    {
        // One draw per pane sets how bright its sky is, so neighbouring panes do not look alike.
        var sky = Palette.DarkGlass.LerpTo(Palette.Glass, rng.Range(0.6f, 1f));
        Gradient(x, y, width, height, sky, Palette.DarkGlass.LerpTo(sky, 0.3f));
        Sheen(x, y, width, height);
        Rect(x, y, width, 3f, Shadow(0.4f));
    }

    public void Sheen(float x, float y, float width, float height) =>
        Polygon(
            Light(0.13f),
            new(x + width * 0.5f, y),
            new(x + width * 0.85f, y),
            new(x + width * 0.45f, y + height),
            new(x + width * 0.1f, y + height)
        );

    /// <summary>Level joints across the whole cell.</summary>
    public void Courses(int count, Color color, float thickness = 1f)
    {
        for (var i = 0; i < count; i++)
        {
            // Lines start at the top edge and none is drawn at 100, since the cell below brings
            // its own at 0. With a count of 8 they lie at 0, 12.5, 25 and so on.
            Rect(0f, i * 100f / count, 100f, thickness, color);
        }
    }

    /// <summary>Staggered blocks, each a little lighter or darker than the wall.</summary>
    public void Bond(int courses, int blocks, Color joint)
    {
        var size = new Vector2(100f / blocks, 100f / courses);
        for (var i = 0; i < courses * blocks; i++)
        {
            var row = i / blocks;
            // Odd rows move right by half a block. With 2 blocks they start at 25 and 75, the last
            // is cut to 25 wide, and the bare 0 to 25 reads as the rest of the block from the cell
            // on the left.
            var x = (i % blocks + row % 2 * 0.5f) * size.X;
            var tone = rng.Chance(0.5f) ? Shadow(rng.Range(0f, 0.08f)) : Light(rng.Range(0f, 0.08f));
            Rect(x, row * size.Y, MathF.Min(size.X, 100f - x), size.Y, tone);
            Rect(x, row * size.Y, 0.7f, size.Y, joint);
        }

        Courses(courses, joint, 0.7f);
    }

    private Vector2 At(float x, float y) => cell.Min + new Vector2(x, y) * unit;
}
