using Talvane.Services.Ads;
using Talvane.Services.Analytics;
using Talvane.Services.Attribution;
using Talvane.Services.Cards;
using Talvane.Services.Connectivity;
using Talvane.Services.Consent;
using Talvane.Services.NativeAds;
using Talvane.Services.RemoteSettings;
using Talvane.Services.StoreReview;

namespace Talvane.Services;

/// <summary>The local stand-ins for the outside services, and the switches by which a test makes them misbehave.</summary>
public sealed class StandIns
{
    public static StandIns Current => World.Local<StandIns>();

    public Responder Connectivity { get; } = new();
    public Responder Consent { get; } = new();
    public Responder MobileAds { get; } = new();
    public Responder NativeAds { get; } = new();
    public Responder RemoteSettings { get; } = new();
    public Responder Analytics { get; } = new();
    public Responder Attribution { get; } = new();
    public Responder StoreReview { get; } = new();

    /// <summary>What a fetch of the remote settings finds, before the player's own file is laid over it.</summary>
    public Dictionary<string, string> RemoteTexts { get; } = [];

    public ServiceSettings Settings => field ??= ServiceSettings.Load();

    /// <summary>The stars of each review posted on the store's card.</summary>
    public List<int> PostedReviews { get; } = [];

    /// <summary>The ads that are on screen.</summary>
    public CardBoard Board { get; } = new();

    /// <summary>Makes the stand-ins the game's services, drawn on this screen.</summary>
    public void Install(IAdScreen screen)
    {
        Board.Screen = screen;
        OutsideServices.Current = new OutsideServices(
            new LocalConnectivity(Connectivity, Settings),
            new LocalConsent(Consent, Settings, screen),
            new LocalMobileAds(MobileAds, Board),
            new LocalNativeAds(NativeAds, Board),
            new LocalRemoteSettings(RemoteSettings, RemoteTexts),
            new LocalAnalytics(Analytics),
            new LocalAttribution(Attribution, Settings),
            new LocalStoreReview(StoreReview, screen, PostedReviews)
        );
    }
}
