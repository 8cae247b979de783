using Talvane.Content.Modelling;

namespace Talvane.Content.City;

/// <summary>The flat picture of a pine that stands in for the model from afar, lit from the west as the city is.</summary>
internal static class PineBillboard
{
    private const int Width = 64;
    private const int Height = 128;

    /// <summary>In metres, as wide and as high as the pine model.</summary>
    public static Vector2 Size { get; } = new(4.6f, 9.2f);

    public static Texture Picture { get; } = Paint();

    private static Texture Paint()
    {
        using var painter = new Painter(Width, Height);
        painter.Clear(Color.Clear);
        painter.Rect(Width / 2f - 3f, Height - 34f, 6f, 34f, Palette.Wood.Shaded(0.6f));
        Color needles = Palette.LeafDark;
        (float Bottom, float Top, float HalfWidth)[] tiers = [(104f, 52f, 30f), (78f, 28f, 23f), (52f, 2f, 16f)];
        foreach ((float bottom, float top, float half) in tiers)
        {
            float middle = Width / 2f;
            painter.Polygon(
                needles.Shaded(0.78f),
                new(middle - half, bottom),
                new(middle, top),
                new(middle + half, bottom)
            );
            // The sunlit side.
            painter.Polygon(
                needles.Shaded(1.08f),
                new(middle - half, bottom),
                new(middle, top),
                new(middle - half * 0.15f, bottom + 1f)
            );
        }
        return painter.ToTexture();
    }
}
