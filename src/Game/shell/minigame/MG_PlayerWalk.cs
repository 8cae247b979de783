/*
 * Entered by MG_PlayerMovement while the speed limit is at most 4.
 */
namespace Talvane.Game.Shell;

public sealed class MG_PlayerWalk : MG_PlayerAnimationState
{
    protected override void Play(MG_PlayerAnimation anim) => anim.PlayWalk();
}
