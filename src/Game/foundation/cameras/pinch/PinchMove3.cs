namespace Talvane.Game.Foundation;

/// <summary>Moves its object by a pinch of three fingers.</summary>
public sealed class PinchMove3() : PinchMove(fingers: 3);
