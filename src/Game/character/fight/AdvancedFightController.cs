/*
 * Fights by hand between Run and Stop, with Control called in each frame. Control reads the intent
 * to attack, updates the movement handler, and then starts a random grab or blow or leaves a
 * finished move. Damage comes later, when an animation event calls OnStrike with the index of a
 * hit in the current move. A grab is a paired move: it holds one victim from start to end, and the
 * AnimationSimulator stages both bodies. Only the player follows a target and stops by himself
 * when idle.
 */
namespace Talvane.Game.Character;

/// <summary>
/// The hand-to-hand mode of the player and of AI humans. It picks moves at random, and lands their blows when the
/// animations say so.
/// </summary>
public sealed class AdvancedFightController : Component, ICharacterModule
{
    private const int NoDebugGrab = -1;
    private const float TargetCheckInterval = 0.5f;
    /// <summary>
    /// How long a press still counts as a wish to attack, so that one made shortly before a move
    /// ends can start the next.
    /// </summary>
    private const float PressMemory = 0.3f;
    private const float IdleTimeAlone = 4f;
    private const float IdleTimeWithTarget = 9f;
    private const float TurnShareInMove = 0.3f;
    private const float TurnShareWhenPrevented = 0.1f;
    private const float WeakVictimHealth = 50f;
    private const float WeakVictimGrabChance = 0.7f;
    private const float UsualGrabChance = 0.3f;

    public AudioClip[] shouts = [];

    /// <summary>The ids of the moves that call down the lightning storm instead of playing.</summary>
    public string[] magicShieldNames = [];
    public bool isPlayer;
    public float castRadius = 1.7f;
    public float lostTargetDistance = 2.2f;
    public float rotateTowardsTargetSpeed = 10f;
    public FightMovementDefinitions movementDefinitions = null!;
    public string[] movementTids = [""];
    public List<string> magicTids = [];
    public AudioSource? audioSource;
    public FightSoundsScriptableObject fightSounds = null!;

    /// <summary>Unless -1, the player always goes for the grab at this index.</summary>
    public int debugIndex = NoDebugGrab;

    private readonly FightTarget target = new();
    private readonly DurationTimer checkTargetTimer = new();
    private readonly DurationTimer fastStopTimer = new();
    private readonly DurationTimer slowStopTimer = new();
    private readonly DurationTimer attackButtonTimer = new();
    private RigidbodyHelper rigidbodyHelper = null!;
    private PlayerAnimatorHandler animatorHandler = null!;
    private RagdollHelper ragdollHelper = null!;
    private HitHandler hitHandler = null!;
    private CharacterControl characterControl = null!;
    private AttackZone attackZone = null!;
    private AnimationSimulator animationSimulator = null!;
    private FightMovementHandler movementHandler = null!;
    private MagicShield? magicShield;

    /// <summary>The ordinary moves, then the magic ones.</summary>
    private FightMovementDefinition[] definitions = [];

    /// <summary>Where the magic moves begin in <see cref="definitions"/>.</summary>
    private int firstMagic;
    private bool running;
    /// <summary>
    /// Both are set by TakeHold and not cleared when the grab ends, so they mean something only
    /// while IsPaired is true.
    /// </summary>
    private Health? victimHealth;
    private HitHandler? victimHitHandler;

    public event Action? OnStartCombo;

    /// <summary>The move that is playing, if any.</summary>
    public FightMovementDefinition? Movement => movementHandler.Definition;

    private bool IsPaired => Movement is { useCustomHit: true };
    private bool IsKinematic => movementHandler.AnimationDefinition is { kinematic: true };

    public void Run()
    {
        if (running)
            return;
        running = true;
        checkTargetTimer.Run(TargetCheckInterval);
        // Without this the player would go without a fresh target until the timer first runs out.
        if (isPlayer)
            UpdateTarget();
    }

    public bool Running() => running;

    public void Stop()
    {
        if (!running)
            return;
        running = false;
        fastStopTimer.Stop();
        slowStopTimer.Stop();
        CancelMovement();
        // A ragdoll or a hit reaction governs the body itself, and a fade to standing would cut
        // into it.
        if (!ragdollHelper.Ragdolled && !hitHandler.Running())
            FadeToStanding();
    }

