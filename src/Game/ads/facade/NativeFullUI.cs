namespace Talvane.Game.Ads;

/// <summary>Marks the place of a full-screen native ad. It does nothing.</summary>
public sealed class NativeFullUI : Component;
