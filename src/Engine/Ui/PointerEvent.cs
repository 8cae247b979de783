namespace Talvane.Engine.Ui;

/// <summary>The pointer, its movement in this frame and where it went down, in pixels from the bottom left.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta, Vector2 PressPosition);
