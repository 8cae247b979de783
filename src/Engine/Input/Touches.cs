namespace Talvane.Engine.Input;

/// <summary>The fingers on the screen: while the cursor is free, the left mouse button is touch 0.</summary>
public static class Touches
{
    public static int Count => !Mouse.IsLocked && (Keys.IsHeld(Key.MouseLeft) || Keys.WentUp(Key.MouseLeft)) ? 1 : 0;

    public static Touch Get(int index)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual((uint)index, (uint)Count, nameof(index));
        if (Keys.WentDown(Key.MouseLeft))
            return new Touch(index, Mouse.Position, Vector2.Zero, TouchPhase.Began);
        TouchPhase phase =
            Keys.WentUp(Key.MouseLeft) ? (InputState.Current.PressCancelled ? TouchPhase.Canceled : TouchPhase.Ended)
            : Mouse.Delta == Vector2.Zero ? TouchPhase.Stationary
            : TouchPhase.Moved;
        return new Touch(index, Mouse.Position, Mouse.Delta, phase);
    }
}
