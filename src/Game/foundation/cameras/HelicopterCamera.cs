namespace Talvane.Game.Foundation;

/// <summary>The view of a helicopter's pilot.</summary>
public sealed class HelicopterCamera : SmoothFollowCamera;