    /// <summary>The owner calls this once in each frame.</summary>
    public void Control(bool attackPressed, bool attackPressedDown, bool isMagic)
    {
        if (!running)
            return;

        bool wantsToAttack = ReadIntent(attackPressed, attackPressedDown);
        // Written in each frame, so a combo goes on only while the attack is held or was pressed a
        // moment ago.
        animatorHandler.ContinueFightCombo = wantsToAttack;
        // A fighter who is hit loses his move, and a victim in his grip is let go. This comes
        // before the states are updated and before a new move is considered.
        if (hitHandler.Running())
            CancelMovement();
        movementHandler.UpdateStates();
        if (isPlayer)
            FollowTarget();

        if (wantsToAttack && CanStartMovement(isMagic))
        {
            // CanStartMovement lets a running reaction through only when it must exit, so clearing
            // it here does not cut it short.
            if (hitHandler.Running())
                hitHandler.Clear();
            RunRandomMovement(isMagic);
        }
        else if (movementHandler.MustExit())
        {
            movementHandler.Clear();
            FadeToStanding();
        }

        // Comes last, so a move started in this frame already holds the idle timers back.
        if (isPlayer)
            UpdateStopping();
    }

    public bool NeedStrafeWalk() => running && target.IsSet;

    public void UpdateStrafe(Vector3 cameraForward, float horizontalAxis, float verticalAxis)
    {
        // The input is turned from the camera's directions into the world's and then into the
        // body's own, since the strafe animation depends on where the body faces. With camera and
        // body facing the same way, axes of 1 and 0 give a strafe of 1 and 0.
        Vector3 move = Quaternion.Look(cameraForward) * new Vector3(horizontalAxis, 0f, verticalAxis);
        Vector3 local = Transform.InverseTransformDirection(move);
        animatorHandler.StrafeX.BlendTo(local.X);
        animatorHandler.StrafeY.BlendTo(local.Z);
    }

    /// <summary>Whether a grab or a throw is under way.</summary>
    public bool RunningCustomMovement() => running && IsPaired;

    public bool IsMagicIndex(string tid) => magicTids.Contains(tid);

    /// <summary>An animation event.</summary>
    public void OnSwing() => PlayOneOf(fightSounds.missClips);

    /// <summary>An animation event: the blow with this index in the move's hits arrives.</summary>
    public void OnStrike(int index)
    {
        // An event may arrive when the move is already cancelled, or name a hit that the move
        // lacks; both are ignored without a sound.
        if (!hitHandler.Running() && Movement is { } move && index < move.hits.Length)
            PlayOneOf(Land(move.hits[index]) ? fightSounds.strikeClips : fightSounds.missClips);
    }

    /// <summary>An animation event.</summary>
    public void OnEffectStart(string info) => magicShield?.ActivateShockWave();

    /// <summary>An animation event.</summary>
    public void OnSoundStart(int index)
    {
        if (index < shouts.Length)
            audioSource?.PlayOneShot(shouts[index]);
    }

    protected override void OnCreate()
    {
        rigidbodyHelper = this.GetComponentSafe<RigidbodyHelper>();
        animatorHandler = this.GetComponentSafe<PlayerAnimatorHandler>();
        ragdollHelper = this.GetComponentSafe<RagdollHelper>();
        hitHandler = this.GetComponentSafe<HitHandler>();
        characterControl = this.GetComponentSafe<CharacterControl>();
        attackZone = this.GetComponentInChildrenSafe<AttackZone>();
        magicShield = Get<MagicShield>();
        animationSimulator = ServiceLocator.Get<AnimationSimulator>()!;
        movementHandler = new(this.GetComponentSafe<Animator>(), this.GetComponentInChildrenSafe<Health>());
        movementHandler.OnAnimationChange += FollowAnimation;
        // A move missing from the data is logged and left out, and must not shift a blow into the magic range.
        FightMovementDefinition[] ordinary = Find(movementTids);
        definitions = [.. ordinary, .. Find(magicTids)];
        // With five ordinary and two magic moves found this is 5: a blow draws its index from 0 to
        // 4, and magic from 5 to 6.
        firstMagic = ordinary.Length;
    }

    protected override void OnLateFrame()
    {
        // During a kinematic animation the simulator's body leads, and this one takes over its
        // pose in each frame.
        if (IsKinematic)
            Transform.Pose = animationSimulator.animator.Transform.Pose;
    }

