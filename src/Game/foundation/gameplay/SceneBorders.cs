namespace Talvane.Game.Foundation;

/// <summary>The scene service that gives the playable area.</summary>
public sealed class SceneBorders : Component
{
    public Borders borders;

    public Bounds BorderBounds => borders.Bounds;

    /// <summary>A box in world space.</summary>
    public struct Borders
    {
        public Bounds Bounds;
    }
}
