namespace Talvane.Game.Ads;

/// <summary>The events of the native ads, by kind.</summary>
public static class AndroidMediationEvent
{
    public static FullScreenEvents FullScreenNative => World.Local<FullScreenEvents>();
    public static OverlayEvents OverlayNative => World.Local<OverlayEvents>();
    public static BannerEvents BannerNative => World.Local<BannerEvents>();

    /// <summary>What every kind reports. A request and a load name the group, or the banner's id; the rest name the unit.</summary>
    public abstract class NativeEvents
    {
        public Action<string>? UpdateStatus;
        public Action<string>? OnAdRequest;
        public Action<string, string>? OnAdLoaded;
        public Action<string, string>? OnAdLoadFailed;
        public Action<string, NativeAdsInfo>? OnAdPaid;
        public Action<string>? OnAdClicked;
    }

    /// <summary>Interstitials and the rewarded ad; a close names the group.</summary>
    public sealed class FullScreenEvents : NativeEvents
    {
        public Action<string>? OnAdFullScreenContentOpened;
        public Action<string>? OnAdFullScreenContentClosed;
        public Action<string, string>? OnAdFullScreenContentFailed;
        public Action? OnPlayerReceivedReward;
    }

    /// <summary>Overlays; a close names the group.</summary>
    public sealed class OverlayEvents : NativeEvents
    {
        public Action<string>? OnAdContentOpened;
        public Action<string>? OnAdContentClosed;
        public Action<string, string>? OnAdContentFailed;
        public Action? OnPlayerReceivedReward;
    }

    /// <summary>The banner.</summary>
    public sealed class BannerEvents : NativeEvents
    {
        public Action? OnBannerCollapsed;
        public Action<string>? OnAdFullScreenContentDisplayed;
        public Action<string>? OnAdFullScreenContentHided;
    }
}
