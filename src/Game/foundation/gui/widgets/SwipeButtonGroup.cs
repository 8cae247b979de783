namespace Talvane.Game.Foundation;

/// <summary>Buttons that get out of the way together while one of them is held.</summary>
public sealed class SwipeButtonGroup
{
    public TouchButton[] buttons = [];

    public bool Pressed() => AnyActive(static button => TouchControls.IsHeld(button.Owner.Name));

    public bool PressedDown() => AnyActive(static button => TouchControls.WentDown(button.Owner.Name));

    public bool GameObjectsActive() => AnyActive(static _ => true);

    public void Show() => SetVisible(true);

    /// <summary>A hidden button is still held and read.</summary>
    public void Hide() => SetVisible(false);

    private bool AnyActive(Predicate<TouchButton> holds)
    {
        foreach (TouchButton button in buttons)
        {
            if (button.Exists() && button.Owner.IsActive && holds(button))
                return true;
        }
        return false;
    }

    private void SetVisible(bool isVisible)
    {
        foreach (TouchButton button in buttons)
            button.OrNull()?.visible = isVisible;
    }
}
