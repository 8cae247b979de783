namespace Talvane.Game.Foundation;

/// <summary>Tells the animator, through "PlayingAnim", whether its state is playing.</summary>
public sealed class CheckAnimationStatus : StateBehaviour
{
    public const string PlayingAnim = "PlayingAnim";

    public override void OnEnter(Animator animator) => animator.SetBool(PlayingAnim, true);

    public override void OnExit(Animator animator) => animator.SetBool(PlayingAnim, false);
}
