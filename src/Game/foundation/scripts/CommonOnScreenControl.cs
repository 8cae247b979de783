namespace Talvane.Game.Foundation;

/// <summary>Marks the root of the on-screen controls.</summary>
public sealed class CommonOnScreenControl : Component;
