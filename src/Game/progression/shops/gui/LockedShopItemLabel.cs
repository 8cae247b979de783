namespace Talvane.Game.Progression;

/// <summary>Says from which level a locked item is sold.</summary>
public sealed class LockedShopItemLabel : Component
{
    private Label label = null!;

    public void SetItem(AbstractShopItem item) =>
        label.text = FormattableString.Invariant($"Available at level {item.minLevel:N0}");

    protected override void OnCreate() => label = this.GetComponentSafe<Label>();
}
