namespace Talvane.Game.Shell;

/// <summary>Makes the designer's calls when a toggle is switched, with a click when it goes on.</summary>
public sealed class ToggleService : ToggleHelper
{
    public DesignerEvent isOn = new();
    public DesignerEvent isOff = new();

    protected override void IsOnItem()
    {
        isOn.Raise();
        AudioController.Instance?.PlayClickSound();
    }

    protected override void IsOffItem() => isOff.Raise();
}
