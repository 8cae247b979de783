/*
 * Turns a blow into a reaction, a fall or a refusal, and tells the attacker by its result whether
 * damage follows. HandleHit only stores the reaction that HitResolver picks; the next OnFrame
 * hands it to FightMovementHandler, and later frames end it near its finish or let the body go
 * limp. RunCustomMovement skips that wait. The movement handler's events do the rest: a change of
 * move ends the push, and a change of animation switches the rigidbody and the unseen double.
 * While a kinematic animation plays, the victim copies that double's pose, so the pair must be
 * staged beforehand.
 */
namespace Talvane.Game.Character;

/// <summary>The victim's side of a fist fight: takes or refuses a blow, plays the reaction and goes limp if it must.</summary>
public sealed class HitHandler : Component
{
    private MagicShield? magicShield;
    private Animator animator = null!;
    private RigidbodyHelper rigidbodyHelper = null!;
    private PlayerAnimatorHandler animatorHandler = null!;
    private RagdollHelper ragdollHelper = null!;
    private CharacterControl characterControl = null!;
    private GlideController? glideController;
    private ClimbController? climbController;
    private RopeController? ropeController;
    private FlyController? flyController;
    private FightMovementHandler movementHandler = null!;
    private HitResolver hitResolver = null!;
    private AnimationSimulator animationSimulator = null!;

    /// <summary>The reaction that starts in the next frame.</summary>
    private FightMovementDefinition? hitMovementDefinition;
    private Vector3 ragdollDirection;

    /// <summary>The reaction that is playing, if any.</summary>
    public FightMovementDefinition? Reaction => movementHandler.Definition;

    private bool handleHit => hitMovementDefinition is not null;

    /// <summary>True when the blow is taken; the attacker then applies its damage.</summary>
    public bool HandleHit(FightHitDefinition hitDefinition, Transform agressor)
    {
        // A victim already bound to fall takes no further blow, so no new reaction can replace the
        // one that leads to the ragdoll.
        if (WillRagdoll() || ragdollHelper.Ragdolled)
            return false;
        // Comes before the shield test, so a shield does not keep a victim from being brought down
        // in mid-air.
        if (KnockOutOfTheAir())
            return true;
        if (IsInjuryBlockedByAbility())
            return false;
        // With no matching reaction the blow still counts: true is returned, and whatever plays or
        // waits goes on.
        if (hitResolver.ResolveHit(hitDefinition, agressor, Transform) is { } reaction)
            Await(reaction, hitDefinition, agressor);
        return true;
    }

    /// <summary>Starts the victim's side of a grab at once.</summary>
    public void RunCustomMovement(string tid)
    {
        if (hitResolver.ResolveCustomMovementDefinition(tid) is not { } move)
            return;
        // Dropped before Run, for two reasons: EndPushWithReaction then finds nothing waiting and
        // stops an earlier push, and the next OnFrame has no old reaction with which to replace
        // the grab.
        hitMovementDefinition = null;
        movementHandler.Run(move);
    }

    /// <summary>Ends the reaction that is playing; one that waits still follows.</summary>
    public void Interrupt()
    {
        if (!Running())
            return;
        movementHandler.Clear();
        animatorHandler.GroundedState.RunCrossFixed(FightMovementHandler.RecoveryFade);
    }

    public void Clear()
    {
        hitMovementDefinition = null;
        movementHandler.Clear();
        // Needed even after the handler's Clear, which raises no event when no move plays; a
        // stagger that was still waiting would otherwise leave its push behind.
        characterControl.ExtraVelocity = Vector3.Zero;
    }

    /// <summary>Whether a reaction plays or waits.</summary>
    public bool Running() => Reaction is not null || handleHit;

    public bool RunningKinematic() => movementHandler.AnimationDefinition is { kinematic: true };

    /// <summary>Whether the reaction is near enough its end for the victim to hit back.</summary>
    public bool MustExit() => !handleHit && movementHandler.MustExit();

    public bool WillRagdoll() =>
        movementHandler.WillRagdollize() || movementHandler.WillRagdollize(hitMovementDefinition);

    public bool IsInjuryBlockedByAbility() => magicShield?.IsInjuryBlockRequest == true;

