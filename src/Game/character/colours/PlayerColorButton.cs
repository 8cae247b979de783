namespace Talvane.Game.Character;

/// <summary>Shows the current character in its colour.</summary>
public sealed class PlayerColorButton : Component
{
    public int colorIndex;

    private PlayerModel player = null!;

    public void OnClick() => player.ColorManager?.SetColorIndex(colorIndex);

    protected override void OnCreate() => player = ServiceLocator.GetPlayerModel();
}
