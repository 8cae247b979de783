namespace Talvane.Game.Ads;

/// <summary>The key of an older ad network, from the settings. Nothing reads it.</summary>
public sealed class LegacyAdNetwork(string legacyAppKey)
{
    public string LegacyAppKey { get; } = legacyAppKey;
}
