namespace Talvane.Game.Foundation;

/// <summary>The view of an airplane's pilot.</summary>
public sealed class AirplaneCamera : SmoothFollowCamera;
