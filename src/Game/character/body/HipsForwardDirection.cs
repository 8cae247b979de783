namespace Talvane.Game.Character;

/// <summary>Which axis of a model's hips tells whether it lies on its back or on its belly.</summary>
public enum HipsForwardDirection
{
    Up,
    Down,
    Forward,
}
