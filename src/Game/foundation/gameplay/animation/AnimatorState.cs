namespace Talvane.Game.Foundation;

/// <summary>One state of an animator, known by its full path, such as "Base Layer.CarMachine.GetInCar".</summary>
public sealed class AnimatorState(string name, Animator animator, int layerIndex = 0)
{
    private readonly int hash = Animator.Hash(name);

    public bool Running => animator.CurrentState(layerIndex).Hash == hash;
    public bool RunningNext => animator.NextState(layerIndex).Hash == hash;
    public bool RunningNowOrNext => Running || RunningNext;

    public void RunPrompt() => animator.Play(name);

    /// <summary>Fades to the state over a share of its length.</summary>
    public void RunCross(float transitionDuration) => animator.CrossFade(name, transitionDuration);

    /// <summary>Fades to the state over a number of seconds.</summary>
    public void RunCrossFixed(float transitionDuration) => animator.CrossFadeInSeconds(name, transitionDuration);
}
