namespace Talvane.Game.Character;

/// <summary>Plays one fight move at a time, and follows the animator through its animations.</summary>
public sealed class FightMovementHandler(Animator animator, Health health)
{
    public const string AnimationStatesPrefix = "Base Layer.AdvancedFightMachine.";

    /// <summary>Seconds in which a fighter settles back into standing.</summary>
    public const float RecoveryFade = 0.25f;

    private const float UsualTransition = 0.25f;
    private const float UnknownRemainder = 999f;

    private float exceedAnimationTime;
    private float remainingAnimationTime;
    private bool isInTransition;
    private float runTime;

    /// <summary>Raised with the old move and the new.</summary>
    public event Action<FightMovementDefinition?, FightMovementDefinition?>? OnMovementChange;

    /// <summary>Raised with the old animation and the new.</summary>
    public event Action<AnimationDefinition?, AnimationDefinition?>? OnAnimationChange;

    public FightMovementDefinition? Definition { get; private set; }

    /// <summary>The latest move to have started, even after it has ended.</summary>
    public FightMovementDefinition? LastDefinition { get; private set; }
    public AnimationDefinition? AnimationDefinition { get; private set; }

    public void Run(FightMovementDefinition definition)
    {
        var (oldMovement, oldAnimation) = (Definition, AnimationDefinition);
        AnimationDefinition first = definition.animations[0];
        runTime = Clock.Time;
        Definition = LastDefinition = definition;
        AnimationDefinition = first;
        animator.CrossFade(first.Hash, first.useCustomTransition ? first.customTransitionDuration : UsualTransition);
        (isInTransition, exceedAnimationTime, remainingAnimationTime) = (true, 0f, UnknownRemainder);
        OnMovementChange?.Invoke(oldMovement, definition);
        OnAnimationChange?.Invoke(oldAnimation, first);
    }

    /// <summary>Catches up with the animator, and ends the move if the animator has left it.</summary>
    public void UpdateStates()
    {
        // In the frame of the start, the animator has not acted on the cross-fade yet.
        if (Definition is null || runTime == Clock.Time)
            return;

        var (current, next) = (animator.CurrentState(), animator.NextState());
        if (Follows(next))
            ReadTimes(next);
        else if (Follows(current))
            ReadTimes(current);
        else
            Clear();
    }

    public void Clear()
    {
        var (oldMovement, oldAnimation) = (Definition, AnimationDefinition);
        (Definition, AnimationDefinition) = (null, null);
        (isInTransition, exceedAnimationTime, remainingAnimationTime) = (false, 0f, 0f);
        if (oldMovement is not null)
            OnMovementChange?.Invoke(oldMovement, null);
        if (oldAnimation is not null)
            OnAnimationChange?.Invoke(oldAnimation, null);
    }

    /// <summary>Whether a move plays and is near enough its end to be left.</summary>
    public bool MustExit() => !isInTransition && remainingAnimationTime <= AnimationDefinition?.maxRemainExitTime;

    public bool MustRagdollize() => WillRagdollize() && exceedAnimationTime >= Definition?.ragdollTime;

    /// <summary>For the given move, or else the one that plays; false when there is neither.</summary>
    public bool WillRagdollize(FightMovementDefinition? definition = null) =>
        (definition ?? Definition) is { } move && (move.alwaysRagdollize || health.Dead());

    private bool Follows(StateInfo state) =>
        AnimationDefinition?.Hash == state.Hash || TryUpdateAnimationDefinition(state);

    private bool TryUpdateAnimationDefinition(StateInfo stateInfo)
    {
        foreach (AnimationDefinition animation in Definition?.animations ?? [])
        {
            if (animation == AnimationDefinition || animation.Hash != stateInfo.Hash)
                continue;
            AnimationDefinition? old = AnimationDefinition;
            AnimationDefinition = animation;
            OnAnimationChange?.Invoke(old, animation);
            return true;
        }
        return false;
    }

    private void ReadTimes(StateInfo state)
    {
        exceedAnimationTime = state.Length * state.NormalizedTime;
        remainingAnimationTime = state.Length - exceedAnimationTime;
        isInTransition = animator.IsInTransition();
    }
}
