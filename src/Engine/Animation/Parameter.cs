namespace Talvane.Engine.Animation;

/// <summary>A named value that scripts write and that a graph's transitions and blends read.</summary>
public sealed record Parameter(string Name, ParameterKind Kind, float Initial = 0f);

/// <summary>What a parameter holds. A trigger is a bool that the transition which uses it clears.</summary>
public enum ParameterKind
{
    Float,
    Int,
    Bool,
    Trigger,
}
