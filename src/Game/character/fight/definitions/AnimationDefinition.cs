namespace Talvane.Game.Character;

/// <summary>One animator state of a move.</summary>
public sealed class AnimationDefinition
{
    public string name = "";

    /// <summary>The move may be left once no more than these seconds of the animation remain.</summary>
    public float maxRemainExitTime;

    /// <summary>The attacker hardly turns after his target.</summary>
    public bool preventYRotation;

    /// <summary>The character leaves physics and follows his double in the <see cref="AnimationSimulator"/>.</summary>
    public bool kinematic;
    public bool useCustomTransition;

    /// <summary>As a share of the state's length.</summary>
    public float customTransitionDuration;

    private int hash;

    public int Hash => hash != 0 ? hash : hash = Animator.Hash(FightMovementHandler.AnimationStatesPrefix + name);
}
