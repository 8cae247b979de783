namespace Talvane.Services.Ads;

/// <summary>The formats that fill the screen.</summary>
public enum FullScreenFormat
{
    Interstitial,
    Rewarded,
    AppOpen,
}

/// <summary>Whether one of the network's sources of ads has started.</summary>
public enum AdapterState
{
    NotReady,
    Ready,
}

/// <summary>What every request says about its audience; a child-directed flag of none leaves that unspecified.</summary>
public sealed record RequestConfiguration(
    IReadOnlyList<string> TestDevices,
    string MaxContentRating,
    bool? IsChildDirected,
    bool IsUnderAge
);

/// <summary>The standard ad network.</summary>
public interface IMobileAds
{
    /// <summary>What tells this device from others. Reading it throws where it is not to be had.</summary>
    string DeviceId { get; }

    /// <summary>Asks for the game to be held under a full-screen ad, on systems where that is a choice.</summary>
    bool PausesGame { get; set; }
    RequestConfiguration? Configuration { get; set; }

    /// <summary>The completion gets each adapter's state, or none if the start failed.</summary>
    void Initialize(Action<IReadOnlyDictionary<string, AdapterState>?> done);

    /// <summary>The completion gets an ad or an error's text.</summary>
    void Load(FullScreenFormat format, string unitId, Action<IFullScreenAd?, string?> done);
    IAdView CreateView(string unitId, AdSize size, ViewPlace place);
}
