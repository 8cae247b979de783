namespace Talvane.Engine.Input;

/// <summary>What a touch did in this frame.</summary>
public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,

    /// <summary>Taken away, as when the window loses focus: it has ended all the same.</summary>
    Canceled,
}

/// <summary>One finger on the screen, in pixels from the bottom left.</summary>
public readonly record struct Touch(int FingerId, Vector2 Position, Vector2 Delta, TouchPhase Phase);
