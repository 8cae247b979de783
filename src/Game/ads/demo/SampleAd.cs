/*
 * Exercises the native-ads library from two components that share two instances through
 * AdsInstances. SampleAd makes the shared pair at start and creates its own three only when a
 * button first needs them; AdsController2 uses the shared pair and makes whichever is missing.
 * Create is the one way to an instance: it builds it, hooks up the logging and requests the ads.
 * Actions that need loaded ads pass through WhenReady, which runs them at once or starts a routine
 * that waits for a limited time. The action runs even when that time is up, so one that must have
 * an ad has to check IsReady itself.
 */
namespace Talvane.Game.Ads;

/// <summary>The instances of the native-ads library that both sample scenes use.</summary>
public static class AdsInstances
{
    /// <summary>
    /// Null until InitIns3 stores one. The value sits in the Held object that World.Local returns,
    /// not in a static field.
    /// </summary>
    public static AdsBridgeInstance? Ins3
    {
        get => World.Local<Held>().Ins3;
        set => World.Local<Held>().Ins3 = value;
    }

    public static AdsBridgeInstance? InsBanner
    {
        get => World.Local<Held>().InsBanner;
        set => World.Local<Held>().InsBanner = value;
    }

    private sealed class Held
    {
        public AdsBridgeInstance? Ins3;
        public AdsBridgeInstance? InsBanner;
    }
}

/// <summary>Drives the native-ads library straight: instances, their ads, full-screen layouts and the inspector.</summary>
public sealed class SampleAd : Component
{
    // Our own units, and the one that the network publishes for tests.
    public const string UnitA = "house/sample-full-screen-a";
    public const string UnitB = "house/sample-banner-b";
    public const string UnitC = "house/sample-full-screen-c";
    public const string TestUnit = "house/test-native";
    /// <summary>
    /// Reached through SceneHistory, which notes the scene being left so that Escape in
    /// AdsController2 can lead back.
    /// </summary>
    public const string AdsScene = "ShowAdsScene";

    /// <summary>
    /// Null until the first click that needs it. The multiple-ads button and the inspector button
    /// share it.
    /// </summary>
    [RunTime]
    public AdsBridgeInstance? ins1;

    /// <summary>
    /// Shared by the sequence button and the reload button, so a reload renews the ads that the
    /// sequence shows.
    /// </summary>
    [RunTime]
    public AdsBridgeInstance? ins2;

    /// <summary>
    /// Used by the single-ad button and by RetryAfterDelay; whichever comes first creates it.
    /// </summary>
    [RunTime]
    public AdsBridgeInstance? ins4;

    private Button? btnShowMultipleAds;
    private Button? btnShowSequenceAds;
    private Button? btnShowSingleAd;
    private Button? btnGoToAdsScene;
    private Button? btnInspector;
    private Button? btnReloadAd;

    /// <summary>
    /// Seconds of real time that WhenLoaded waits for ads before it acts without them.
    /// </summary>
    private const float LoadPatience = 5f;

    public static AdsBridgeInstance Create(params string[] ids)
    {
        var instance = new AdsBridgeInstance(new AndroidNAConfig(ids));
        // The handlers go on before the request, so that no load or failure event can be raised
        // while nobody listens.
        BindCallbacks(instance);
        instance.RequestAd();
        return instance;
    }

    /// <summary>
    /// Handlers are added and not removed here, so a second call on the same instance would log
    /// each event twice.
    /// </summary>
    public static void BindCallbacks(AdsBridgeInstance instance)
    {
        // Read once and captured by the handlers, which keep this text for as long as they are
        // attached.
        string alias = instance.Alias;
        instance.OnAdLoaded += unit => Log.Info("[" + alias + "] Loaded " + unit);
        instance.OnAdFailed += (unit, error) => Log.Error("[" + alias + "] Failed " + unit + ": " + error);
        instance.OnAdOpened += unit => Log.Info("[" + alias + "] Opened " + unit);
        instance.OnAdClosed += unit => Log.Info("[" + alias + "] Closed " + unit);
        instance.OnAdClicked += unit => Log.Info("[" + alias + "] Clicked " + unit);
        instance.OnAdDisplayed += unit => Log.Info("[" + alias + "] Displayed " + unit);
        instance.OnAdFullScreenDisplayable += () => Log.Info("[" + alias + "] Ad Displayable (>=1 ad ready)");
        instance.OnAllAdsFailed += () => Log.Warning("[" + alias + "] All ads failed");
        instance.OnAllAdsSuccess += () => Log.Info("[" + alias + "] All ads loaded successfully");
        instance.OnPaidAdImpressionEvent += info =>
            Log.Info(
                $"[{alias}] 💰 Paid Impression: {info.adUnit}, Value={info.adValue}, Currency={info.currencyCode}, Adapter={info.mediationAdapterName}"
            );
        instance.OnAllPaidAdImpressionEvent += records =>
        {
            // The count comes first, then a line for each record, so an empty array still leaves a
            // trace.
            Log.Info($"[{alias}] All Paid Events: {records.Length} items");
            foreach (NativeAdsInfo info in records)
                Log.Info(
                    $"[{alias}] All -> {info.adUnit}, {info.adValue} {info.currencyCode}, Adapter={info.mediationAdapterName}"
                );
        };
        instance.OnAdFullScreenClosed += () => Log.Info("[" + alias + "] On Ad Full Screen Closed");
        instance.OnAdOverlayDisplayed += () => Log.Info("[" + alias + "] On Ad Overlay Displayed");
        instance.OnAdOverlayClosed += () => Log.Info("[" + alias + "] On Ad Overlay Closed");
        instance.OnAdFullScreenDisplayed += () => Log.Info("[" + alias + "] On Ad Full Screen Displayed");
        instance.OnBannerCollapsed += () => Log.Info("[" + alias + "] On Ad Banner Collapsed ");
    }

