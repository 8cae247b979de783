/*
 * Leaves the choice of gun to the inventory, which it takes from the player model once, at
 * creation.
 */
using Talvane.Game.Character;

namespace Talvane.Game.Foundation;

/// <summary>Takes up the player's next gun.</summary>
public sealed class SwitchWeaponButton : Component
{
    private WeaponInventory weaponInvetory = null!;

    public void OnClick() => weaponInvetory.SwitchGun();

    protected override void OnCreate() => weaponInvetory = ServiceLocator.GetPlayerModel().WeaponInventory;
}
