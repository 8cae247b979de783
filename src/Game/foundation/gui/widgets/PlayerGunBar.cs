using Talvane.Game.Character;

namespace Talvane.Game.Foundation;

/// <summary>Shows the name and the ammunition of the gun in the player's hands.</summary>
public sealed class PlayerGunBar : Component
{
    private const int UnarmedTextID = 4007;

    public Label label = null!;

    /// <summary>Shows the gun, and while there is none the picture that it began with.</summary>
    public Image icon = null!;

    private ShotController shotController = null!;
    private Sprite? unarmedIcon;
    private (IWeapon? Weapon, int Ammo, int Reserve)? shown;

    protected override void OnCreate()
    {
        shotController = ServiceLocator.GetPlayerModel().ShotController;
        unarmedIcon = icon.sprite;
    }

    protected override void OnFrame()
    {
        IWeapon? weapon = shotController.Running() ? shotController.GetWeapon() : null;
        var state = (weapon, weapon?.GetAmmo() ?? 0, weapon?.GetAmmoReserve() ?? 0);
        if (state == shown)
            return;
        shown = state;
        label.text = weapon is null ? LocalizationManager.TextOf(UnarmedTextID) : Describe(weapon);
        icon.sprite = weapon?.GetGameObject().Get<WeaponInfo>()?.icon ?? unarmedIcon;
    }

    private static string Describe(IWeapon weapon)
    {
        string unit = weapon.GetGunType() == GunType.Flamethrower ? "%" : "";
        return $"{weapon.GetGunName()} {weapon.GetAmmo()}{unit}/{weapon.GetAmmoReserve()}";
    }
}
