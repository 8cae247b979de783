/*
 * Turns events of the player's collector and weapon inventory into floating texts, green for gains
 * and white for money spent. Money has no event of its own here: each save of the player is
 * compared with lastMoney, and the difference is announced. When the player model switches, the
 * pickup handlers are moved over, while the save handler stays as it is.
 */
using Talvane.Game.Character;

namespace Talvane.Game.Foundation;

/// <summary>Announces what the player picks up, earns and spends, in the floating texts of its object.</summary>
public sealed class CommonHud : Component
{
    private const float StaySeconds = 1.5f;

    private static readonly Color Green = new(0f, 1f, 0f, 1f);

    private FloatingText floatingText = null!;
    private PlayerSaveEntity playerSave = null!;
    private PlayerModel player = null!;
    private int lastMoney;

    protected override void OnCreate()
    {
        floatingText = this.GetComponentSafe<FloatingText>();
        playerSave = ServiceLocator.Require<SaveEntities>().PlayerSave;
        player = ServiceLocator.GetPlayerModel();
        playerSave.OnSave += AnnounceMoney;
        player.OnSwitch += FollowSwitch;
        Subscribe(player);
        // Taken at the start, so that the first save announces only what has changed since, and
        // not the whole balance.
        lastMoney = PlayerDataPref.PlayerMoney;
    }

    protected override void OnDestroy()
    {
        playerSave.OnSave -= AnnounceMoney;
        player.OnSwitch -= FollowSwitch;
        Unsubscribe(player);
    }

    private void FollowSwitch(PlayerModel? previousModel)
    {
        // The handlers come off the model passed in before they go onto player, whose collector
        // and inventory are read anew at each call.
        if (previousModel is not null)
            Unsubscribe(previousModel);
        Subscribe(player);
    }

    private void Subscribe(PlayerModel model)
    {
        model.ItemsCollector.OnCollectHealBox += AnnounceHealth;
        model.ItemsCollector.OnCollectArmor += AnnounceArmor;
        model.ItemsCollector.OnItemCollected += AnnounceItem;
        model.WeaponInventory.OnCollectWeapon += AnnounceWeapon;
        model.WeaponInventory.OnCollectAmmo += AnnounceAmmo;
    }

    /// <summary>
    /// Must mirror Subscribe line for line; a handler missing here would stay attached and announce
    /// twice if the same object is subscribed again.
    /// </summary>
    private void Unsubscribe(PlayerModel model)
    {
        model.ItemsCollector.OnCollectHealBox -= AnnounceHealth;
        model.ItemsCollector.OnCollectArmor -= AnnounceArmor;
        model.ItemsCollector.OnItemCollected -= AnnounceItem;
        model.WeaponInventory.OnCollectWeapon -= AnnounceWeapon;
        model.WeaponInventory.OnCollectAmmo -= AnnounceAmmo;
    }

    private void AnnounceMoney(AbstractSaveEntity saved)
    {
        int money = PlayerDataPref.PlayerMoney;
        // From 500 to 1,700 shows "+$1,200" in green, and from 1,700 to 1,650 "-$50" in white. A
        // save that leaves the money unchanged shows nothing.
        if (money > lastMoney)
            AnnounceGain(FormattableString.Invariant($"+${money - lastMoney:N0}"));
        else if (money < lastMoney)
            floatingText.Add(FormattableString.Invariant($"-${lastMoney - money:N0}"), Color.White, StaySeconds);
        lastMoney = money;
    }

    private void AnnounceHealth(float amount) => AnnounceGain(FormattableString.Invariant($"+{amount:N0} health"));

    private void AnnounceArmor() => AnnounceGain("+ armor");

    private void AnnounceWeapon(GunLoad gunLoad, IWeapon weapon) => AnnounceGain(weapon.GetGunName());

    private void AnnounceAmmo(GunLoad gunLoad, IWeapon weapon) =>
        AnnounceGain(FormattableString.Invariant($"+{gunLoad.GetTotalAmmo():N0} ammo {weapon.GetGunName()}"));

    private void AnnounceItem(CollectableItem item)
    {
        // An item whose nameID is 0 is collected without a text.
        if (item.nameID != 0)
            AnnounceGain("+ " + LocalizationManager.Instance.GetText(item.nameID));
    }

    private void AnnounceGain(string text) => floatingText.Add(text, Green, StaySeconds);
}
