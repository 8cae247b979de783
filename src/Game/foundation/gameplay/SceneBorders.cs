namespace Talvane.Game.Foundation;

/// <summary>The scene service that gives the playable area.</summary>
public sealed class SceneBorders : Component
{
    public Bounds BorderBounds { get; init; }
}
