/*
 * Polls the throw controller every frame and touches the label and the icons only when the
 * ammunition or the kind differs from what was last shown. The bar's button is active only while
 * there is a grenade save. The kind's icon comes from the prefabs, looked up once in OnCreate, and
 * goes to both the switch button and the throw button.
 */
using Talvane.Game.Character;

namespace Talvane.Game.Foundation;

/// <summary>Shows the kind and the number of the grenades in hand, and changes the kind on its button.</summary>
public sealed class PlayerGrenadeBar : Component
{
    public Label label = null!;
    public TouchButton button = null!;
    public Image image = null!;
    public TouchButton throwGrenadeButton = null!;
    public Image throwGrenadeImage = null!;

    private GrenadeThrowController grenadeThrowController = null!;
    private WeaponInventory weaponInventory = null!;
    private IReadOnlyDictionary<GunType, WeaponInfo> grenadePrefabs = null!;
    private GunType lastGrenadeType;
    private int lastAmmo = -1;

    protected override void OnCreate()
    {
        PlayerModel player = ServiceLocator.GetPlayerModel();
        grenadeThrowController = player.GrenadeThrowController;
        weaponInventory = player.WeaponInventory;
        grenadePrefabs = ServiceLocator.Require<PrefabsContainer>().gunPrefabs.GetSortedGrenadePrefabs();
    }

    protected override void OnFrame()
    {
        // Switching comes before the save is read, so that the new kind can show in the same
        // frame.
        if (InputUtils.SwitchGrenade.IsDown)
            weaponInventory.SwitchGrenade();
        GunSaveEntity? save = grenadeThrowController.GetGrenadeSave();
        button.Owner.SetActive(save is not null);
        if (save is null)
            return;
        if (grenadeThrowController.grenadeType != lastGrenadeType)
            ShowType(grenadeThrowController.grenadeType);
        // The text and lastAmmo are set together; the -1 at the start makes a first count of 0
        // show too.
        if (save.ammo != lastAmmo)
            label.text = $"{lastAmmo = save.ammo}";
    }

    private void ShowType(GunType type)
    {
        // Noted before the lookup, so a kind without a prefab isn't looked up again every frame;
        // the former icons then stay.
        lastGrenadeType = type;
        if (!grenadePrefabs.TryGetValue(type, out WeaponInfo? info))
            return;
        image.sprite = throwGrenadeImage.sprite = info.icon;
        button.SetSprite(info.icon);
        throwGrenadeButton.SetSprite(info.icon);
    }
}
