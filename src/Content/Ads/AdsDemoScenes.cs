/*
 * Registers three developers' scenes and builds each from a common stage. Stage makes the camera,
 * the hideout behind and a titled panel, which the scene's own builder then fills. The demo passes
 * its widgets to AdsDemoUI field by field, while the two samples name their buttons and add a
 * component to the panel once the buttons exist. Buttons move between the demo and the first
 * sample through SceneHistory, by the names registered here.
 */
using Talvane.Content.Interface;
using Talvane.Content.Shell;
using Talvane.Game.Ads;
using Talvane.Services;

namespace Talvane.Content.Ads;

/// <summary>
/// Developers' scenes that drive the ads layer from buttons: the ads demo past the facade, and two samples of the
/// native-ads library. Start them with --scene; each leads to the next and back.
/// </summary>
public static class AdsDemoScenes
{
    public const string DemoName = "AdsDemo";
    public const string SampleName = "NativeAdsSample";
    /// <summary>
    /// Taken from SampleAd, so the name registered here and the one held there cannot drift apart.
    /// </summary>
    public const string ShowAdsName = SampleAd.AdsScene;
    public const string RectanglePlace = "demo";

    public static void Register()
    {
        SceneLoader.Register(DemoName, BuildDemo);
        SceneLoader.Register(SampleName, BuildSample);
        SceneLoader.Register(ShowAdsName, BuildShowAds);
    }

    private static UiRect Stage(string title, string help, float width, float height)
    {
        var camera = new SceneObject("Main camera") { Tag = Camera.MainTag };
        camera.Transform.Pose = Hideout.ViewPoint;
        Hideout.Light(camera.Add<Camera>());
        camera.Add<NativeCameraUpdater>();
        Hideout.Build();
        UiRect canvas = new SceneObject("Demo").AddCanvas();
        UiRect panel = canvas.Panel("Panel", At.TopLeft(Theme.Margin, Theme.Margin, width, height));
        panel.Title(title, At.TopStrip(16, 40));
        panel.Caption("Help", help, At.TopStrip(58, 20, Theme.Margin), Anchor.Center);
        return panel;
    }

    private static void BuildDemo()
    {
        UiRect panel = Stage("Ads demo", "Straight to the ads manager; the log tells each call.", 560, 668);
        // The strips inside are placed by top and height: a field from 0 to 44, a grid from 54 to
        // 150, a field from 160 to 204, a grid from 214 to 414 and the end-card row from 424 to
        // 466. Each leaves 10 before the next, so making one taller means moving those below it.
        UiRect body = panel.Box("Body", At.Fill(Theme.Margin, 92, Theme.Margin, Theme.Margin));
        TextInput interstitialPos = body.TextField("Interstitial pos", "Interstitial placement", At.TopStrip(0, 44));
        interstitialPos.text = AdsManager.BreakAdsPos;
        // Four buttons in two columns make two rows: 2 * 42 + 10 = 94, which fits the strip's 96.
        UiRect fullScreen = body.Grid(
            "Full screen",
            At.TopStrip(54, 96),
            new Vector2(248, 42),
            columns: 2,
            spacing: 10
        );
        TextInput rewardPos = body.TextField("Reward pos", "Rewarded placement", At.TopStrip(160, 44));
        rewardPos.text = "demo";
        // Seven buttons in two columns make four rows: 4 * 42 + 3 * 10 = 198, which fits the 200.
        // An eighth button still fits; a ninth would need a taller strip.
        UiRect inline = body.Grid("Inline", At.TopStrip(214, 200), new Vector2(248, 42), columns: 2, spacing: 10);
        // The initializer below calls this from top to bottom, so the order of its fields is the
        // order in which the buttons join their grids.
        Button Add(UiRect grid, string name, string caption, ButtonStyle style = ButtonStyle.Plain) =>
            grid.Button(name, caption, At.Size(248, 42), style);

        // The rectangle's place lies beside the panel, not inside it, hence the step up to the
        // parent. Stage puts the panel on a canvas, so the parent is there.
        UiRect place = panel.Transform.Parent!.Require<UiRect>().Glass("Rectangle place", At.Right(60, 0, 320, 270));
        place.Caption("Hint", "The rectangle goes here", At.TopStrip(10, 20), Anchor.Center);
        var demo = new AdsDemoUI
        {
            interstitialPosInput = interstitialPos,
            rewardPosInput = rewardPos,
            requestInterstitialBtn = Add(fullScreen, "Request interstitial", "Request interstitial"),
            checkInterstitialBtn = Add(fullScreen, "Check interstitial", "Is it ready?"),
            showInterstitialBtn = Add(fullScreen, "Show interstitial", "Show interstitial", ButtonStyle.Primary),
            checkAppOpenReadyBtn = Add(fullScreen, "Check app open", "App-open ready?"),
            showRewardBtn = Add(inline, "Show reward", "Show rewarded video", ButtonStyle.Primary),
            showBannerBtn = Add(inline, "Show banner", "Show banner"),
            hideBannerBtn = Add(inline, "Hide banner", "Hide banner"),
            destroyBannerBtn = Add(inline, "Destroy banner", "Destroy banner"),
            showMrecBtn = Add(inline, "Show MREC", "Show rectangle"),
            hideMrecBtn = Add(inline, "Hide MREC", "Hide rectangle"),
            destroyMrecBtn = Add(inline, "Destroy MREC", "Destroy rectangle"),
            mrecTargetObject = place.Owner,
        };

        UiRect overlay = body.Row("End card", At.TopStrip(424, 42), spacing: 10);
        // The component is made before the two buttons because their clicks are bound to it.
        TestScene endCard = panel.Owner.Add<TestScene>();
        overlay.Button("Load end card", "Load end card", At.Grow(42)).Bind(endCard, t => t.LoadAds());
        overlay.Button("Show end card", "Show end card", At.Grow(42)).Bind(endCard, t => t.ShowAd());
        body.Button(
            "Go to samples",
            "Native-ads samples",
            At.BottomStrip(0, Theme.ButtonHeight),
            ButtonStyle.Primary,
            Icons.Right
        ).Clicked += () => SceneHistory.LoadScene(SampleName);
        // Added after the initializer has set its fields, so whatever it does on joining the panel
        // finds its widgets.
        panel.Owner.Add(demo);
        // The instance is dropped at once; the constructor is called for its own effect, with the
        // key from the settings.
        _ = new LegacyAdNetwork(StandIns.Current.Settings.legacyAppKey);
    }

