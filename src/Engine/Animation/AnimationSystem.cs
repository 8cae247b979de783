namespace Talvane.Engine.Animation;

/// <summary>
/// Evaluates a world's enabled animators once a frame, in the order they were enabled. Humans who are far away or behind
/// the camera are posed less often.
/// </summary>
internal sealed class AnimationSystem
{
    private const float NearInView = 45f;
    private const float NearBehind = 12f;
    private const float BehindMargin = 3f;
    private const float FarInterval = 0.05f;
    private const float UnseenInterval = 0.2f;
    private const float GoldenFraction = 0.618034f;

    private readonly List<Animator> animators = [];

    // Events may switch animators on and off, so each frame works from its own list.
    private readonly List<Animator> thisFrame = [];

    public AnimationSystem() => FrameLoop.Add(FramePhase.Animation, EvaluateAll);

    public void Add(Animator animator) => animators.Add(animator);

    public void Remove(Animator animator) => animators.Remove(animator);

    private void EvaluateAll()
    {
        Pose? eye = Camera.Main?.Transform.Pose;
        thisFrame.AddRange(animators);
        foreach (Animator animator in thisFrame)
        {
            try
            {
                if (animator.IsActiveAndEnabled)
                    animator.Evaluate(Clock.Delta, IsPoseDue(animator, eye));
            }
            catch (Exception exception)
            {
                Log.Exception(exception, animator);
            }
        }
        thisFrame.Clear();
    }

    // The camera's pose decides, not what was drawn, so that a run is the same with and without a window.
    private static bool IsPoseDue(Animator animator, Pose? eye)
    {
        // Other rigs are few, and may carry colliders.
        if (!animator.IsHuman || eye is not { } viewer)
            return true;
        Vector3 seen = viewer.InverseTransformPoint(animator.Transform.Position);
        float distance = seen.Length();
        bool isBehind = seen.Z < -BehindMargin;
        if (distance < (isBehind ? NearBehind : NearInView))
            return true;

        float interval = isBehind ? UnseenInterval : FarInterval;
        float stagger = animator.Id * GoldenFraction % 1f * interval;
        return Maths.Repeat(Clock.Time + stagger, interval) < Clock.Delta;
    }
}
