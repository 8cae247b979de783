namespace Talvane.Game.Character;

/// <summary>Whether the rope has just brought the character to a wall that he can climb, and its hook there.</summary>
public readonly record struct RopeResult(bool targetReached, Hit hit);
