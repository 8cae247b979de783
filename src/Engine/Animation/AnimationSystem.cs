namespace Talvane.Engine.Animation;

/// <summary>Evaluates a world's enabled animators once a frame, in the order they were enabled.</summary>
internal sealed class AnimationSystem
{
    private readonly List<Animator> animators = [];

    // Events may switch animators on and off, so each frame works from its own list.
    private readonly List<Animator> thisFrame = [];

    public AnimationSystem() => FrameLoop.Add(FramePhase.Animation, EvaluateAll);

    public void Add(Animator animator) => animators.Add(animator);

    public void Remove(Animator animator) => animators.Remove(animator);

    private void EvaluateAll()
    {
        thisFrame.AddRange(animators);
        foreach (Animator animator in thisFrame)
        {
            try
            {
                if (animator.IsActiveAndEnabled)
                    animator.Evaluate(Clock.Delta, IsPoseDue(animator));
            }
            catch (Exception exception)
            {
                Log.Exception(exception, animator);
            }
        }
        thisFrame.Clear();
    }

    private static bool IsPoseDue(Animator animator) => true;
}
