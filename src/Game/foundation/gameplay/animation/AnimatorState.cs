namespace Talvane.Game.Foundation;

/// <summary>One state of an animator, known by its full path, such as "Base Layer.CarMachine.GetInCar".</summary>
public sealed class AnimatorState
{
    private readonly AnimatorKey path;
    private readonly Animator animator;
    private readonly int layerIndex;

    public AnimatorState(string name, Animator animator, int layerIndex = 0)
    {
        (path, this.animator, this.layerIndex) = (name, animator, layerIndex);
        animator.ExpectState(path, layerIndex);
    }

    public bool Running => animator.CurrentState(layerIndex).Hash == path.Hash;
    public bool RunningNext => animator.NextState(layerIndex).Hash == path.Hash;
    public bool RunningNowOrNext => Running || RunningNext;

    public void RunPrompt() => animator.Play(path);

    /// <summary>Fades to the state over a share of its length.</summary>
    public void RunCross(float transitionDuration) => animator.CrossFade(path, transitionDuration);

    /// <summary>Fades to the state over a number of seconds.</summary>
    public void RunCrossFixed(float transitionDuration) => animator.CrossFadeInSeconds(path, transitionDuration);
}