    protected override void OnDestroy() => movementHandler.OnAnimationChange -= FollowAnimation;

    /// <summary>The move at an index, or the one before it if that would be the same move twice running.</summary>
    private FightMovementDefinition AvoidingRepeat(FightMovementDefinition[] moves, int index) =>
        moves[index] == movementHandler.LastDefinition
            ? moves[(index + moves.Length - 1) % moves.Length]
            : moves[index];

    private FightMovementDefinition[] Find(IEnumerable<string> tids) =>
        [
            .. tids.Select(tid => FightMovementDefinitions.Find(movementDefinitions.definitions, tid))
                .OfType<FightMovementDefinition>(),
        ];

    private bool ReadIntent(bool attackPressed, bool attackPressedDown)
    {
        // Only the player's press is remembered; an AI human wants to attack just while
        // attackPressed is true.
        if (isPlayer && attackPressedDown)
            attackButtonTimer.Run(PressMemory);
        return attackPressed || attackButtonTimer.InProgress();
    }

    /// <summary>
    /// Ordinary moves need ground under the feet, while magic may also start in the air.
    /// </summary>
    private bool CanStartMovement(bool isMagic) =>
        Movement is null && (!hitHandler.Running() || hitHandler.MustExit()) && (characterControl.Grounded || isMagic);

    private void CancelMovement()
    {
        // The victim is released before Clear, because IsPaired reads the very move that Clear
        // removes.
        if (IsPaired)
            victimHitHandler.OrNull()?.Interrupt();
        movementHandler.Clear();
    }

    private void FadeToStanding() => animatorHandler.GroundedState.RunCrossFixed(FightMovementHandler.RecoveryFade);

    private void UpdateTarget() => target.UpdateTarget(Transform.Position, castRadius, lostTargetDistance);

    private void FollowTarget()
    {
        if (checkTargetTimer.Done())
            UpdateTarget();
        // Starts the next interval after a check, and also starts the timer if it is not running
        // at all.
        if (!checkTargetTimer.InProgress())
            checkTargetTimer.Run(TargetCheckInterval);
        // OnLateFrame would overwrite a turn made during a kinematic animation.
        if (!target.IsSet || IsKinematic)
            return;

        // With a speed of 10 he turns at 10 between moves, at 3 during one, and at 1 if its
        // animation prevents turning.
        float share = movementHandler.AnimationDefinition switch
        {
            null => 1f,
            { preventYRotation: true } => TurnShareWhenPrevented,
            _ => TurnShareInMove,
        };
        // Only the flat direction counts, so he does not tilt towards a target that stands higher
        // or lower.
        Quaternion wanted = Quaternion.Look((target.LookPoint - Transform.Position).Flat);
        Transform.Rotation = Transform.Rotation.RotateTowards(wanted, share * rotateTowardsTargetSpeed * Clock.Delta);
    }

    /// <summary>
    /// Two idle times run side by side: 4 with neither a move nor a target, and 9 without a move
    /// even if a target is near. A move stops both timers, a target only the first.
    /// </summary>
    private void UpdateStopping()
    {
        KeepTiming(fastStopTimer, IdleTimeAlone, Movement is null && !target.IsSet);
        KeepTiming(slowStopTimer, IdleTimeWithTarget, Movement is null);
        if (fastStopTimer.Done() || slowStopTimer.Done())
            Stop();

        static void KeepTiming(DurationTimer timer, float duration, bool counts)
        {
            if (!counts)
                timer.Stop();
            else if (!timer.Running())
                timer.Run(duration);
        }
    }

    private void RunRandomMovement(bool isMagic)
    {
        // The press is used up here; otherwise, after a short move, it could start a second one.
        attackButtonTimer.Stop();
        // A grab is tried only for the player's ordinary attack. When ChooseGrab gives null, for
        // whatever reason, a blow takes its place.
        if (((isPlayer && !isMagic ? ChooseGrab() : null) ?? ChooseBlow(isMagic)) is not { } move)
            return;
        if (move.useCustomHit)
            TakeHold(move);

        // Such a move is never run, so Movement stays null and no animation plays. A fighter
        // without a MagicShield plays it like any other move.
        if (magicShield is not null && magicShieldNames.Contains(move.tid))
        {
            magicShield.ActivateLightningStorm();
            return;
        }
        movementHandler.Run(move);
        if (move.animations.Length > 1)
            OnStartCombo.SafeInvoke();
    }

