/*
 * Blends over 0.2 seconds into states whose names, lower-case "walk" included, must match those in
 * the animator.
 */
namespace Talvane.Game.Shell;

public sealed class MG_PlayerAnimation : Component
{
    public Animator animator = null!;

    public void PlayIdle() => animator.CrossFadeInSeconds("Idle", 0.2f);

    public void PlayWalk() => animator.CrossFadeInSeconds("walk", 0.2f);

    public void PlayRun() => animator.CrossFadeInSeconds("Run", 0.2f);
}
