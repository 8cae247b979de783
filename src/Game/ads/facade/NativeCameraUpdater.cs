namespace Talvane.Game.Ads;

/// <summary>Marks a camera that native ads would follow. It does nothing.</summary>
public sealed class NativeCameraUpdater : Component;
