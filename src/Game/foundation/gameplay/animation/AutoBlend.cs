namespace Talvane.Game.Foundation;

/// <summary>Moves a float parameter of an animator towards a target at a steady speed.</summary>
public sealed class AutoBlend(AnimatorKey hash, float speed, Animator animator)
{
    public float TargetValue { get; private set; } = animator.GetFloat(hash);
    public bool Done { get; private set; } = true;

    public void BlendTo(float value) => (TargetValue, Done) = (value, false);

    public void ForceValue(float value)
    {
        (TargetValue, Done) = (value, true);
        animator.SetFloat(hash, value);
    }

    /// <summary>The owner calls this in each frame or step.</summary>
    public void Update(float deltaTime)
    {
        if (Done)
            return;
        float value = Maths.MoveTowards(animator.GetFloat(hash), TargetValue, speed * deltaTime);
        animator.SetFloat(hash, value);
        Done = value == TargetValue;
    }
}
