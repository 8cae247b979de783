namespace Talvane.Engine.Tests.Ui;

/// <summary>A 1280x720 canvas, and short ways to fill it and to work the mouse.</summary>
public abstract class UiTest : WorldTest
{
    protected static readonly Vector2 Middle = new(640, 360);

    protected UiTest() => Root = Spawn(new Canvas()).Rect;

    protected UiRect Root { get; }

    /// <summary>A rectangle in the middle of its parent, which is the canvas unless given.</summary>
    protected UiRect Box(float width = 100, float height = 100, Component? parent = null) =>
        (parent ?? Root).Owner.AddChild("Box").Add(new UiRect { size = new Vector2(width, height) });

    /// <summary>Puts a widget on a new plain image.</summary>
    protected T Plate<T>(T widget, Component? parent = null, float width = 100, float height = 100)
        where T : Component => Box(width, height, parent).Owner.Add<Image>().Owner.Add(widget);

    protected static void MoveTo(Vector2 point)
    {
        InputFeed.MoveMouseTo(point);
        RunFrames();
    }

    protected static void Press(Key key = Key.MouseLeft)
    {
        InputFeed.Press(key);
        RunFrames();
    }

    protected static void Release(Key key = Key.MouseLeft)
    {
        InputFeed.Release(key);
        RunFrames();
    }

    protected static void Drag(Vector2 from, Vector2 to)
    {
        MoveTo(from);
        Press();
        MoveTo(to);
        Release();
    }

    protected static void Click(Vector2 point) => Drag(point, point);
}
