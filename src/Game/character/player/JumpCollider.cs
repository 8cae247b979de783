namespace Talvane.Game.Character;

/// <summary>Lifts the capsule with the tucked-in legs of a jump, so that the body clears what the feet seem to.</summary>
internal sealed class JumpCollider(CapsuleCollider capsule, PlayerAnimatorHandler animatorHandler)
{
    private const float JumpSeconds = 0.5f;
    private const float FlipSeconds = 1.3f;

    // The ground is still reported for the first frames of a jump.
    private const int TakeOffFrames = 3;

    private readonly float colPosition = capsule.Center.Y;
    private readonly DurationTimer delayJumpTimer = new();
    private bool heightJumpBool;
    private int counter1;

    public void Begin() => heightJumpBool = true;

    /// <summary>The owner calls this once in each frame.</summary>
    public void HeightJump()
    {
        if (!heightJumpBool)
            return;
        bool isPlainJump = animatorHandler.AirborneState.Running;
        if (isPlainJump || animatorHandler.FrontFlipState.Running)
            FollowJump(isPlainJump ? JumpSeconds : FlipSeconds);
        else if (animatorHandler.OnGround && counter1 > TakeOffFrames)
            End();
    }

    private void FollowJump(float timer)
    {
        if (animatorHandler.JumpHeight > colPosition)
            capsule.Center = Vector3.Up * animatorHandler.JumpHeight;
        counter1++;
        if (!delayJumpTimer.Running())
            delayJumpTimer.Run(timer);
        if (delayJumpTimer.Done())
            End();
    }

    private void End()
    {
        capsule.Center = Vector3.Up * colPosition;
        heightJumpBool = false;
        counter1 = 0;
        delayJumpTimer.Stop();
    }
}
