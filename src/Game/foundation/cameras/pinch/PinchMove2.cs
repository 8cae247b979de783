namespace Talvane.Game.Foundation;

/// <summary>Moves its object by a pinch of two fingers.</summary>
public sealed class PinchMove2() : PinchMove(fingers: 2);
