namespace Talvane.Game.Shell;

/// <summary>The record of the remote key "custom_config".</summary>
public sealed class CustomConfigValue
{
    public string scenePlay = "";
}
