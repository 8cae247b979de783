namespace Talvane.Engine.Animation;

/// <summary>A state as it is playing. The hash is that of its full path, and 0 where there is no state.</summary>
/// <param name="NormalizedTime">How many times the state has played through; it runs on past 1.</param>
/// <param name="Length">The seconds that one pass takes.</param>
public readonly record struct StateInfo(int Hash, float NormalizedTime, float Length, string? Tag)
{
    public bool Is(string fullPath) => Hash == Animator.Hash(fullPath);

    public bool HasTag(string tag) => Tag == tag;
}
