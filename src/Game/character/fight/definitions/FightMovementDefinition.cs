namespace Talvane.Game.Character;

/// <summary>One fight move: a blow, a combo, either side of a grab, or a reaction to a hit.</summary>
public sealed class FightMovementDefinition
{
    public string tid = "";

    /// <summary>In the order played. Two or more make a combo.</summary>
    public AnimationDefinition[] animations = [new()];

    /// <summary>A strike event carries an index into these.</summary>
    public FightHitDefinition[] hits = [new()];

    /// <summary>A paired move: the victim plays <see cref="customHitTid"/> in step with the attacker.</summary>
    public bool useCustomHit;
    public string customHitTid = "";
    public bool testSpace;
    public CapsuleDefinition testSpaceCapsule = new();

    /// <summary>Seconds into a reaction at which the victim goes limp, if he is dead or always does.</summary>
    public float ragdollTime;
    public bool alwaysRagdollize;
    public bool useCustomRagdollSpeed;

    /// <summary>Along the victim's own axes.</summary>
    public Vector3 ragdollSpeed;
}
