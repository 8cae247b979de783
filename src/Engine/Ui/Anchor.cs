namespace Talvane.Engine.Ui;

/// <summary>One of the nine places in a rectangle.</summary>
public enum Anchor
{
    BottomLeft,
    Bottom,
    BottomRight,
    Left,
    Center,
    Right,
    TopLeft,
    Top,
    TopRight,
}

/// <summary>Turns an <see cref="Anchor"/> into numbers.</summary>
public static class AnchorExtensions
{
    /// <summary>The place as fractions of a rectangle from its bottom left.</summary>
    public static Vector2 ToFraction(this Anchor anchor) => new Vector2((int)anchor % 3, (int)anchor / 3) / 2;
}