    /// <summary>
    /// Stores the new instance and returns it, which lets callers write "ins1 ?? InitIns1()". A
    /// direct call replaces the one already held.
    /// </summary>
    public AdsBridgeInstance InitIns1() => ins1 = Create(TestUnit, UnitA);

    public AdsBridgeInstance InitIns2() => ins2 = Create(TestUnit, UnitC);

    public static AdsBridgeInstance InitIns3() => AdsInstances.Ins3 = Create(UnitA);

    public AdsBridgeInstance InitIns4() => ins4 = Create(UnitA);

    public static AdsBridgeInstance InitInsBanner() => AdsInstances.InsBanner = Create(UnitB);

    /// <summary>The samples' times are in milliseconds, and the library takes whole seconds.</summary>
    public static int[] Seconds(params int[] milliseconds) => [.. milliseconds.Select(time => time / 1000)];

    /// <summary>
    /// Waits two seconds, then requests the one given unit on ins4 instead of all its units. As an
    /// iterator it does nothing until it is run as a routine.
    /// </summary>
    public IEnumerator<Wait> RetryAfterDelay(string adUnit)
    {
        yield return Wait.Seconds(2f);
        (ins4 ?? InitIns4()).RequestAd(adUnit);
        Log.Info("Retrying load for " + adUnit);
    }

    protected override void OnStart()
    {
        // Set before the first Create below, so the instances made here come into being with the
        // environment already chosen.
        AdsBridgeInstance.SetEnvironment("staging");
        // These two are requested now, not on a click, so that their ads have time to load before
        // AdsController2 asks for them.
        InitIns3();
        InitInsBanner();
        BindButtons();
    }

    private void BindButtons()
    {
        // The instance is looked up inside the handler, so it is created at the first click and
        // not while the buttons are being bound.
        btnShowMultipleAds = Bind(
            "BtnShowMultipleAds",
            () => With(ins1 ?? InitIns1(), ins => ins.ShowAdFS("fs_multi_01", Seconds(5000)))
        );
        btnShowSequenceAds = Bind(
            "BtnShowSequence",
            () =>
                With(
                    ins2 ?? InitIns2(),
                    ins =>
                    {
                        Log.Info($"IsReady: {ins.IsReady}");
                        Log.Info($"IsReadyAll: {ins.IsReadyAll}");
                        // The wait may have ended by running out of time, so readiness is tested
                        // again before showing. Seconds(7000, 7000) gives the two values 7 and 7.
                        if (ins.IsReady)
                            ins.ShowAdFS("fs_sequence_01", Seconds(7000, 7000));
                    }
                )
        );
        btnShowSingleAd = Bind(
            "BtnShowSingleAd",
            () => With(ins4 ?? InitIns4(), ins => ins.ShowAdFS("fs_single_transparent_fwp002002", Seconds(5000)))
        );
        btnGoToAdsScene = Bind("GoToAdsScene", () => SceneHistory.LoadScene(AdsScene));
        // The inspector goes through the same wait, so with no ads loaded it can open about five
        // seconds after the click.
        btnInspector = Bind("BtnInspector", () => With(ins1 ?? InitIns1(), ins => ins.OpenInspector()));
        // On a first click Create has already sent one request; this one follows when those ads
        // are in or the wait is over.
        btnReloadAd = Bind("BtnReloadAd", () => With(ins2 ?? InitIns2(), ins => ins.RequestAd()));
    }

