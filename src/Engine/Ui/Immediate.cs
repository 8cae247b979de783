/*
 * Queues pictures and texts in lists that belong to the current world, and draws them when Draw is
 * called. Drawing leaves the lists as they are; they are emptied in the input phase. Texts are
 * drawn after the pictures, whatever the order of the requests.
 */
namespace Talvane.Engine.Ui;

/// <summary>Pictures and labels drawn over every canvas for this frame only, in pixels from the top left.</summary>
public static class Immediate
{
    public static void Picture(Rect area, Texture texture, Color? tint = null) =>
        World.Local<Requests>().Pictures.Add((Upwards(area), texture, tint ?? Color.White));

    public static void Picture(Rect area, Sprite sprite, Color? tint = null) =>
        Picture(area, sprite.TextureFor(MathF.Max(area.Width, area.Height)), tint);

    public static void Text(Rect area, string text, float fontSize = 16, Anchor alignment = Anchor.TopLeft) =>
        World.Local<Requests>().Texts.Add((Upwards(area), text, fontSize, alignment));

    internal static void Draw(UiDrawList list)
    {
        // The transform, opacity, scale and clip are set afresh, so that nothing left in the list
        // by earlier drawing applies here.
        Requests requests = World.Local<Requests>();
        (list.ToScreen, list.Opacity, list.PixelsPerUnit) = (Matrix3x2.Identity, 1, 1);
        list.ClipTo(UiScreen.Area);
        foreach (var (area, texture, tint) in requests.Pictures)
            list.AddQuad(TextureRegion.Whole(texture), area, tint, tint);

        var paint = new TextPaint(Color.White, Color.White, Color.White, LabelEffect.Outline, Color.Black);
        foreach (var (area, text, fontSize, alignment) in requests.Texts)
        {
            // The block takes its width in multiples of the font size: 320 pixels at size 16 is
            // 20.
            requests.Block.Set(text, Font.Bold, area.Width / fontSize);
            requests.Block.Draw(list, area, fontSize, alignment, paint);
        }
    }

    /// <summary>
    /// On a screen 600 high, a rectangle at y 10 with height 20 ends at 30, so its bottom edge lies
    /// at 570.
    /// </summary>
    private static Rect Upwards(Rect area) => area with { Y = Screen.Height - area.Max.Y };

    private sealed class Requests
    {
        public Requests()
        {
            FrameLoop.Add(FramePhase.Input, Pictures.Clear);
            FrameLoop.Add(FramePhase.Input, Texts.Clear);
        }

        public List<(Rect Area, Texture Texture, Color Tint)> Pictures { get; } = [];
        public List<(Rect Area, string Text, float FontSize, Anchor Alignment)> Texts { get; } = [];
        public TextBlock Block { get; } = new();
    }
}
