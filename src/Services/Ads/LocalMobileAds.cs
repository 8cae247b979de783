/*
 * Serves the ad network's calls with house ads. Initialize and Load reply through the responder,
 * while CreateView returns at once a view that stays empty until its own Load. The ads share one
 * board, which is how a full-screen ad can tell that another is already up.
 */
using Talvane.Services.Cards;

namespace Talvane.Services.Ads;

/// <summary>An ad network whose only ads are house cards.</summary>
internal sealed class LocalMobileAds(Responder responder, CardBoard board) : IMobileAds
{
    private const string DeviceIdKey = "Ads device id";

    // Made up here, so that it says nothing about the machine.
    public string DeviceId
    {
        get
        {
            // The first read makes and stores the id; later reads return the stored one, so it
            // stays the same between runs.
            if (!Preferences.Has(DeviceIdKey))
                Preferences.SetString(DeviceIdKey, Guid.NewGuid().ToString("N"));
            return Preferences.GetString(DeviceIdKey);
        }
    }

    public bool PausesGame { get; set; }
    public RequestConfiguration? Configuration { get; set; }

    public void Initialize(Action<IReadOnlyDictionary<string, AdapterState>?> done) =>
        responder.Answer(() =>
            done(
                responder.IsFailing
                    ? null
                    : new Dictionary<string, AdapterState> { [HouseAd.Source] = AdapterState.Ready }
            )
        );

    /// <summary>
    /// IsFailing is read when the answer runs, not when the ad is asked for. The completion gets
    /// either an ad or a text, and null for the other.
    /// </summary>
    public void Load(FullScreenFormat format, string unitId, Action<IFullScreenAd?, string?> done) =>
        responder.Answer(() =>
        {
            if (responder.IsFailing)
                done(null, HouseAd.NoFill);
            else
                done(new HouseFullScreenAd(format, unitId, responder, board), null);
        });

    public IAdView CreateView(string unitId, AdSize size, ViewPlace place) =>
        new HouseAdView(unitId, size, place, responder, board);
}
