/*
 * Drives a fist fighter in a cycle of attack phases and pauses, held by nonPauseTimer and
 * pauseTimer. OnFrame advances that cycle, then either pursues the player's vehicle through
 * VehicleEntry or calls Fight, which chooses the movement and hands one attack flag to
 * AdvancedFightController. That controller reports back through OnStartCombo, which starts a fresh
 * attack phase. The timers, the boarding and the subscription last only while the module is
 * enabled, so whatever OnEnable starts OnDisable has to end.
 */
using Talvane.Game.Character;

namespace Talvane.Game.Ai;

/// <summary>How hard a fighter presses.</summary>
public enum FightAILevel
{
    Lame,
    Gangster,
}

/// <summary>Goes for the player with fists, in bursts, and drags him out of whatever he sits in.</summary>
public sealed class FightAIModule : AbstractAIScript
{
    private const float TurnSpeed = 300f;
    private const float WaitDistance = 2f;

    private static readonly Rhythm LameRhythm = new(
        pausedFrom: 0.6f,
        pausedTo: 0.9f,
        nonPausedFrom: 0.3f,
        nonPausedTo: 1.3f
    );
    private static readonly Rhythm GangsterRhythm = new(
        pausedFrom: 0.15f,
        pausedTo: 0.3f,
        nonPausedFrom: 1.5f,
        nonPausedTo: 3f
    );
    private static readonly (float From, float To) ComboSeconds = (2.5f, 3.5f);

    public FightAILevel fightAILevel;

    private readonly DurationTimer pauseTimer = new();
    private readonly DurationTimer nonPauseTimer = new();
    private Rhythm rhythm;
    private AdvancedFightController advancedFightController = null!;
    private HitHandler hitHandler = null!;
    private AttackZone attackZone = null!;
    private NavmeshWalker walker = null!;
    private VehicleEntry entry = null!;
    private Transform player = null!;
    private HumanDrivers playerDrivers = null!;
    private RagdollHelper playerRagdollHelper = null!;
    private AdvancedFightController playerFightController = null!;
    private HitHandler playerHitHandler = null!;

    /// <summary>
    /// False while the player is down, about to go down or in a custom movement. Fight then
    /// withholds the attack but still moves or turns the fighter.
    /// </summary>
    private bool IsPlayerOpen =>
        !playerRagdollHelper.Ragdolled
        && !playerHitHandler.WillRagdoll()
        && !playerFightController.RunningCustomMovement();

    protected override void OnCreate()
    {
        // Read once at creation: a later change of fightAILevel leaves the rhythm as it is.
        rhythm = fightAILevel == FightAILevel.Gangster ? GangsterRhythm : LameRhythm;
        advancedFightController = ComponentsRoot.GetComponentSafe<AdvancedFightController>();
        hitHandler = ComponentsRoot.GetComponentSafe<HitHandler>();
        attackZone = ComponentsRoot.GetComponentInChildrenSafe<AttackZone>();
        walker = this.GetComponentSafe<NavmeshWalker>();
        entry = new VehicleEntry(this);

        player = ServiceLocator.GetPlayerModel().Transform;
        playerDrivers = new HumanDrivers(player);
        playerRagdollHelper = player.GetComponentSafe<RagdollHelper>();
        playerFightController = player.GetComponentSafe<AdvancedFightController>();
        playerHitHandler = player.GetComponentSafe<HitHandler>();
    }

    protected override void OnEnable()
    {
        walker.FollowTransform(this, player, NavmeshWalkerSpeed.Run);
        // Begins with attacks, so he never enters a fight in the middle of a pause.
        StartAttackPhase(rhythm.nonPausedFrom, rhythm.nonPausedTo);
        advancedFightController.OnStartCombo += OnStartCombo;
    }

    protected override void OnDisable()
    {
        walker.Stop();
        advancedFightController.Stop();
        pauseTimer.Stop();
        nonPauseTimer.Stop();
        entry.Cancel();
        // Without this, each further enabling would add one more handler for the same event.
        advancedFightController.OnStartCombo -= OnStartCombo;
    }

    protected override void OnFrame()
    {
        // Comes before the choice below, so the phases also run on while he pursues a vehicle or
        // is thrown about.
        KeepRhythm();
        // He pulls the player off what he rides himself; at a machine he fights on.
        if (playerDrivers.Seated?.Vehicle is { } vehicle && entry.CanBoard(vehicle))
            entry.Pursue(vehicle, NavmeshWalkerSpeed.Run);
        else if (!hitHandler.RunningKinematic())
            Fight();
    }

    /// <summary>
    /// Replaces whatever was left of the phase. A lame fighter's burst lasts 1.3 s at most and
    /// could otherwise turn into a pause in mid-combo.
    /// </summary>
    private void OnStartCombo() => StartAttackPhase(ComboSeconds.From, ComboSeconds.To);

    private void StartAttackPhase(float shortest, float longest)
    {
        nonPauseTimer.Run(Rng.Shared.Range(shortest, longest));
        pauseTimer.Stop();
    }

    /// <summary>
    /// The phases alternate, each timer starting the other when it is done: a lame fighter attacks
    /// for 0.3 to 1.3 s, then holds back for 0.6 to 0.9 s. The finished timer is stopped at the
    /// change, or it would start the next phase again on the following frame.
    /// </summary>
    private void KeepRhythm()
    {
        if (nonPauseTimer.Done())
        {
            nonPauseTimer.Stop();
            pauseTimer.Run(Rng.Shared.Range(rhythm.pausedFrom, rhythm.pausedTo));
        }
        else if (pauseTimer.Done())
        {
            StartAttackPhase(rhythm.nonPausedFrom, rhythm.nonPausedTo);
        }
    }

    private void Fight()
    {
        // Ends a boarding begun while the player was still seated, before the walker gets its
        // orders for the fight.
        entry.Cancel();
        // Three cases follow: in the attack zone he turns on the spot, within 2 m of a player
        // lying down he waits, and otherwise he follows.
        Vector3 toPlayer = player.Position - ComponentsRoot.Position;
        if (attackZone.IsIn)
            SquareUp(toPlayer.Flat);
        else if (playerRagdollHelper.Ragdolled && toPlayer.Length() < WaitDistance)
            walker.Stop();
        else
            walker.KeepFollowing(this, player, NavmeshWalkerSpeed.Run);
        bool attacks = attackZone.IsIn && !pauseTimer.Running() && IsPlayerOpen;
        // Called with false too, so that a pause or a fallen player releases the attack.
        advancedFightController.Control(attacks, attackPressedDown: false, isMagic: false);
    }

    private void SquareUp(Vector3 direction)
    {
        advancedFightController.Run();
        walker.Stop();
        // The direction is flat, so he turns about the vertical only. A zero direction, with both
        // on the same spot, gives nothing to look along and is skipped. At 0.02 s a frame he turns
        // 6 degrees at most.
        if (!playerRagdollHelper.Ragdolled && direction != Vector3.Zero)
            ComponentsRoot.Rotation = ComponentsRoot.Rotation.RotateTowards(
                Quaternion.Look(direction),
                TurnSpeed * Clock.Delta
            );
    }

    /// <summary>The ranges, in seconds, of a pause and of a burst of attacks.</summary>
    private readonly record struct Rhythm(float pausedFrom, float pausedTo, float nonPausedFrom, float nonPausedTo);
}
