namespace Talvane.Engine.Ui;

/// <summary>The interface as a whole: all canvases and what is drawn over them.</summary>
public static class UiScreen
{
    internal static Rect Area => new(0, 0, Screen.Width, Screen.Height);

    /// <summary>Lays out every canvas now; each frame does so anyway before it is drawn.</summary>
    public static void LayOut() => World.Local<CanvasStack>().LayOut();

    /// <summary>The topmost graphic that stops the pointer at a pixel from the bottom left.</summary>
    public static Graphic? HitTest(Vector2 pixel) => World.Local<CanvasStack>().HitTest(pixel);

    /// <summary>This frame's triangles; the list is reused by the next call.</summary>
    public static UiDrawList Draw()
    {
        UiDrawList list = World.Local<UiDrawList>();
        list.Clear(Screen.Size);
        World.Local<CanvasStack>().Draw(list);
        Immediate.Draw(list);
        return list;
    }
}
