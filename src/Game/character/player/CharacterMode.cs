namespace Talvane.Game.Character;

/// <summary>What a character is doing, derived from whichever driver or mode controller runs.</summary>
public enum CharacterMode
{
    Default,
    Uncontrolled,
    AdvancedFight,
    Gun,
    Grenade,
    Glide,
    Car,
    Bike,
    Bicycle,
    Gyroboard,
    Skateboard,
    Helicopter,
    Tank,
    Climb,
    Rope,
    Fly,
    Mech,
    Airplane,
}
