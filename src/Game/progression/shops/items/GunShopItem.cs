/*
 * Sells through the three overrides BuyItem, UpgradeItem and SelectItem, of which the last always
 * refuses. OnCreate looks up the save entry and, for a gun, the launcher prefab whose ammo counts
 * a new purchase starts with. BuyItem goes to BuyArmor or BuyGun, while UpgradeItem adds rounds to
 * a weapon already bought. Each path checks ownership and money before it writes to the save and
 * charges the price.
 */
using Talvane.Game.Character;

namespace Talvane.Game.Progression;

/// <summary>A gun, a kind of grenade or the body armour. Upgrading an owned weapon refills it, again and again.</summary>
public sealed class GunShopItem : AbstractShopItem
{
    /// <summary>Unknown for the armour.</summary>
    public GunType gunType;
    public bool isArmor;

    /// <summary>The rounds in one refill.</summary>
    public int ammo = 10;

    private PlayerSaveEntity playerSave = null!;
    private IWeapon? prefabWeaponLauncher;
    private PlayerModel player = null!;

    /// <summary>None for the armour.</summary>
    public GunSaveEntity? gunSave { get; private set; }

    public bool IsGun() => gunSave is { IsGun: true };

    /// <summary>
    /// Armour counts as bought only while it is full: at 0.6 it is for sale again, and BuyArmor
    /// puts it back to 1.
    /// </summary>
    public override bool IsBuyed() => isArmor ? playerSave.armor >= 1f : gunSave is { buyed: true };

    public override bool IsSelected() => false;

    public override bool IsLocked() => false;

    public override int GetUpgradeLevel() => 0;

    public override Type GetViewType() => typeof(GunShopView);

    protected override void OnCreate()
    {
        playerSave = ServiceLocator.Require<SaveEntities>().PlayerSave;
        // Returning here leaves gunSave null and player unset, and the armour's paths use neither.
        if (gunType == GunType.Unknown)
            return;
        gunSave = playerSave.GetGunSave(gunType);
        player = ServiceLocator.GetPlayerModel();
        // Other weapons get no launcher prefab, so BuyGun turns them down before anything is
        // written or charged.
        if (!IsGun())
            return;
        GunPrefabsScriptableObject gunPrefabs = ServiceLocator.Require<PrefabsContainer>().gunPrefabs;
        prefabWeaponLauncher = gunPrefabs.GetSortedWeaponLauncherPrefabs()[gunType].GetComponentSafe<IWeapon>();
    }

    protected override bool SelectItem() => false;

    protected override bool BuyItem() => !IsBuyed() && Till.CanPay(price) && (isArmor ? BuyArmor() : BuyGun());

    protected override bool UpgradeItem()
    {
        if (isArmor || gunSave is not { buyed: true } || !Till.CanPay(GetUpgradePrice()))
            return false;
        player.WeaponInventory.SynchronizeGunSave(gunSave);
        // A gun's refill goes to its reserve, so with ammo at 10 a reserve of 30 becomes 40; other
        // weapons have no separate reserve here and add to ammo itself.
        if (gunSave.IsGun)
            gunSave.ammoReserve += ammo;
        else
            gunSave.ammo += ammo;
        gunSave.Save();
        Till.Charge(GetUpgradePrice(), playerSave);
        if (gunSave.IsGrenade)
            player.GrenadeThrowController.grenadeType = gunType;
        else if (gunSave.IsGun)
            player.ShotController.gunType = gunType;
        return true;
    }

    private bool BuyArmor()
    {
        playerSave.armor = 1f;
        Till.Charge(price, playerSave);
        return true;
    }

    private bool BuyGun()
    {
        if (gunSave is null || prefabWeaponLauncher is null)
            return false;
        gunSave.buyed = true;
        gunSave.ammo = prefabWeaponLauncher.GetAmmo();
        gunSave.ammoReserve = prefabWeaponLauncher.GetAmmoCommonReserve();
        gunSave.Save();
        Till.Charge(price, playerSave);
        player.ShotController.gunType = gunType;
        return true;
    }
}
