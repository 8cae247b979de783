namespace Talvane.Game.Foundation;

/// <summary>Several animator states that are asked about together.</summary>
public sealed class AnimatorMachine(params AnimatorState[] states)
{
    public bool Running => Array.Exists(states, static state => state.Running);
    public bool RunningNext => Array.Exists(states, static state => state.RunningNext);
    public bool RunningNowOrNext => Running || RunningNext;
}
