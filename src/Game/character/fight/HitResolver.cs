namespace Talvane.Game.Character;

/// <summary>The side of the victim that a blow comes from.</summary>
public enum BasicHitSide
{
    Front = 0,
    Back = 1,
    Left = 2,
    Right = 3,
}

/// <summary>The scene service that chooses a victim's reaction by a blow's height, power and side.</summary>
public sealed class HitResolver : Component
{
    public FightMovementDefinitions definitions = null!;

    private readonly FightMovementDefinition?[,,] basicHits = new FightMovementDefinition?[3, 3, 4];
    private bool initialized;

    public void Init()
    {
        initialized = true;
        InitRow(FightHitHeight.High, FightHitPower.Weak);
        InitRow(FightHitHeight.Mid, FightHitPower.Weak);
        InitRow(FightHitHeight.High, FightHitPower.Stagger, lastSide: BasicHitSide.Back);
        InitRow(FightHitHeight.Mid, FightHitPower.Stagger);
        InitRow(FightHitHeight.Mid, FightHitPower.Medium);
    }

    /// <summary>Where a high blow has no reaction of its own, the mid one serves. None if that is missing too.</summary>
    public FightMovementDefinition? ResolveHit(
        FightHitDefinition fightHitDefinition,
        Transform agressor,
        Transform victim
    )
    {
        if (!initialized)
            Init();
        Vector3 towardsAgressor = (agressor.Position - victim.Position).Flat;
        float yaw = Vector3.SignedAngle(victim.Forward.Flat, towardsAgressor, Vector3.Up);
        int side = (int)SideOf(fightHitDefinition, Maths.Repeat(yaw + fightHitDefinition.yAngleOffset, 360f));
        int power = (int)fightHitDefinition.power;
        return basicHits[(int)fightHitDefinition.height, power, side]
            ?? basicHits[(int)FightHitHeight.Mid, power, side];
    }

    public FightMovementDefinition? ResolveCustomMovementDefinition(string tid) =>
        FightMovementDefinitions.Find(definitions.customHitDefinitions, tid);

    protected override void OnCreate()
    {
        if (!initialized)
            Init();
    }

    private static BasicHitSide SideOf(FightHitDefinition hit, float angle)
    {
        if (hit is { height: FightHitHeight.High, power: FightHitPower.Stagger })
            return angle is > 270f or < 90f ? BasicHitSide.Front : BasicHitSide.Back;
        return angle switch
        {
            < 45f or > 315f => BasicHitSide.Front,
            < 135f => BasicHitSide.Right,
            < 225f => BasicHitSide.Back,
            _ => BasicHitSide.Left,
        };
    }

    // A reaction's id spells out its cell, as in "HitMidLeftStagger".
    private void InitRow(FightHitHeight height, FightHitPower power, BasicHitSide lastSide = BasicHitSide.Right)
    {
        for (BasicHitSide side = BasicHitSide.Front; side <= lastSide; side++)
            InitBasicHit($"Hit{height}{side}{power}", height, power, side);
    }

    private void InitBasicHit(string tid, FightHitHeight height, FightHitPower power, BasicHitSide side) =>
        basicHits[(int)height, (int)power, (int)side] = FindHitByTid(tid);

    private FightMovementDefinition? FindHitByTid(string tid) =>
        FightMovementDefinitions.Find(definitions.hitDefinitions, tid);
}
