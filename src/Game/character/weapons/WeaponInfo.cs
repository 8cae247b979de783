namespace Talvane.Game.Character;

/// <summary>The kind and the icon of a weapon or grenade template.</summary>
public sealed class WeaponInfo : Component
{
    public GunType gunType;
    public Sprite icon = null!;
}
