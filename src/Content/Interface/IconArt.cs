namespace Talvane.Content.Interface;

/// <summary>Draws a white icon on a grid 24 units square, y down; outlines are in SVG path notation.</summary>
public sealed class IconArt
{
    private const float Grid = 24;
    private const float LineWidth = 2.2f;
    private const float CutWidth = 1.4f;

    // Filled shapes are traced too, which rounds their corners to match the lines.
    private const float Rounding = 0.9f;

    private readonly Painter painter;

    private IconArt(Painter painter) => this.painter = painter;

    public static Sprite Draw(Action<IconArt> art) => new(Grid, Grid, painter => art(new IconArt(painter)));

    public IconArt Fill(string outline) => Paint(() => painter.Path(outline, Color.White)).Line(outline, Rounding);

    public IconArt Line(string outline, float width = LineWidth) =>
        Paint(() => painter.Path(outline, Color.White, width));

    public IconArt Dot(float x, float y, float radius) => Paint(() => painter.Circle(x, y, radius, Color.White));

    public IconArt Ring(float x, float y, float radius, float width = LineWidth) =>
        Paint(() => painter.Circle(x, y, radius, Color.White, width));

    public IconArt Box(float x, float y, float width, float height, float radius = 1) =>
        Paint(() => painter.Rect(x, y, width, height, Color.White, radius));

    public IconArt Cut(string outline) => Paint(() => painter.Path(outline, Color.White), erasing: true);

    public IconArt CutLine(string outline, float width = CutWidth) =>
        Paint(() => painter.Path(outline, Color.White, width), erasing: true);

    public IconArt CutDot(float x, float y, float radius) =>
        Paint(() => painter.Circle(x, y, radius, Color.White), erasing: true);

    /// <summary>A tyre, set off from whatever has been drawn behind it.</summary>
    public IconArt Wheel(float x, float y, float radius = 2.3f) =>
        CutDot(x, y, radius + 0.9f).Dot(x, y, radius).CutDot(x, y, radius * 0.36f);

    /// <summary>Another icon, with its top left corner at a point.</summary>
    public IconArt With(Sprite icon, float x, float y, float size, bool cut = false) =>
        Paint(() => painter.Draw(icon, x, y, size, Color.White), cut);

    /// <summary>Draws a part turned clockwise about the middle.</summary>
    public IconArt Turned(float degrees, Action<IconArt> part)
    {
        painter.Surface.Save();
        painter.Surface.RotateDegrees(degrees, Grid / 2, Grid / 2);
        part(this);
        painter.Surface.Restore();
        return this;
    }

    /// <summary>Repeats a part evenly around the middle.</summary>
    public IconArt Around(int count, Action<IconArt> part)
    {
        for (int i = 0; i < count; i++)
            Turned(360f * i / count, part);
        return this;
    }

    /// <summary>Draws a part and its mirror image.</summary>
    public IconArt Mirrored(Action<IconArt> part)
    {
        part(this);
        painter.Surface.Save();
        painter.Surface.Scale(-1, 1, Grid / 2, Grid / 2);
        part(this);
        painter.Surface.Restore();
        return this;
    }

    private IconArt Paint(Action stroke, bool erasing = false)
    {
        painter.Erasing = erasing;
        stroke();
        painter.Erasing = false;
        return this;
    }
}
