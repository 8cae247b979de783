namespace Talvane.Game.Foundation;

/// <summary>Lets each numbered animation event act once, although two fading states may both fire it.</summary>
public sealed class AnimatorEventBugFix(int size)
{
    private readonly bool[] eventFired = new bool[size];

    /// <summary>True only the first time since the last clear.</summary>
    public bool SetFiredAndTest(int eventIndex) => !Interlocked.Exchange(ref eventFired[eventIndex], true);

    public void Clear() => Array.Clear(eventFired);
}