    private FightMovementDefinition? ChooseGrab()
    {
        if (attackZone.TargetHealth.OrNull() is not { } victim)
            return null;
        bool isForced = debugIndex != NoDebugGrab;
        // At 50 health or less a grab is tried with a chance of 0.7, above that with 0.3. A forced
        // grab skips this roll, but not CanGrab or the test for room.
        float chance = victim.GetCurrentHealthNumeric() <= WeakVictimHealth ? WeakVictimGrabChance : UsualGrabChance;
        if (!(isForced || Rng.Shared.Chance(chance)) || !CanGrab(victim))
            return null;

        FightMovementDefinition[] grabs = movementDefinitions.grabDefinitions;
        FightMovementDefinition grab = isForced
            ? grabs[debugIndex]
            : AvoidingRepeat(grabs, Rng.Shared.Range(0, Math.Max(grabs.Length - magicTids.Count, 0)));
        // Must come before HasRoom, which tests the staged place, and before TakeHold, which
        // copies the staged poses.
        animationSimulator.Stage(Transform.Position, victim.Transform.Position);
        return !grab.testSpace || animationSimulator.HasRoom(grab.testSpaceCapsule) ? grab : null;
    }

    /// <summary>
    /// A victim who lacks either component is refused, because null does not equal false. TakeHold
    /// can therefore require the HitHandler.
    /// </summary>
    private static bool CanGrab(Health victim) =>
        victim.Owner.Tag == Tags.Enemy
        && victim.Get<HitHandler>()?.WillRagdoll() == false
        && victim.Get<RagdollHelper>()?.Ragdolled == false;

    private FightMovementDefinition? ChooseBlow(bool isMagic)
    {
        // A fighter may know no moves of the kind asked for.
        if (firstMagic == (isMagic ? definitions.Length : 0))
            return null;
        if (!isMagic)
            return AvoidingRepeat(definitions, Rng.Shared.Range(0, firstMagic));
        // Avoiding a repeat can step out of the magic range: with firstMagic at 5, a repeated 5
        // becomes 4, an ordinary move. The next line notices this by the id and draws again among
        // the magic moves, where a repeat is then accepted.
        FightMovementDefinition move = AvoidingRepeat(definitions, Rng.Shared.Range(firstMagic, definitions.Length));
        return IsMagicIndex(move.tid) ? move : definitions[Rng.Shared.Range(firstMagic, definitions.Length)];
    }

    private void TakeHold(FightMovementDefinition grab)
    {
        victimHealth = attackZone.TargetHealth!;
        victimHitHandler = victimHealth.Require<HitHandler>();
        victimHitHandler.RunCustomMovement(grab.customHitTid);
        // Both bodies take their staged poses before the animation starts, so that the grip fits.
        Transform.Pose = animationSimulator.animator.Transform.Pose;
        victimHealth.Transform.Pose = animationSimulator.victimAnimator.Transform.Pose;
    }

    private bool Land(FightHitDefinition hit)
    {
        // A grab strikes the victim it holds, even if the attack zone now has another, and does
        // not ask HandleHit, since he is already playing his part of the grab. Any other blow
        // strikes whoever is in the zone at this moment, and a victim without a HitHandler still
        // takes the damage.
        Health? victim = IsPaired ? victimHealth : attackZone.TargetHealth;
        if (!victim.Exists() || (!IsPaired && victim.Get<HitHandler>()?.HandleHit(hit, Transform) == false))
            return false;
        victim.ApplyDamage(hit.damage, DamageTypes.Punch, Owner);
        return true;
    }

    private void PlayOneOf(AudioClip[] clips) => audioSource?.PlayOneShot(Rng.Shared.Pick(clips));

    private void FollowAnimation(AnimationDefinition? oldAnimation, AnimationDefinition? newAnimation)
    {
        // The old simulation is stopped before a new one is run; the other way round, going from
        // one kinematic animation to the next would stop the new one.
        if (oldAnimation is { kinematic: true })
            animationSimulator.StopSimulation();
        rigidbodyHelper.SetKinematic(newAnimation is { kinematic: true }, this);
        if (newAnimation is { kinematic: true })
            animationSimulator.RunSimulation(newAnimation.Hash);
    }
}
