/*
 * Entered by MG_PlayerMovement when the walker's speed limit exceeds 4.
 */
namespace Talvane.Game.Shell;

public sealed class MG_PlayerRun : MG_PlayerAnimationState
{
    protected override void Play(MG_PlayerAnimation anim) => anim.PlayRun();
}
