namespace Talvane.Game.Character;

/// <summary>Keeps the character and the colour that are shown.</summary>
public sealed class SelectCharacterButton : CloseSelectorButton
{
    protected override void Settle(PlayerSwitch choice) => choice.SaveCurrent();
}
