namespace Talvane.Game.Character;

/// <summary>Every weapon. Saves hold both these names and these numbers.</summary>
public enum GunType
{
    Unknown = 0,
    Pistol = 1,
    Cq16 = 2,
    Rpg = 3,
    Revolver = 4,
    Carbine = 5,
    Qk47 = 6,
    Minigun = 7,
    Shotgun = 8,
    Grenade = 9,
    Molotov = 10,
    Flamethrower = 11,
    AcidCannon = 12,
    Beam = 13,
    StickyRocket = 14,
}
