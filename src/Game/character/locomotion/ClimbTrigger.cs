namespace Talvane.Game.Character;

/// <summary>Marks the part of a character that feels for walls.</summary>
public sealed class ClimbTrigger : Component;
