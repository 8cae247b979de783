/*
 * Sends each change of pose to two animators, the skater's and the board's, so that they stay in
 * step. Questions about the phase are answered from the skater's animator alone; the board's is
 * driven but not read. Push and Show need regular calls, because only there is the push timer
 * checked and are the direction blends moved on.
 */
using Talvane.Game.Character;

namespace Talvane.Game.Vehicles;

/// <summary>Plays the skater's and his board's animators together, and tells which phase of a trick he is in.</summary>
internal sealed class SkaterAnimation(PlayerAnimatorHandler skater, SkateboardAnimatorHandler board)
{
    private const float JumpFade = 0.15f;
    private const float FallFade = 0.3f;
    private const float FirstPushDelay = 1f;
    private const float SlowestPushSpeed = 1f;
    private const float StandingSpeed = 0.02f;
    private const float QuickPushChance = 1f / 3f;

    private readonly DurationTimer pushTimer = new();

    public bool CanJump => skater.SkateboardGroundedState.Running || skater.SkateboardPushState.Running;
    public bool IsJumping => skater.SkateboardJumpState.RunningNowOrNext;
    /// <summary>
    /// The fall counts only while it is being blended in, so this turns false once the fall state
    /// has taken over, whereas IsFalling stays true.
    /// </summary>
    public bool IsTakingOff => IsJumping || skater.SkateboardFallState.RunningNext;
    public bool IsFalling => skater.SkateboardFallState.RunningNowOrNext;
    public bool IsLanding => skater.SkateboardLandState.RunningNowOrNext;

    /// <summary>Whether he is in, or on his way into, a pose that belongs on the ground.</summary>
    public bool IsInLandingPose =>
        Leads(skater.SkateboardGroundedState) || Leads(skater.SkateboardPushState) || Leads(skater.SkateboardLandState);

    public void Jump()
    {
        board.JumpState.RunCrossFixed(JumpFade);
        skater.SkateboardJumpState.RunCrossFixed(JumpFade);
    }

    public void Fall()
    {
        skater.SkateboardFallState.RunCrossFixed(FallFade);
        board.FallState.RunCrossFixed(FallFade);
    }

    /// <summary>Pushes now and then while the player speeds up. It is only for show: the wheel does the work.</summary>
    public void Push(float throttle, float speedAlong)
    {
        // Stopping the timer here makes the next spell of speeding up begin with FirstPushDelay
        // again.
        if (throttle <= 0f || MathF.Abs(speedAlong) < SlowestPushSpeed)
            pushTimer.Stop();
        else if (!pushTimer.Running())
            pushTimer.Run(FirstPushDelay);
        else if (pushTimer.Done() && skater.SkateboardGroundedState.Running && !skater.Animator.IsInTransition())
        {
            // Restarted only when a push really plays. One that falls due during a jump or a
            // transition stays due, and plays once the grounded state has settled.
            pushTimer.Run(NextPushDelay());
            skater.TriggerSkaterPush();
            board.TriggerPush();
        }
    }

    public void Show(bool inAir, float throttle, float speedAlong)
    {
        board.InAir = skater.SkaterInAir = inAir;
        // Creeping at 0.01 without throttle counts as standing and gives 0, while rolling back at
        // 0.5 gives -1.
        float direction = MathF.Abs(speedAlong) < StandingSpeed && throttle <= 0f ? 0f : Maths.Sign(speedAlong);
        Blend(board.Direction, direction);
        Blend(skater.SkaterDirection, direction);
    }

    /// <summary>
    /// One delay in three is about 1 second and the others average 3.5, so pushes come in uneven
    /// bursts.
    /// </summary>
    private static float NextPushDelay() =>
        Rng.Shared.Chance(QuickPushChance) ? Rng.Shared.Range(0.9f, 1.1f) : Rng.Shared.Range(2.5f, 4.5f);

    private static void Blend(AutoBlend blend, float target)
    {
        blend.BlendTo(target);
        blend.Update(Clock.Delta);
    }

    /// <summary>
    /// In a transition the state being entered decides, so a take-off stops counting as a ground
    /// pose as soon as its blend starts.
    /// </summary>
    private bool Leads(AnimatorState state) => skater.Animator.IsInTransition() ? state.RunningNext : state.Running;
}
