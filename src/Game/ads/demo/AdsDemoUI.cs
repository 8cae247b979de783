/*
 * Wires the buttons of a test panel to AdsManager once, when the component starts, and reports to
 * the log under a [Demo] prefix. On attaches each handler and passes over a button that is not
 * there, so a scene may supply only some of them. Placement names are read from the text inputs at
 * the moment of the click, and an empty one gives a warning instead of an ad call. WithPos makes
 * that check for interstitials, and Call pairs a plain command with its log line.
 */
using Talvane.Game.Shell;

namespace Talvane.Game.Ads;

/// <summary>A panel of buttons that drives the ads manager directly, past the facade.</summary>
public sealed class AdsDemoUI : Component
{
    /// <summary>
    /// Without this input none of the three interstitial buttons is wired, since each needs a
    /// placement from it.
    /// </summary>
    public TextInput? interstitialPosInput;
    /// <summary>
    /// The reward button depends on this input in the same way: with no input it gets no handler.
    /// </summary>
    public TextInput? rewardPosInput;
    public Button? requestInterstitialBtn;
    public Button? checkInterstitialBtn;
    public Button? showInterstitialBtn;
    public Button? showRewardBtn;
    public Button? showBannerBtn;
    public Button? hideBannerBtn;
    public Button? destroyBannerBtn;
    public Button? showMrecBtn;
    public Button? hideMrecBtn;
    public Button? destroyMrecBtn;
    public Button? checkAppOpenReadyBtn;
    public SceneObject? mrecTargetObject;

    /// <summary>Room for native ads, which the panel does not drive.</summary>
    public TextInput? nativePosInput;
    public Button? requestNativeBtn;
    public Button? showNativeBtn;
    public Button? refreshNativeBtn;
    public Button? finishNativeBtn;

    protected override void OnStart()
    {
        if (interstitialPosInput is { } interstitialPos)
        {
            On(requestInterstitialBtn, () => WithPos(interstitialPos, AdsManager.InitInterstitialManually));
            On(
                checkInterstitialBtn,
                () =>
                    WithPos(
                        interstitialPos,
                        pos => Log.Info($"[Demo] Interstitial ready: {AdsManager.IsInterstitialReady(pos)}")
                    )
            );
            On(
                showInterstitialBtn,
                () =>
                    WithPos(
                        interstitialPos,
                        pos => AdsManager.ShowInterstitial(pos, () => Log.Info("[Demo] Interstitial ad finished."))
                    )
            );
        }
        if (rewardPosInput is { } rewardPos)
            On(
                showRewardBtn,
                () =>
                {
                    // The check is written out here because the warning in WithPos speaks of
                    // interstitials.
                    if (rewardPos.text.Length == 0)
                        Log.Warning("[Demo] Rewarded pos is empty.");
                    else
                        AdsManager.ShowRewardVideo(rewardPos.text, () => Log.Info("[Demo] Reward granted."));
                }
            );
        On(showBannerBtn, () => Call(AdsManager.ShowBanner, "[Demo] ShowBanner called"));
        On(hideBannerBtn, () => Call(AdsManager.HideBanner, "[Demo] HideBanner called"));
        On(destroyBannerBtn, () => Call(AdsManager.DestroyBanner, "[Demo] DestroyBanner called"));
        On(
            showMrecBtn,
            () =>
            {
                // Checked at each click rather than once at start, because the target can appear
                // or go after the buttons are wired.
                if (mrecTargetObject.Exists())
                    Call(() => AdsManager.ShowMrec(mrecTargetObject), "[Demo] ShowMrec called");
            }
        );
        On(hideMrecBtn, () => Call(AdsManager.HideMrec, "[Demo] HideMrec called"));
        On(destroyMrecBtn, () => Call(AdsManager.DestroyMrec, "[Demo] DestroyMrec called"));
        On(
            checkAppOpenReadyBtn,
            () =>
                Log.Info(
                    $"[Demo] IsLaunchReady: {AdsManager.IsLaunchAppOpenReady()}, IsResumeReady: {AdsManager.IsResumeAppOpenReady()}"
                )
        );
    }

    private static void On(Button? button, Action action)
    {
        // Testing here lets OnStart pass every optional field without a check of its own.
        if (button.Exists())
            button.Clicked += action;
    }

    private static void WithPos(TextInput input, Action<string> action)
    {
        // Only a length of zero is refused; a name made of spaces goes on to the action as typed.
        if (input.text.Length == 0)
            Log.Warning("[Demo] Interstitial pos is empty.");
        else
            action(input.text);
    }

    private static void Call(Action call, string line)
    {
        // The line is logged after the call returns, so it shows that the call went through
        // without an exception, not that an ad came up.
        call();
        Log.Info(line);
    }
}
