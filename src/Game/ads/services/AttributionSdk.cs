namespace Talvane.Game.Ads;

public enum AttributionEnvironment
{
    Sandbox,
    Production,
}

/// <summary>The attribution service's settings in the scene, as the debug panel shows them.</summary>
public sealed class AttributionSdk : Component
{
    public AttributionEnvironment environment = AttributionEnvironment.Sandbox;

    /// <summary>From the settings; empty while the game has no account with the service.</summary>
    public string appToken = "";
    public bool startManually = true;
}
