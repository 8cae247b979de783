/*
 * Turns the lists in FightMoves into the definitions that the fight system reads. Moves is built
 * once, when the class is initialised, and the type of each list's elements picks the Define
 * overload that converts them. Each animation entry goes through Playing, which works out its
 * entry fade. A grab yields two linked definitions, one for the attacker and one for the victim,
 * joined by the name of the victim's clip.
 */
using Talvane.Content.Sounds;
using Talvane.Game.Character;

namespace Talvane.Content.Fighting;

/// <summary>The fight assets that every human shares.</summary>
public static class FightData
{
    /// <summary>Seconds. A blow or a hit must show at once, whatever the length of its clip.</summary>
    private const float EntryFade = 0.06f;
    private const float AttackExitTime = 0.14f;
    /// <summary>
    /// For reactions stronger than Weak; a weak one takes FlinchExitTime, twice as long.
    /// </summary>
    private const float ReactionExitTime = 0.12f;

    /// <summary>A flinch is left early, so that a fighter among several gets a blow in between theirs.</summary>
    private const float FlinchExitTime = 0.24f;

    /// <summary>Seconds after the last strike of a grab at which the victim goes limp.</summary>
    private const float ReleaseDelay = 0.05f;

    public static FightMovementDefinitions Moves { get; } =
        new()
        {
            Name = "Fight moves",
            definitions = [new() { tid = FightMoves.Storm }, .. FightMoves.Attacks.Select(Define)],
            // The choice leaves out as many grabs from the end as the hero has magic moves, so each is listed twice.
            grabDefinitions = Twice([.. FightMoves.Grabs.Select(Define)]),
            hitDefinitions = [.. FightMoves.Reactions.Select(Define)],
            customHitDefinitions = [.. FightMoves.Grabs.Select(DefineVictim)],
        };

    public static FightSoundsScriptableObject Sounds { get; } =
        new()
        {
            Name = "Fight sounds",
            strikeClips = [.. BodySounds.Punches, .. BodySounds.Kicks],
            missClips = BodySounds.Swings,
            hitClips = VoiceSounds.ManHurts,
        };

    /// <summary>
    /// The copies lie end to end, so a cut from the end eats into the second one first. Three grabs
    /// make six entries, and leaving out two still offers all three. This holds while no more are
    /// left out than there are grabs.
    /// </summary>
    private static FightMovementDefinition[] Twice(FightMovementDefinition[] moves) => [.. moves, .. moves];

    /// <summary>
    /// There is one animation for each blow, but the strikes of all blows run into one list in
    /// order. Two blows with one and two strikes give two animations and three hits.
    /// </summary>
    private static FightMovementDefinition Define(Attack attack) =>
        new()
        {
            tid = attack.Id,
            animations =
            [
                .. attack.Blows.Select(
                    (blow, index) =>
                        Playing(attack.StateOf(index), blow.Clip.Length, AttackExitTime, isLeap: blow.IsLeap)
                ),
            ],
            hits = [.. attack.Blows.SelectMany(blow => blow.Strikes).Select(Define)],
        };

    /// <summary>
    /// customHitTid must equal the tid set in DefineVictim; both read VictimClip.Name. Room moves
    /// only the far end of the test capsule.
    /// </summary>
    private static FightMovementDefinition Define(Grab grab) =>
        new()
        {
            tid = grab.Blow.Clip.Name,
            animations = [Playing(grab.Blow.Clip.Name, grab.Blow.Clip.Length, AttackExitTime, isPaired: true)],
            hits = [.. grab.Blow.Strikes.Select(Define)],
            useCustomHit = true,
            customHitTid = grab.VictimClip.Name,
            testSpace = true,
            testSpaceCapsule = new()
            {
                start = new(0f, 1f, -0.3f),
                end = new(0f, 1f, grab.Room),
                radius = 0.55f,
            },
        };

    /// <summary>
    /// Reads the last strike in the list, so a grab needs at least one, and the latest must come
    /// last. A last strike at 0.9 makes the victim limp at 0.95.
    /// </summary>
    private static FightMovementDefinition DefineVictim(Grab grab) =>
        new()
        {
            tid = grab.VictimClip.Name,
            animations = [Playing(grab.VictimClip.Name, grab.VictimClip.Length, exitTime: 0f, isPaired: true)],
            alwaysRagdollize = true,
            ragdollTime = grab.Blow.Strikes[^1].Time + ReleaseDelay,
            useCustomRagdollSpeed = true,
            ragdollSpeed = grab.Release,
        };

    private static FightMovementDefinition Define(Reaction reaction)
    {
        // The same pair for which ReactionClips.Make builds a knock-down, whose clip ends in the
        // air; the two choices must agree.
        bool knocksDown = reaction is { Height: FightHitHeight.High, Power: FightHitPower.Stagger };
        float exitTime = reaction.Power == FightHitPower.Weak ? FlinchExitTime : ReactionExitTime;
        return new()
        {
            tid = reaction.Id,
            animations = [Playing(reaction.Id, seconds: 1f, exitTime)],
            ragdollTime = ReactionClips.OffHisFeet,
            alwaysRagdollize = knocksDown,
            useCustomRagdollSpeed = knocksDown,
            ragdollSpeed = new(0f, 3f, reaction.Side == BasicHitSide.Front ? -4f : 4f),
        };
    }

    private static FightHitDefinition Define(Strike strike) =>
        new()
        {
            damage = strike.Damage,
            height = strike.Height,
            power = strike.Power,
            yAngleOffset = strike.Angle,
        };

    /// <summary>
    /// The fade is stored as a share of the clip: 0.06 seconds is 0.1 of a 0.6-second clip and 0.05
    /// of a 1.2-second one. The length must therefore be above zero.
    /// </summary>
    private static AnimationDefinition Playing(
        string state,
        float seconds,
        float exitTime,
        bool isLeap = false,
        bool isPaired = false
    ) =>
        new()
        {
            name = state,
            maxRemainExitTime = exitTime,
            preventYRotation = isLeap,
            kinematic = isPaired,
            useCustomTransition = true,
            customTransitionDuration = EntryFade / seconds,
        };
}