    protected override void OnCreate()
    {
        magicShield = Get<MagicShield>();
        animator = this.GetComponentSafe<Animator>();
        rigidbodyHelper = this.GetComponentSafe<RigidbodyHelper>();
        animatorHandler = this.GetComponentSafe<PlayerAnimatorHandler>();
        ragdollHelper = this.GetComponentSafe<RagdollHelper>();
        characterControl = this.GetComponentSafe<CharacterControl>();
        glideController = Get<GlideController>();
        climbController = Get<ClimbController>();
        ropeController = Get<RopeController>();
        flyController = Get<FlyController>();
        hitResolver = ServiceLocator.Get<HitResolver>()!;
        animationSimulator = ServiceLocator.Get<AnimationSimulator>()!;
        movementHandler = new(animator, this.GetComponentSafe<Health>());
        movementHandler.OnMovementChange += EndPushWithReaction;
        movementHandler.OnAnimationChange += FollowAnimation;
    }

    protected override void OnFrame()
    {
        if (ragdollHelper.VeryRagdolled)
        {
            Clear();
            return;
        }

        movementHandler.UpdateStates();
        if (hitMovementDefinition is { } waiting)
        {
            // Run must come before the field is emptied. It raises OnMovementChange, and
            // EndPushWithReaction spares the push that Await has just set only while a reaction
            // still counts as waiting.
            movementHandler.Run(waiting);
            hitMovementDefinition = null;
        }
        else if (movementHandler.MustExit())
            Interrupt();
        else if (movementHandler.MustRagdollize())
            GoLimp(Reaction!);
    }

    protected override void OnLateFrame()
    {
        if (RunningKinematic())
            Transform.Pose = animationSimulator.victimAnimator.Transform.Pose;
    }

    protected override void OnDestroy()
    {
        movementHandler.OnMovementChange -= EndPushWithReaction;
        movementHandler.OnAnimationChange -= FollowAnimation;
    }

    private static bool Runs(ICharacterModule? mode) => mode?.Running() == true;

    /// <summary>False for a victim who has his feet on the ground.</summary>
    private bool KnockOutOfTheAir()
    {
        bool isAloft = Runs(glideController) || Runs(climbController) || Runs(flyController);
        if (!isAloft && !Runs(ropeController))
            return false;
        // Only a victim pulling himself along the rope is merely made to let go; one who hangs on
        // it otherwise, or is aloft, goes limp. The rope controller can't be null here, since the
        // test above found it running.
        if (!isAloft && animatorHandler.PullRope)
            ropeController!.Stop();
        else
            ragdollHelper.Ragdolled = true;
        return true;
    }

    private void Await(FightMovementDefinition reaction, FightHitDefinition hit, Transform agressor)
    {
        // A second blow before the next frame overwrites the first one's reaction, though both
        // were reported as taken.
        hitMovementDefinition = reaction;
        bool pushes = hit.power == FightHitPower.Stagger;
        if (pushes)
            ragdollDirection = Quaternion.Euler(0f, hit.yAngleOffset, 0f) * agressor.Forward;
        characterControl.ExtraVelocity = pushes ? ragdollDirection : Vector3.Zero;
    }

    private void GoLimp(FightMovementDefinition reaction)
    {
        // A custom speed is given in the victim's own axes and replaces the push; otherwise the
        // body keeps the animation's motion plus the push direction.
        Vector3 velocity = reaction.useCustomRagdollSpeed
            ? Transform.TransformDirection(reaction.ragdollSpeed)
            : animator.RootVelocity + ragdollDirection;
        ragdollHelper.Ragdolled = true;
        ragdollHelper.SetRagdollVelocity(velocity);
        movementHandler.Clear();
    }

    // A push that outlived its stagger would slide the victim along for ever.
    private void EndPushWithReaction(FightMovementDefinition? oldMovement, FightMovementDefinition? newMovement)
    {
        if (!handleHit)
            characterControl.ExtraVelocity = Vector3.Zero;
    }

    private void FollowAnimation(AnimationDefinition? oldAnimation, AnimationDefinition? newAnimation)
    {
        // Stop comes before Run because both set the same countdown. From one kinematic animation
        // to another, Stop sets it to 2 and Run back to 0; the other way round, the double would
        // rest and be switched off two frames later.
        if (oldAnimation is { kinematic: true })
            animationSimulator.StopVictimSimulation();
        rigidbodyHelper.SetKinematic(newAnimation is { kinematic: true }, this);
        if (newAnimation is { kinematic: true })
            animationSimulator.RunVictimSimulation(newAnimation.Hash);
    }
}
