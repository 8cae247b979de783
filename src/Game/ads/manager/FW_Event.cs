using Talvane.Services.Ads;

namespace Talvane.Game.Ads;

/// <summary>The ads layer's events, for whoever wants to watch it.</summary>
public static class FW_Event
{
    public static CommonEvents Common => World.Local<CommonEvents>();
    public static FormatEvents MobileAdsMediation => World.Local<FormatEvents>();

    /// <summary>A line about the remote configuration's progress.</summary>
    public static Action<string>? FB_UpdateStatus
    {
        get => World.Local<RemoteStatus>().Update;
        set => World.Local<RemoteStatus>().Update = value;
    }

    /// <summary>A line for the outcome of each request, by format, and the coming and going of any full-screen ad.</summary>
    public sealed class CommonEvents
    {
        public Action<string>? FA_UpdateStatus;
        public Action<string>? RW_UpdateStatus;
        public Action<string>? AO_UpdateStatus;
        public Action<string>? BN_UpdateStatus;
        public Action<string>? MRec_UpdateStatus;
        public Action? FS_OnOpen;
        public Action? FS_OnClose;
    }

    /// <summary>The events of the standard network, by format.</summary>
    public sealed class FormatEvents
    {
        public AdEvents Interstitial { get; } = new();
        public AdEvents Rewarded { get; } = new();
        public AdEvents AppOpen { get; } = new();
        public AdEvents Banner { get; } = new();
        public AdEvents Mrec { get; } = new();

        /// <summary>The standard network's native ads, which the game never asks for; nothing raises these.</summary>
        public AdEvents NativeAdvance { get; } = new();
    }

    /// <summary>What happens to the ads of one format. The first argument is the ad unit's id.</summary>
    public sealed class AdEvents
    {
        public Action<string>? UpdateStatus;
        public Action<string>? OnAdRequest;
        public Action<string, ResponseInfo>? OnAdLoaded;
        public Action<string, string>? OnAdLoadFailed;
        public Action<string, AdValue>? OnAdPaid;
        public Action<string>? OnAdImpressionRecorded;
        public Action<string>? OnAdClicked;
        public Action<string>? OnAdFullScreenContentOpened;
        public Action<string>? OnAdFullScreenContentClosed;
        public Action<string, string>? OnAdFullScreenContentFailed;
        public Action<string, AdReward>? OnPlayerReceivedReward;
    }

    private sealed class RemoteStatus
    {
        public Action<string>? Update;
    }
}
