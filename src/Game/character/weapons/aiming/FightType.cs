namespace Talvane.Game.Character;

/// <summary>What a character fights with while he holds no gun.</summary>
public enum FightType
{
    Unarmed,
    Hammer,
}
