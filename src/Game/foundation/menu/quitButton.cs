namespace Talvane.Game.Foundation;

/// <summary>A button's way out of the game.</summary>
public sealed class quitButton : Component
{
    public void quit() => Application.Quit();
}
