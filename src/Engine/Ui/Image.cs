/*
 * Draws a picture in one of three ways: nine stretched cells for a sprite with a border, a fan of
 * triangles for a round or radial one, a single quad otherwise. Draw fits and snaps the rectangle
 * before it works out the filled part and picks the way. IsHit repeats the fitting but ignores the
 * fill amount, so the unfilled part still takes the pointer.
 */
namespace Talvane.Engine.Ui;

/// <summary>How an image shows a fill amount below 1.</summary>
public enum FillMode
{
    LeftToRight,
    BottomToTop,

    /// <summary>Clockwise from the top, within the circle that fits the rectangle.</summary>
    Radial,
}

/// <summary>A sprite, a texture or a plain colour in a rectangle.</summary>
public sealed class Image : Graphic
{
    private const int DiscSegments = 64;

    public Sprite? sprite;

    /// <summary>Shown when there is no sprite: a camera's picture, say.</summary>
    public Texture? texture;

    /// <summary>Keeps the sprite's proportions instead of stretching it.</summary>
    public bool keepAspect;

    /// <summary>Cuts the picture to the circle that fits the rectangle.</summary>
    public bool round;

    public FillMode fillMode;
    public float fillAmount = 1;

    /// <summary>The pointer passes through pixels of the sprite that are fainter than this.</summary>
    public float hitAlpha;

    public Image() => blocksPointer = true;

    internal override void Draw(UiDrawList list, Rect area)
    {
        float fill = Maths.Clamp01(fillAmount);
        area = Fitted(area);
        // Snapping comes after fitting, which centres the sprite and can leave its edges between
        // pixels.
        area = Mathematics.Rect.Between(list.Snap(area.Min), list.Snap(area.Max));
        if (fill == 0 || area.Width <= 0 || area.Height <= 0)
            return;

        Vector2 shown = fillMode == FillMode.BottomToTop ? new Vector2(1, fill) : new Vector2(fill, 1);
        Rect part = Mathematics.Rect.Between(area.Min, area.Min + area.Size * shown);
        if (sprite is { Border: > 0 })
        {
            // The whole frame is squeezed into the filled part and keeps its far border, whereas a
            // plain picture is cut off.
            DrawSliced(list, sprite, part);
            return;
        }
        // Measured on the full area, so that the size asked of the atlas does not change as the
        // fill moves.
        float pixels = MathF.Max(area.Width, area.Height) * list.PixelsPerUnit;
        TextureRegion picture = sprite is null
            ? TextureRegion.Whole(texture)
            : World.Local<UiAtlas>().Get(sprite, pixels);
        if (round || fillMode == FillMode.Radial)
            DrawDisc(list, picture, area, fill);
        else
            list.AddQuad(picture.Part(Vector2.Zero, shown), part, ShownColor, ShownColor);
    }

    internal override bool IsHit(Vector2 pixel)
    {
        if (!base.IsHit(pixel))
            return false;
        Rect area = Fitted(Rect.PlacedArea);
        // With keepAspect this falls outside 0 to 1 in the bands beside the sprite.
        Vector2 fraction = (Rect.ToLocal(pixel) - area.Min) / area.Size;
        return hitAlpha <= 0 || sprite is null || sprite.AlphaAt(fraction) >= hitAlpha;
    }

    private static Vector2 OnRim(float turns)
    {
        (float sin, float cos) = MathF.SinCos(turns * MathF.Tau);
        // Fractions of the rectangle with y up: 0 turns gives (0.5, 1), the top, and a quarter
        // turn gives (1, 0.5), the right.
        return new Vector2(1 + sin, 1 + cos) / 2;
    }

    private Rect Fitted(Rect area)
    {
        if (!keepAspect || sprite is null)
            return area;
        // A 100 by 50 sprite in a 200 by 200 area has room for 2 and 4 times its size; the smaller
        // factor makes it 200 by 100.
        Vector2 room = area.Size / sprite.Size;
        return Mathematics.Rect.Around(area.Center, sprite.Size * MathF.Min(room.X, room.Y));
    }

    private void DrawDisc(UiDrawList list, TextureRegion picture, Rect area, float fill)
    {
        Color shade = ShownColor;
        // The last segment may be partial: a fill of 0.51 gives 33 segments, and the last ends at
        // 0.51 instead of 33/64.
        for (int segment = 0; segment < fill * DiscSegments; segment++)
        {
            Vector2 from = OnRim((float)segment / DiscSegments);
            Vector2 to = OnRim(MathF.Min(fill, (segment + 1f) / DiscSegments));
            list.AddTriangle(picture, area, new Vector2(0.5f), from, to, shade);
        }
    }

    private void DrawSliced(UiDrawList list, Sprite frame, Rect area)
    {
        // A border of 5 at 1.25 pixels per unit is 6.25 pixels, rounded to 6, which is 4.8 units.
        float wholePixels = MathF.Round(frame.Border * list.PixelsPerUnit) / list.PixelsPerUnit;
        // At most half the shorter side, or opposite corners would overlap.
        float border = MathF.Min(wholePixels, MathF.Min(area.Width, area.Height) / 2);
        float longerSide = MathF.Max(frame.Size.X, frame.Size.Y);
        // Asks for the size at which the corners are shown unscaled. The division relies on the
        // caller having checked that the border is above 0.
        TextureRegion picture = World
            .Local<UiAtlas>()
            .Get(frame, longerSide * border / frame.Border * list.PixelsPerUnit);
        Vector2 cut = new Vector2(frame.Border) / frame.Size;

        ReadOnlySpan<Vector2> stops =
        [
            area.Min,
            area.Min + new Vector2(border),
            area.Max - new Vector2(border),
            area.Max,
        ];
        ReadOnlySpan<Vector2> uvs = [Vector2.Zero, cut, Vector2.One - cut, Vector2.One];
        Color shade = ShownColor;
        for (int row = 0; row < 3; row++)
        {
            for (int column = 0; column < 3; column++)
            {
                TextureRegion cell = picture.Part(Corner(uvs, column, row), Corner(uvs, column + 1, row + 1));
                list.AddQuad(
                    cell,
                    Mathematics.Rect.Between(Corner(stops, column, row), Corner(stops, column + 1, row + 1)),
                    shade,
                    shade
                );
            }
        }
    }

    private static Vector2 Corner(ReadOnlySpan<Vector2> stops, int column, int row) =>
        new(stops[column].X, stops[row].Y);
}
