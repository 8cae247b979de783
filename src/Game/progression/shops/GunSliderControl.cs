namespace Talvane.Game.Progression;

/// <summary>The carousel that steps through the items below it, one at a time and round again.</summary>
public class GunSliderControl : Component
{
    /// <summary>From the shop camera to the focused item's stand, along the carousel's axes.</summary>
    public Vector3 cameraOffset;

    private protected ShopSounds shopSounds = null!;
    private AbstractShopItem[] items = [];
    private AbstractShopItemView itemView = null!;
    private AbstractShopItem focusedItem = null!;

    private int FocusedIndex => Array.FindIndex(items, static item => item.Focused);
    private protected Vector3 LineOfSight => Transform.TransformDirection(cameraOffset);

    /// <summary>Opens the shop, on the first item unless one is still focused.</summary>
    public virtual void Run() => Focus(focusedItem.Focused ? focusedItem : items[0]);

    public virtual void Stop() => focusedItem.Focused = false;

    public virtual void MoveRight() => SlideTo((FocusedIndex + 1) % items.Length);

    public virtual void MoveLeft() => SlideTo((FocusedIndex > 0 ? FocusedIndex : items.Length) - 1);

    public virtual Vector3 GetTargetCameraPosition() => focusedItem.Transform.Parent!.Position - LineOfSight;

    public Quaternion GetTargetCameraRotation() => Quaternion.Look(LineOfSight);

    protected virtual AbstractShopItemView GetView() => ServiceLocator.Require<GunShopView>();

    protected override void OnCreate()
    {
        shopSounds = ServiceLocator.Require<ShopSounds>();
        items = [.. GetAllInChildren<AbstractShopItem>()];
        itemView = GetView();
        focusedItem = items[0];
    }

    private void SlideTo(int index)
    {
        shopSounds.Play(shopSounds.slideSound);
        Focus(items[index]);
    }

    private void Focus(AbstractShopItem item)
    {
        focusedItem.Focused = false;
        focusedItem = item;
        item.Focused = true;
        itemView.Focus(item);
    }
}
