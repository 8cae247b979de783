namespace Talvane.Game.Character;

/// <summary>Leaves the selector with the saved character and colour.</summary>
public sealed class ExitCharacterSelectorButton : CloseSelectorButton
{
    protected override void Settle(PlayerSwitch choice) => choice.Revert();
}
