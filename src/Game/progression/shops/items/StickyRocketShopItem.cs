/*
 * Offers refills only: buying and selecting always fail, and UpgradeItem does the work on the save
 * entry that OnCreate looked up. It charges the player, adds the rockets, saves the entry and then
 * has the player's rocket controller refresh its count.
 */
using Talvane.Game.Character;

namespace Talvane.Game.Progression;

/// <summary>Refills of the sticky-rocket launcher, which the player owns from the start.</summary>
public sealed class StickyRocketShopItem : AbstractShopItem
{
    /// <summary>The rockets in one refill.</summary>
    public int count = 5;

    private PlayerSaveEntity playerSave = null!;
    private GunSaveEntity save = null!;

    public override bool IsBuyed() => save.buyed;

    public override bool IsSelected() => false;

    public override bool IsLocked() => false;

    public override int GetUpgradeLevel() => 0;

    public override Type? GetViewType() => null;

    protected override void OnCreate()
    {
        playerSave = ServiceLocator.Require<SaveEntities>().PlayerSave;
        save = playerSave.guns[GunType.StickyRocket];
    }

    protected override bool SelectItem() => false;

    protected override bool BuyItem() => false;

    protected override bool UpgradeItem()
    {
        // Both checks come before the charge, so a refused refill leaves money and rockets as they
        // were. With count at 5, an accepted one takes 3 rockets to 8.
        if (!save.buyed || !Till.CanPay(GetUpgradePrice()))
            return false;
        Till.Charge(GetUpgradePrice(), playerSave);
        save.ammo += count;
        save.Save();
        ServiceLocator.GetPlayerModel().PlayerObject.GetComponentSafe<StickyRocketController>().RefreshRocketCount();
        return true;
    }
}
