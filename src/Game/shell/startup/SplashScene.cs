/*
 * Runs the intro as one routine started in OnStart: dots, a status message, the interstitial, then
 * the bar and the menu. It shares currentMessageIndex, currentTime and loadDuration with its base,
 * and the order of the yields fixes the order of the progress events.
 */
using Talvane.Game.Ads;

namespace Talvane.Game.Shell;

/// <summary>An intro: a dotted "Loading", one interstitial, the progress bar and then the menu, each step reported.</summary>
public sealed class SplashScene : ProgressSplash
{
    private const float Pause = 2f;

    public List<string> loadingTxt = [];
    public Label loadingText = null!;
    public Transform? pos;

    protected override IReadOnlyList<string> Messages => loadingTxt;

    protected override Label StatusText => loadingText;

    protected override void OnStart() => StartRoutine(Run());

    private IEnumerator<Wait> Run()
    {
        GameTracking.Progress("start_intro");
        yield return Wait.For(LoadingDots());
        // The bounds check keeps an empty or shorter message list from throwing; the label then
        // keeps the text it had.
        if (loadingTxt.Count > currentMessageIndex)
            loadingText.text = loadingTxt[currentMessageIndex];
        yield return Wait.Seconds(Pause);
        GameTracking.Progress("start_ads_intro");
        CallAdsManager.ShowInter("FA_loading");
        GameTracking.Progress("end_ads_intro");
        yield return Wait.Seconds(Pause);
        while (currentTime < loadDuration)
        {
            HandleLoadingProgress();
            yield return Wait.Frame;
        }
        yield return Wait.For(FinishBar());
        GameTracking.Progress("end_intro");
        SceneLoader.Load("Menu");
    }
}
