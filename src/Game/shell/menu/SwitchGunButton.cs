using Talvane.Game.Character;

namespace Talvane.Game.Shell;

/// <summary>Gives the player his next gun.</summary>
public sealed class SwitchGunButton : Component
{
    public void Click() => PlayerCreator.instance.playerController?.WeaponInventory.SwitchGun();
}
