namespace Talvane.Game.Ads;

/// <summary>Marks the owner of native interstitials. It does nothing.</summary>
public sealed class NativeInterManager : Component;
