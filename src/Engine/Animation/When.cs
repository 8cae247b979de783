/*
 * Keeps a range with both ends included and tests whether a parameter's value lies inside or
 * outside it, as isInside asks. The factory methods differ only in the range and the side that
 * they choose; a single value is a range whose ends are equal.
 */
namespace Talvane.Engine.Animation;

/// <summary>One condition of a transition.</summary>
public sealed class When
{
    private readonly float min;
    private readonly float max;
    private readonly bool isInside;

    private When(string parameter, float min, float max, bool isInside)
    {
        Parameter = parameter;
        Hash = Animator.Hash(parameter);
        this.min = min;
        this.max = max;
        this.isInside = isInside;
    }

    internal string Parameter { get; }
    internal int Hash { get; }

    /// <summary>A bool is true, or a trigger is set.</summary>
    public static When On(string parameter) => IsNot(parameter, 0);

    public static When Off(string parameter) => Is(parameter, 0);

    public static When Is(string parameter, int value) => new(parameter, value, value, isInside: true);

    public static When IsNot(string parameter, int value) => new(parameter, value, value, isInside: false);

    /// <summary>
    /// The limit belongs to the range, so it fails: with 0.5, a value of 0.5 does not hold and 0.51
    /// does.
    /// </summary>
    public static When Above(string parameter, float value) => new(parameter, float.MinValue, value, isInside: false);

    public static When Below(string parameter, float value) => new(parameter, value, float.MaxValue, isInside: false);

    internal bool HoldsFor(float value) => (value >= min && value <= max) == isInside;
}
