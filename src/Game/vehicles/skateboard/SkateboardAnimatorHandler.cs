/*
 * Gives callers named states, a blend and triggers for the animator found among the board's
 * children. Each property builds its object on first use and keeps it, so no set-up call is needed
 * beforehand. SkaterAnimation plays these states beside the skater's matching ones.
 */
namespace Talvane.Game.Vehicles;

/// <summary>The vocabulary of the animator that moves a skateboard's deck. It runs while this is enabled.</summary>
public sealed class SkateboardAnimatorHandler : Component
{
    private const float DirectionSpeed = 2f;

    private static readonly AnimatorKey inAirHash = "InAir";
    private static readonly AnimatorKey startHash = "Start";
    private static readonly AnimatorKey pushHash = "Push";

    /// <summary>
    /// The search takes in inactive children, so it succeeds even while the deck's object is
    /// switched off.
    /// </summary>
    public Animator Animator => field ??= this.GetComponentInChildrenSafe<Animator>(includeInactive: true);
    /// <summary>
    /// It moves on only when updated, which SkaterAnimation does in Show.
    /// </summary>
    public AutoBlend Direction => field ??= new("Direction", DirectionSpeed, Animator);
    public AnimatorState GroundedState => field ??= new("Base Layer.Grounded", Animator);
    public AnimatorState GetOnState => field ??= new("Base Layer.GetOn", Animator);
    public AnimatorState JumpState => field ??= new("Base Layer.Jump", Animator);
    public AnimatorState FallState => field ??= new("Base Layer.Fall", Animator);
    public AnimatorState LandState => field ??= new("Base Layer.Land", Animator);

    public bool InAir
    {
        get => Animator.GetBool(inAirHash);
        set => Animator.SetBool(inAirHash, value);
    }

    public void TriggerPush() => Animator.SetTrigger(pushHash);

    public void TriggerStart() => Animator.SetTrigger(startHash);

    protected override void OnEnable() => Animator.Enabled = true;

    protected override void OnDisable() => Animator.Enabled = false;
}
