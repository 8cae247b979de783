namespace Talvane.Game.Ads;

/// <summary>Marks the place of a native ad in the interface. It does nothing.</summary>
public sealed class UINativeController : Component;
