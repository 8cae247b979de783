namespace Talvane.Game.Foundation;

/// <summary>The scene service that hands out the game configuration.</summary>
public sealed class ConfigContainer : Component
{
    public GameConfigScriptableObject gameConfig = null!;
}
