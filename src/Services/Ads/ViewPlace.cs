namespace Talvane.Services.Ads;

/// <summary>The fixed places of a view.</summary>
public enum AdPosition
{
    Top,
    Bottom,
    TopLeft,
    TopRight,
    BottomLeft,
    BottomRight,
    Center,
}

/// <summary>A fixed place, or else a view's top left corner in density-independent pixels from the screen's.</summary>
public readonly record struct ViewPlace(AdPosition? Position, int X = 0, int Y = 0)
{
    /// <summary>A medium rectangle's size in density-independent pixels.</summary>
    public static readonly Vector2 RectangleSize = new(300, 250);
}
