namespace Talvane.Game.Progression;

/// <summary>Puts the focused item in use.</summary>
public sealed class SelectShopItemButton : Component
{
    [RunTime]
    public AbstractShopItem? item;

    public void OnClick() => item?.Select();
}