    private static void BuildSample()
    {
        UiRect panel = Stage(
            "Native-ads sample",
            "Straight to the native-ads library; the log tells each callback.",
            420,
            560
        );
        // The last button alone gets a click handler here. SampleAd receives no reference to the
        // others, so their names are the one handle it is given: treat a name as part of the
        // wiring, and a caption as free to change.
        UiRect list = panel.Column("Buttons", At.Fill(Theme.Margin, 92, Theme.Margin, Theme.Margin));
        list.Button("BtnShowMultipleAds", "Several at once", At.Line());
        list.Button("BtnShowSequence", "One after another", At.Line());
        list.Button("BtnShowSingleAd", "A single ad", At.Line());
        list.Button("BtnReloadAd", "Reload", At.Line());
        list.Button("BtnInspector", "Inspector", At.Line(), icon: Icons.Info);
        list.Button("GoToAdsScene", "Overlays and banner", At.Line(), ButtonStyle.Primary, Icons.Right);
        list.Button("Back to demo", "Ads demo", At.Line(), icon: Icons.Back).Clicked += () =>
            SceneHistory.LoadScene(DemoName);
        panel.Owner.Add<SampleAd>();
    }

    private static void BuildShowAds()
    {
        UiRect panel = Stage("Overlays and banner", "Esc goes back to the last scene.", 420, 500);
        UiRect list = panel.Column("Buttons", At.Fill(Theme.Margin, 92, Theme.Margin, Theme.Margin));
        list.Button("BtnShowBanner", "Show in the middle", At.Line());
        list.Button("BtnHideBanner", "Hide banner", At.Line());
        list.Button("BtnShowOverlay", "Show low left", At.Line());
        list.Button("BtnHideOverlay", "Close overlay", At.Line());
        list.Button("BtnCount", "", At.Line(), ButtonStyle.Primary);
        // As in the other sample, the component joins after the buttons and gets no references to
        // them, so their names should stay as they are. BtnCount starts with an empty caption.
        panel.Owner.Add<AdsController2>();
        panel.KeyCap(Key.Escape, At.BottomRight(Theme.Margin, 12, 0, 0));
    }
}
