namespace Talvane.Game.Foundation;

/// <summary>Answers the back key by asking whether to quit.</summary>
public sealed class ExitGame : BackKeyWatcher
{
    /// <summary>While this exists, the key is its to answer.</summary>
    public SceneObject? Banner;

    protected override PanelType? Destination => Banner.Exists() ? null : PanelType.ExitGame;
}
