namespace Talvane.Game.Character;

/// <summary>Where a blow lands.</summary>
public enum FightHitHeight
{
    High = 0,
    Mid = 1,
}

/// <summary>How hard a blow lands; a stagger also pushes its victim away.</summary>
public enum FightHitPower
{
    Weak = 0,
    Medium = 1,
    Stagger = 2,
}

/// <summary>One strike of a move.</summary>
public sealed class FightHitDefinition
{
    public float damage;
    public FightHitHeight height;
    public FightHitPower power;

    /// <summary>Degrees added to the direction of the attack, so that a hook comes from the side.</summary>
    public float yAngleOffset;
}
