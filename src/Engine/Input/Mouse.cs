namespace Talvane.Engine.Input;

/// <summary>The mouse's movement, wheel and cursor; its buttons are <see cref="Keys"/>.</summary>
public static class Mouse
{
    /// <summary>Pixels from the bottom left of the window.</summary>
    public static Vector2 Position => InputState.Current.MousePosition;

    /// <summary>This frame's movement in pixels, y up, also while the cursor is locked.</summary>
    public static Vector2 Delta => InputState.Current.MouseDelta;

    /// <summary>This frame's wheel steps; positive is away from the player.</summary>
    public static float Wheel => InputState.Current.Wheel;

    /// <summary>A locked cursor is hidden, reaches no widget, and its movement drives the camera pad.</summary>
    public static bool IsLocked
    {
        get => InputState.Current.CursorLocked;
        set => InputState.Current.CursorLocked = value;
    }

    public static bool IsVisible
    {
        get => InputState.Current.CursorVisible;
        set => InputState.Current.CursorVisible = value;
    }
}
