namespace Talvane.Engine.Scenes;

/// <summary>What a routine yields to say when it goes on.</summary>
public readonly struct Wait
{
    public static Wait Frame => default;
    public static Wait EndOfFrame => new() { Point = ResumePoint.EndOfFrame };

    internal ResumePoint Point { get; private init; }
    internal float GameDelay { get; private init; }
    internal float RealDelay { get; private init; }
    internal Func<bool>? Condition { get; private init; }
    internal IWaitable? Awaited { get; private init; }
    internal IEnumerator<Wait>? Inner { get; private init; }

    public static Wait Seconds(float seconds) => new() { GameDelay = seconds };

    public static Wait RealSeconds(float seconds) => new() { RealDelay = seconds };

    /// <summary>Goes on at once if the condition already holds.</summary>
    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    public static Wait While(Func<bool> condition) => Until(() => !condition());

    public static Wait For(IWaitable? awaited) => new() { Awaited = awaited };

    /// <summary>Runs another routine's steps as part of this one.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new() { Inner = steps };
}
