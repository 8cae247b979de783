namespace Talvane.Engine.Input;

/// <summary>Where the window and the playtests put input; the game sees it from the next frame on.</summary>
public static class InputFeed
{
    public static void Press(Key key) => InputState.Current.FeedKey(key, down: true);

    public static void Release(Key key) => InputState.Current.FeedKey(key, down: false);

    /// <summary>Moves the free cursor to a point in pixels from the bottom left.</summary>
    public static void MoveMouseTo(Vector2 position) => InputState.Current.FeedPosition(position);

    /// <summary>Moves the mouse by pixels, y up; a locked cursor stays where it is.</summary>
    public static void MoveMouseBy(Vector2 delta) => InputState.Current.FeedMovement(delta);

    /// <summary>Turns the wheel; positive steps are away from the player.</summary>
    public static void Scroll(float steps) => InputState.Current.FeedWheel(steps);

    public static void Type(string text) => InputState.Current.FeedText(text);

    /// <summary>Releases everything held, since a window without focus hears no key come up.</summary>
    public static void LoseFocus() => InputState.Current.ReleaseAll();
}
