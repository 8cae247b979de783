namespace Talvane.Engine.Scenes;

/// <summary>One run of the game.</summary>
public sealed class World
{
    public static World Current { get; } = new();

    public Rng Rng { get; } = new(1);
}
