/*
 * Looks up reactions in a table indexed by the number values of height, power and side. Init fills
 * it by name from the definitions, on creation or at the first ResolveHit, whichever comes first,
 * so callers need not wait for this component's OnCreate. ResolveHit turns the attacker's position
 * into an angle about the victim, SideOf turns that into a side, and the table gives the move.
 * Grabs bypass the table and are found by their tid.
 */
namespace Talvane.Game.Character;

/// <summary>The side of the victim that a blow comes from.</summary>
public enum BasicHitSide
{
    /// <summary>
    /// These values index the last dimension of basicHits, so they must stay within 0 to 3 unless
    /// the table grows.
    /// </summary>
    Front = 0,
    Back = 1,
    Left = 2,
    Right = 3,
}

/// <summary>The scene service that chooses a victim's reaction by a blow's height, power and side.</summary>
public sealed class HitResolver : Component
{
    public FightMovementDefinitions definitions = null!;

    /// <summary>
    /// Of the 36 slots Init assigns 18; the others stay null, as does one whose tid isn't found. No
    /// high medium blow is listed, so each of those ends at its mid counterpart.
    /// </summary>
    private readonly FightMovementDefinition?[,,] basicHits = new FightMovementDefinition?[3, 3, 4];
    private bool initialized;

    public void Init()
    {
        initialized = true;
        InitBasicHit("HitHighFrontWeak", FightHitHeight.High, FightHitPower.Weak, BasicHitSide.Front);
        InitBasicHit("HitHighBackWeak", FightHitHeight.High, FightHitPower.Weak, BasicHitSide.Back);
        InitBasicHit("HitHighLeftWeak", FightHitHeight.High, FightHitPower.Weak, BasicHitSide.Left);
        InitBasicHit("HitHighRightWeak", FightHitHeight.High, FightHitPower.Weak, BasicHitSide.Right);
        InitBasicHit("HitMidFrontWeak", FightHitHeight.Mid, FightHitPower.Weak, BasicHitSide.Front);
        InitBasicHit("HitMidBackWeak", FightHitHeight.Mid, FightHitPower.Weak, BasicHitSide.Back);
        InitBasicHit("HitMidLeftWeak", FightHitHeight.Mid, FightHitPower.Weak, BasicHitSide.Left);
        InitBasicHit("HitMidRightWeak", FightHitHeight.Mid, FightHitPower.Weak, BasicHitSide.Right);
        InitBasicHit("HitHighFrontStagger", FightHitHeight.High, FightHitPower.Stagger, BasicHitSide.Front);
        InitBasicHit("HitHighBackStagger", FightHitHeight.High, FightHitPower.Stagger, BasicHitSide.Back);
        InitBasicHit("HitMidFrontStagger", FightHitHeight.Mid, FightHitPower.Stagger, BasicHitSide.Front);
        InitBasicHit("HitMidBackStagger", FightHitHeight.Mid, FightHitPower.Stagger, BasicHitSide.Back);
        InitBasicHit("HitMidLeftStagger", FightHitHeight.Mid, FightHitPower.Stagger, BasicHitSide.Left);
        InitBasicHit("HitMidRightStagger", FightHitHeight.Mid, FightHitPower.Stagger, BasicHitSide.Right);
        InitBasicHit("HitMidFrontMedium", FightHitHeight.Mid, FightHitPower.Medium, BasicHitSide.Front);
        InitBasicHit("HitMidBackMedium", FightHitHeight.Mid, FightHitPower.Medium, BasicHitSide.Back);
        InitBasicHit("HitMidLeftMedium", FightHitHeight.Mid, FightHitPower.Medium, BasicHitSide.Left);
        InitBasicHit("HitMidRightMedium", FightHitHeight.Mid, FightHitPower.Medium, BasicHitSide.Right);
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
        // Zero means the attacker stands straight ahead, and height differences are flattened out.
        // An attacker at -90 with no offset wraps to 270, which is Left; one at 0 with an offset
        // of 90 counts as Right.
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
        // High staggers exist only for front and back, so the circle is halved: 60 is Front here
        // but Right for other blows. Exactly 90 or 270 falls to Back.
        if (hit is { height: FightHitHeight.High, power: FightHitPower.Stagger })
            return angle is > 270f or < 90f ? BasicHitSide.Front : BasicHitSide.Back;
        // Arms are tried in order, so each needs only its upper bound. A bound belongs to the next
        // side: 45 is Right, 135 Back, 225 Left, and 315 is still Left.
        return angle switch
        {
            < 45f or > 315f => BasicHitSide.Front,
            < 135f => BasicHitSide.Right,
            < 225f => BasicHitSide.Back,
            _ => BasicHitSide.Left,
        };
    }

    private void InitBasicHit(string tid, FightHitHeight height, FightHitPower power, BasicHitSide side) =>
        basicHits[(int)height, (int)power, (int)side] = FindHitByTid(tid);

    private FightMovementDefinition? FindHitByTid(string tid) =>
        FightMovementDefinitions.Find(definitions.hitDefinitions, tid);
}
