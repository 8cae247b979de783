/*
 * Replaces the ad service for tests that need an ad to end on a thread other than the game's.
 * Install swaps it in, Load answers each full-screen request at once with an Ad and records it,
 * and the test then picks the latest Ad of a format and makes it report a close or a failure.
 * Everything else is passed on to the service that was there before.
 */
using Talvane.Services;
using Talvane.Services.Ads;

namespace Talvane.Game.Tests.Ads;

/// <summary>An ad network that serves every full-screen request at once, and can report from a thread of its own.</summary>
public sealed class ThreadedAdNetwork : IMobileAds
{
    /// <summary>
    /// Taken at construction, before Install swaps the service, so forwarded calls do not come back
    /// here.
    /// </summary>
    private readonly IMobileAds standIn = OutsideServices.Current.MobileAds;
    /// <summary>
    /// Guarded by a lock, because a handler on an ad's own thread may load the next ad and so add
    /// to the list.
    /// </summary>
    private readonly List<(FullScreenFormat Format, Ad Ad)> loads = [];

    public string DeviceId => standIn.DeviceId;

    public bool PausesGame
    {
        get => standIn.PausesGame;
        set => standIn.PausesGame = value;
    }

    public RequestConfiguration? Configuration
    {
        get => standIn.Configuration;
        set => standIn.Configuration = value;
    }

    public static ThreadedAdNetwork Install()
    {
        var network = new ThreadedAdNetwork();
        OutsideServices.Current = OutsideServices.Current with { MobileAds = network };
        return network;
    }

    public int Loads(FullScreenFormat format)
    {
        lock (loads)
            return loads.Count(load => load.Format == format);
    }

    /// <summary>
    /// Throws if no ad of the format has been loaded yet, so a load must come first.
    /// </summary>
    public Ad Latest(FullScreenFormat format)
    {
        lock (loads)
            return loads.Last(load => load.Format == format).Ad;
    }

    public void Initialize(Action<IReadOnlyDictionary<string, AdapterState>?> done) => standIn.Initialize(done);

    public void Load(FullScreenFormat format, string unitId, Action<IFullScreenAd?, string?> done)
    {
        var ad = new Ad(new ResponseInfo(unitId, "threaded"));
        // Recorded before the callback runs, so code reacting to the load already finds it in the
        // list.
        lock (loads)
            loads.Add((format, ad));
        done(ad, null);
    }

    public IAdView CreateView(string unitId, AdSize size, ViewPlace place) => standIn.CreateView(unitId, size, place);

    /// <summary>An ad whose ending the test reports, from whichever thread it likes.</summary>
    public sealed class Ad(ResponseInfo response) : IFullScreenAd
    {
        // Nothing here is paid for, seen or clicked.
        public event Action<AdValue>? Paid
        {
            add { }
            remove { }
        }
        public event Action? ImpressionRecorded
        {
            add { }
            remove { }
        }
        public event Action? Clicked
        {
            add { }
            remove { }
        }
        public event Action? Opened;
        public event Action? Closed;
        public event Action<string>? FailedToShow;

        public ResponseInfo Response => response;
        public bool CanShow => true;

        /// <summary>
        /// Only reports the opening; the reward callback is never called.
        /// </summary>
        public void Show(Action<AdReward>? onReward = null) => Opened?.Invoke();

        public void Destroy() { }

        public void CloseFromItsThread() => OnItsThread(() => Closed?.Invoke());

        public void FailFromItsThread() => OnItsThread(() => FailedToShow?.Invoke("no show"));

        /// <summary>
        /// Waits for the thread to end, so all handlers have run when the test goes on. A handler
        /// that itself waited for the calling thread would hang here.
        /// </summary>
        private static void OnItsThread(Action report)
        {
            var thread = new Thread(() => report());
            thread.Start();
            thread.Join();
        }
    }
}
