/*
 * Shows one gun entry of the player's record and sells it for money or for a watched video. Both
 * ways end in ConfirmBuy, which sets the entry as bought, adds ammunition, saves the record,
 * copies the gain to the save tree and redraws the row. SetData must come first, since everything
 * else reads the entry it stores.
 */
using Talvane.Game.Ads;

namespace Talvane.Game.Shell;

/// <summary>A row of the <see cref="WeaponShop"/>: unlocks its weapon, and then sells its ammunition.</summary>
public sealed class MenuWeaponItem : Component
{
    public Image icon = null!;
    public Label tmpName = null!;
    public Label tmpPrice = null!;
    public Label tmpSupply = null!;
    public Label buyStatus = null!;
    public SceneObject buttonWatchAds = null!;
    public SceneObject buttonBuy = null!;

    /// <summary>The record's own entry.</summary>
    private FW_PlayerData.GunData data = null!;

    /// <summary>
    /// Depends on buyed: the first purchase costs price, and later ones cost upgradePrice.
    /// </summary>
    private int Cost => data.buyed ? data.upgradePrice : data.price;

    public void SetData(FW_PlayerData.GunData data)
    {
        this.data = data;
        tmpPrice.text = CommonHelper.FormatNumber(data.price);
        RefreshButton();
    }

    public void Buy()
    {
        if (PlayerDataPref.PlayerMoney < Cost)
        {
            AudioController.Instance?.NoMoneySound();
            return;
        }
        // Charged before ConfirmBuy sets buyed, as Cost would otherwise already be the ammunition
        // price. Having exactly the cost is enough and leaves zero.
        PlayerDataPref.PlayerMoney -= Cost;
        AudioController.Instance?.PlayCoin();
        ConfirmBuy();
    }

    public void WatchAds() =>
        CallAdsManager.ShowRewardVideo((data.buyed ? "weapon_" : "ammo_") + data.label, ConfirmBuy);

    /// <summary>Unlocking gives a pack of ammunition too.</summary>
    private void ConfirmBuy()
    {
        data.buyed = true;
        ConfirmUpgrade();
    }

    private void ConfirmUpgrade()
    {
        // Runs on the first purchase as well as on refills, so with a defaultAmmo of 30 two
        // purchases add 60.
        data.ammoReserve += data.defaultAmmo;
        PlayerDataPref.SavePlayerData();
        Deliver(ServiceLocator.Require<SaveEntities>().PlayerSave);
        RefreshButton();
    }

    // Play reads the save tree, not the menu's record.
    private void Deliver(PlayerSaveEntity save)
    {
        if (data.IsArmor)
        {
            save.armor = 1f;
        }
        else if (save.GetGunSave(data.GunType) is { } gun)
        {
            gun.buyed = true;
            if (gun.IsGun)
                gun.ammoReserve += data.defaultAmmo;
            else
                gun.ammo += data.defaultAmmo;
        }
        save.Save();
    }

    private void RefreshButton()
    {
        // Armor is sold once, so its row disappears instead of turning into an ammunition offer.
        if (data.IsArmor && data.buyed)
        {
            CommonHelper.HideObject(this);
            return;
        }
        buyStatus.text = data.buyed ? "Buy Ammo" : "Unlock Weapon";
        tmpSupply.text = data.ammoReserve.ToString();
        CommonHelper.ShowObject(tmpSupply.Transform.Parent);
        CommonHelper.ShowObject(buttonBuy);
        CommonHelper.ShowObject(buttonWatchAds);
    }
}