    /// <summary>Acts on the instance at once if its ads are in, or else once they are, or after a while in any case.</summary>
    public static void WhenReady(Component host, AdsBridgeInstance instance, Action<AdsBridgeInstance> action)
    {
        // When ready, the action runs inside the caller's own call; otherwise it runs later from a
        // routine started on the host.
        if (instance.IsReady)
            action(instance);
        else
            host.StartRoutine(WhenLoaded(instance, action));
    }

    // Nothing else creates ins1, ins2 and ins4, so a button that first needs one makes it and waits for its ads.
    private void With(AdsBridgeInstance instance, Action<AdsBridgeInstance> action) =>
        WhenReady(this, instance, action);

    private static IEnumerator<Wait> WhenLoaded(AdsBridgeInstance instance, Action<AdsBridgeInstance> action)
    {
        // A click at real time 12.0 gives an end of 17.0. Ads that are in at 13.2 let the action
        // run then; with none, it runs at the first check from 17.0 on.
        float end = Clock.RealTime + LoadPatience;
        yield return Wait.Until(() => instance.IsReady || Clock.RealTime >= end);
        action(instance);
    }

    private static Button? Bind(string name, Action action)
    {
        // Gives null both when no object has the name and when the object has no Button, so a
        // scene may leave buttons out.
        if (Scene.FindNamed(name)?.Get<Button>() is not { } button)
            return null;
        button.Clicked += action;
        return button;
    }
}

/// <summary>Drives the overlays and the banner of the instances that the first sample scene made.</summary>
public sealed class AdsController2 : Component
{
    [RunTime]
    public int clickCount;

    private Button? showBannerButton;
    private Button? hideBannerButton;
    private Button? showOverlayButton;
    private Button? hideOverlayButton;
    private Button? countButton;

    // A start straight into this scene finds none, so they are made on first use.
    private static AdsBridgeInstance Ins3 => AdsInstances.Ins3 ?? SampleAd.InitIns3();
    /// <summary>
    /// InitInsBanner stores what it makes, so later reads find the same instance. A new one is
    /// still loading, which is why expanding it goes through With.
    /// </summary>
    private static AdsBridgeInstance InsBanner => AdsInstances.InsBanner ?? SampleAd.InitInsBanner();

    protected override void OnStart()
    {
        showBannerButton = Find("BtnShowBanner");
        hideBannerButton = Find("BtnHideBanner");
        showOverlayButton = Find("BtnShowOverlay");
        hideOverlayButton = Find("BtnHideOverlay");
        countButton = Find("BtnCount");
        // A button that was not found is skipped, handler and all. Seconds returns an array, and
        // [0] takes its single value, here 5.
        showBannerButton?.Clicked += () =>
            With(
                Ins3,
                ins =>
                    ins.ShowOverlayByPos(
                        "mrec_single_transparent_manual_fwp002002_01",
                        SampleAd.Seconds(5000)[0],
                        0.5f,
                        0.5f
                    )
            );
        // Hiding does not go through With, so it takes effect without waiting for ads.
        hideBannerButton?.Clicked += () => InsBanner.HideBanner();
        showOverlayButton?.Clicked += () =>
            With(
                Ins3,
                ins =>
                    ins.ShowOverlayByPos(
                        "mrec_single_transparent_manual_fwp002002_02",
                        SampleAd.Seconds(5000)[0],
                        0.2f,
                        0f
                    )
            );
        hideOverlayButton?.Clicked += () => Ins3.CloseOverlay("mrec_single_transparent_manual_fw005_01");
        // Only this button's absence is logged as an error. The return also skips the label, which
        // is looked up among the button's children.
        if (countButton is null)
        {
            Log.Error("❌ Không tìm thấy button 'BtnCount' trong scene!");
            return;
        }
        countButton.Clicked += () => With(InsBanner, ins => ins.ExpandBanner(SampleAd.Seconds(3000)[0]));
        if (countButton.GetInChildren<Label>() is { } label)
            label.text = $"Count: {clickCount}";
    }

    protected override void OnFrame()
    {
        // With no earlier scene on record, as after a start straight into this one, LoadLastScene
        // only logs a warning and stays.
        if (Keys.WentDown(Key.Escape))
            SceneHistory.LoadLastScene();
    }

    private static Button? Find(string name) => Scene.FindNamed(name)?.Get<Button>();

    private void With(AdsBridgeInstance instance, Action<AdsBridgeInstance> action) =>
        SampleAd.WhenReady(this, instance, action);
}
