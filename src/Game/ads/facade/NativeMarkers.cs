namespace Talvane.Game.Ads;

/// <summary>Marks a camera that native ads would follow. It does nothing.</summary>
public sealed class NativeCameraUpdater : Component;

/// <summary>Marks the place of a full-screen native ad. It does nothing.</summary>
public sealed class NativeFullUI : Component;

/// <summary>Marks the owner of native interstitials. It does nothing.</summary>
public sealed class NativeInterManager : Component;

/// <summary>Marks the place of a native ad in the interface. It does nothing.</summary>
public sealed class UINativeController : Component;
