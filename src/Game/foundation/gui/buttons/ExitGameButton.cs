namespace Talvane.Game.Foundation;

/// <summary>Quits the game; the back key declines instead.</summary>
public sealed class ExitGameButton : BackKeyWatcher
{
    protected override PanelType? Destination => PanelType.MainMenu;

    public void OnClick() => Application.Quit();
}
