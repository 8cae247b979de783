namespace Talvane.Game.Shell;

/// <summary>Marks the native-ad page of an onboarding splash, of which there is one.</summary>
public sealed class NativeAdsIntro : SingletonMono<NativeAdsIntro>;
