using Talvane.Content.Modelling;

namespace Talvane.Content.Weapons;

/// <summary>The marks that weapons draw over the view.</summary>
public static class Reticles
{
    public static Texture Lockable { get; } = Brackets(Palette.White.WithAlpha(0.8f));
    public static Texture Locked { get; } = Brackets(Palette.Red);

    public static Texture RedDot { get; } =
        Paint(
            64,
            painter =>
            {
                painter.Circle(32, 32, 24, Palette.White.WithAlpha(0.7f), stroke: 3);
                painter.Circle(32, 32, 6.5f, Palette.Ink);
                painter.Circle(32, 32, 4.5f, Palette.Red);
            }
        );

    /// <summary>
    /// A round window half as wide as the picture, with hairlines, in a black surround. Drawn on a 1024 grid into half
    /// that: on screen it fills about the view's height, where the smaller picture looks the same and holds a quarter.
    /// </summary>
    public static Texture Telescope { get; } =
        Paint(
            512,
            painter =>
            {
                painter.Surface.Scale(0.5f);
                painter.Circle(512, 512, 760, Palette.Ink, stroke: 760);
                for (int quarter = 0; quarter < 4; quarter++)
                {
                    painter.Line(512, 120, 512, 340, 7, Palette.Ink);
                    painter.Line(512, 340, 512, 500, 2, Palette.Ink);
                    for (int tick = 380; tick < 500; tick += 44)
                        painter.Line(504, tick, 520, tick, 2, Palette.Ink);
                    painter.Surface.RotateDegrees(90, 512, 512);
                }
                painter.Circle(512, 512, 3.5f, Palette.Red);
            }
        );

    private static Texture Brackets(Color color) =>
        Paint(64, painter => painter.Path("M4 20V4H20 M44 4H60V20 M60 44V60H44 M20 60H4V44", color, stroke: 4));

    private static Texture Paint(int size, Action<Painter> draw)
    {
        using var painter = new Painter(size, size);
        draw(painter);
        return painter.ToTexture();
    }
}
