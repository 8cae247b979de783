/*
 * Passes flight and movement values through to the wings' animator, and derives a few more from
 * them each frame. The properties keep no copy, so what OnFrame reads is whatever the animator
 * holds at that moment. RandomTimer alone paces the change of idle variant.
 */
namespace Talvane.Game.Character;

/// <summary>Drives the animator of a hero's wings, which beat faster while she moves and fidget while she rests.</summary>
public sealed class WingsAnimationHandler : Component
{
    private const float IdleTimeScale = 1f;
    private const float OtherTimeScale = 1.5f;
    private const float RandomTimeDelay = 10f;
    private const int IdleVariants = 2;

    /// <summary>
    /// Must be assigned before any property is used or the first frame runs, as all of them go
    /// straight to it.
    /// </summary>
    public Animator wingsAnimator = null!;

    private readonly DurationTimer RandomTimer = new();

    public float FlyX
    {
        get => wingsAnimator.GetFloat(HumanParameters.FlyX);
        set => wingsAnimator.SetFloat(HumanParameters.FlyX, value);
    }

    public float FlyZ
    {
        get => wingsAnimator.GetFloat(HumanParameters.FlyZ);
        set => wingsAnimator.SetFloat(HumanParameters.FlyZ, value);
    }

    public float FlyY
    {
        get => wingsAnimator.GetFloat(HumanParameters.FlyY);
        set => wingsAnimator.SetFloat(HumanParameters.FlyY, value);
    }

    public float FlyUpDown
    {
        get => wingsAnimator.GetFloat(HumanParameters.FlyUpDown);
        set => wingsAnimator.SetFloat(HumanParameters.FlyUpDown, value);
    }

    public float GlideY
    {
        get => wingsAnimator.GetFloat(HumanParameters.GlideY);
        set => wingsAnimator.SetFloat(HumanParameters.GlideY, value);
    }

    public bool UseCar
    {
        get => wingsAnimator.GetBool(HumanParameters.UseCar);
        set => wingsAnimator.SetBool(HumanParameters.UseCar, value);
    }

    public bool Glide
    {
        get => wingsAnimator.GetBool(HumanParameters.Glide);
        set => wingsAnimator.SetBool(HumanParameters.Glide, value);
    }

    public bool Fly
    {
        get => wingsAnimator.GetBool(HumanParameters.Fly);
        set => wingsAnimator.SetBool(HumanParameters.Fly, value);
    }

    public bool OnGround
    {
        get => wingsAnimator.GetBool(HumanParameters.OnGround);
        set => wingsAnimator.SetBool(HumanParameters.OnGround, value);
    }

    public bool FwdGlide
    {
        get => wingsAnimator.GetBool(HumanParameters.FwdGlide);
        set => wingsAnimator.SetBool(HumanParameters.FwdGlide, value);
    }

    public int RandomState
    {
        get => wingsAnimator.GetInt(HumanParameters.RandomState);
        set => wingsAnimator.SetInt(HumanParameters.RandomState, value);
    }

    protected override void OnCreate() => RandomTimer.Run(RandomTimeDelay);

    protected override void OnFrame()
    {
        // The draw goes on while she flies too. Running the timer again makes the next draw wait
        // another full RandomTimeDelay.
        if (RandomTimer.Done())
        {
            RandomState = Rng.Shared.Range(0, IdleVariants);
            RandomTimer.Run(RandomTimeDelay);
        }
        // Only tells whether there is vertical movement, not which way: FlyY of 0.3 and of -0.3
        // both give 1. A value set from elsewhere lasts until this line runs again.
        FlyUpDown = FlyY == 0f ? 0f : 1f;
        // Any movement that is not exactly 0 on one of the three axes is enough for 1.5 times the
        // speed; GlideY has no say in it.
        wingsAnimator.speed = FlyX != 0f || FlyY != 0f || FlyZ != 0f ? OtherTimeScale : IdleTimeScale;
    }
}
