/*
 * Indexes the gun models below it by kind when created and starts them all hidden; a caller gets
 * one from FindWeapon, switches it on itself, and calls HideWeapons to put it away.
 */
namespace Talvane.Game.Character;

/// <summary>The scene service that holds the first-person gun models below it.</summary>
public sealed class FpsWeaponManager : Component
{
    private readonly Dictionary<GunType, FpsWeapon> weaponsByType = [];
    private List<FpsWeapon> weapons = [];

    public FpsWeapon? FindWeapon(GunType type) => weaponsByType.GetValueOrDefault(type);

    public void HideWeapons()
    {
        foreach (FpsWeapon weapon in weapons)
            weapon.Owner.SetActive(false);
    }

    protected override void OnCreate()
    {
        weapons = GetAllInChildren<FpsWeapon>(includeInactive: true);
        HideWeapons();
        // If two models share a kind, the later one is found, though both are hidden.
        foreach (FpsWeapon weapon in weapons)
            weaponsByType[weapon.type] = weapon;
    }
}
