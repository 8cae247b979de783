/*
 * Paints the game's key picture and puts it on screens. The skyline, the hero and the emblem are
 * sprites, each with a paint method that works in the sprite's own units. AddTo stacks them with
 * the logo to fill a parent, while AddLogo can also be used alone in another box. Skyline is
 * public because the hideout shows it behind its window as a texture. Painting goes from back to
 * front, so the order of the calls decides what covers what.
 */
using Talvane.Content.Interface;

namespace Talvane.Content.Shell;

/// <summary>The game's picture and name: the city at sunset, with the hero swinging across it.</summary>
public static class KeyArt
{
    private const float Width = 1280f;
    private const float Height = 720f;
    private const float Horizon = 560f;

    /// <summary>
    /// Static fields are set from top to bottom, so the colours must stay above the sprites whose
    /// painters read them.
    /// </summary>
    private static readonly Color Dusk = Color.Hex(0x1B2552);
    private static readonly Color Plum = Color.Hex(0x8A4A86);
    private static readonly Color Ember = Color.Hex(0xFF9A4D);
    private static readonly Color Sun = Color.Hex(0xFFE9A8);
    private static readonly Color Night = Color.Hex(0x11152B);

    public static Sprite Skyline { get; } = new(Width, Height, PaintSkyline);

    private static Sprite Swinger { get; } = new(300f, 420f, PaintSwinger);

    private static Sprite Vane { get; } = new(120f, 100f, PaintVane);

    /// <summary>Fills the parent with the picture, under the game's name. It stops the pointer.</summary>
    public static UiRect AddTo(UiRect parent, string name)
    {
        UiRect picture = parent.Plate(name, Skyline, At.Fill(), Color.White).Rect;
        // A little over the screen, so that no edge of the picture shows round the frame.
        picture.Owner.Add<SpriteStretch>();
        picture.Icon(Swinger, At.TopRight(90, 0, 300, 420), name: "Hero");
        AddLogo(picture.Box("Logo", At.Center(0, 130, 640, 130)), letterSize: 104);
        return picture;
    }

    /// <summary>The emblem and the name side by side, filling a box about five times as wide as it is high.</summary>
    public static void AddLogo(UiRect box, float letterSize)
    {
        // The emblem keeps its 120 to 100 shape. At a letter size of 104 it is 124.8 wide and the
        // name starts at 130.
        box.Icon(Vane, At.Left(0, 0, letterSize * 1.2f, letterSize));
        Label name = box.Text("Name", "TALVANE", At.Fill(letterSize * 1.25f, 0, 0, 0), letterSize);
        (name.font, name.effect, name.effectColor) = (Font.Heavy, LabelEffect.Shadow, Night);
        name.gradientBottom = Sun;
    }

    private static void PaintSkyline(Painter paint)
    {
        // One unit taller than needed, so that it overlaps the next gradient at 300 and no seam
        // shows between them.
        paint.Gradient(0, 0, Width, 301, Dusk, Plum);
        paint.Gradient(0, 300, Width, Horizon - 300, Plum, Ember);
        paint.Soften(60);
        paint.Circle(330, 470, 170, Sun.WithAlpha(0.6f));
        paint.Soften(0);
        paint.Circle(330, 470, 92, Sun);

        // The fixed seed gives the same city at each painting. Clouds and towers draw from this
        // one sequence, so an added or reordered draw changes what comes after it.
        var dice = new Rng(seed: 11);
        for (int cloud = 0; cloud < 9; cloud++)
            paint.Rect(
                dice.Range(-60f, Width),
                dice.Range(60f, 400f),
                dice.Range(120f, 300f),
                12,
                Ember.WithAlpha(0.22f),
                radius: 6
            );
        // Three rows from far to near: the feet sink from 570 to 720 and more windows are lit.
        PaintTowers(paint, dice, Plum.LerpTo(Ember, 0.3f), foot: Horizon + 10, tallest: 190, litShare: 0f);
        PaintTowers(paint, dice, Plum.LerpTo(Dusk, 0.55f), foot: Horizon + 50, tallest: 220, litShare: 0.12f);
        PaintTowers(paint, dice, Night, foot: Height, tallest: 260, litShare: 0.2f);
        paint.Gradient(0, 470, Width, 91, Night.WithAlpha(0f), Night);
        paint.Rect(0, 560, Width, Height - 560, Night);
    }

    private static void PaintTowers(Painter paint, Rng dice, Color color, float foot, float tallest, float litShare)
    {
        const float WindowStep = 14f;
        for (float x = -20f; x < Width; )
        {
            // A draw of 3 gives a width of 50: windows start at 8, 22 and 36, and the last is 6
            // wide and ends at 42, which leaves 8 on either side.
            float width = WindowStep * dice.Range(3, 7) + 8f;
            // The city rises towards the right, clear of the sun.
            float top = foot - tallest * dice.Range(0.45f, 1f) * Maths.Lerp(0.55f, 1.15f, x / Width);
            // One unit of overlap hides the seam to the next tower. The block on the roof is
            // raised by at most 18 but is 20 high, so it stays joined.
            paint.Rect(x, top, width + 1f, Height - top, color);
            paint.Rect(x + width * 0.25f, top - dice.Range(0f, 18f), width * 0.5f, 20f, color);
            if (dice.Chance(0.3f))
                paint.Line(x + width / 2f, top, x + width / 2f, top - 44f, 2f, color);
            for (float y = top + 12f; y < foot; y += WindowStep + 4f)
            {
                for (float column = x + 8f; column < x + width - 8f; column += WindowStep)
                {
                    if (dice.Chance(litShare))
                        paint.Rect(column, y, 6f, 9f, Sun.WithAlpha(0.75f));
                }
            }
            x += width;
        }
    }

    private static void PaintSwinger(Painter paint)
    {
        // The line ends at 168, 216, where the raised arm below ends too, so move both together.
        // It starts above the sprite's top edge and so seems to hang from outside the picture.
        paint.Line(292, -10, 168, 216, 2.5f, Night);
        paint.Path("M140 268 Q180 262 204 282 Q232 270 262 286 Q230 284 206 298 Q176 280 142 280 Z", Theme.Accent);
        paint.Circle(128, 254, 13, Night);
        paint.Path("M136 280 L126 318", Night, stroke: 26);
        paint.Path("M144 274 L158 246 L168 216", Night, stroke: 10);
        paint.Path("M128 278 L102 284 L76 270", Night, stroke: 10);
        paint.Path("M122 322 L86 328 L90 366 L78 372", Night, stroke: 13);
        paint.Path("M128 324 L136 360 L170 378 L170 390", Night, stroke: 13);
    }

    private static void PaintVane(Painter paint)
    {
        paint.Polygon(Theme.Accent, new(2, 14), new(112, 14), new(94, 36), new(26, 36));
        paint.Polygon(Ember, new(32, 42), new(89, 42), new(74, 61), new(52, 61));
        paint.Polygon(Theme.Text, new(52, 67), new(70, 67), new(52, 92));
    }
}
