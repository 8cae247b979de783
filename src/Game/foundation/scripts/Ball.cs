namespace Talvane.Game.Foundation;

/// <summary>Marks a ball of the physics yard.</summary>
public sealed class Ball : Component;
