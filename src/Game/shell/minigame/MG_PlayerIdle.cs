/*
 * Plays the idle animation when MG_PlayerMovement finds no input.
 */
namespace Talvane.Game.Shell;

public sealed class MG_PlayerIdle : MG_PlayerAnimationState
{
    protected override void Play(MG_PlayerAnimation anim) => anim.PlayIdle();
}
