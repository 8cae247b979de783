/*
 * Displays a reward and passes the player's answer to the callback given to Show. Closing goes
 * through an interstitial and the multiplied reward through a rewarded video, and each answer is
 * sent only from the ad call's continuation. The panel pays nothing itself.
 */
using System.Globalization;
using Talvane.Game.Ads;

namespace Talvane.Game.Progression;

/// <summary>What a hack has taken, with the offer to multiply it by watching a video.</summary>
public sealed class HackingResultPanel : AbstractPanel
{
    public enum Result
    {
        Close,
        WatchAd,
    }

    public Button buttonClose = null!;
    public Button buttonWatchAd = null!;
    public Label textReward = null!;
    public Label textValueVideoReward = null!;
    public SceneObject textAdsUnavailable = null!;

    private Action<Result>? onClose;

    private const string MoneyText = "${0}";

    public override PanelType GetPanelType() => PanelType.HackingResult;

    public void Show(int reward, bool isAdAvailable, Action<Result> onClose, int hackCount)
    {
        textReward.text = string.Format(CultureInfo.InvariantCulture, MoneyText, reward);
        // The button and the notice are switched in opposition, so exactly one of them is active.
        buttonWatchAd.Owner.SetActive(isAdAvailable);
        textAdsUnavailable.SetActive(!isAdAvailable);
        // The multiplier shown is one more than the hack count: a count of 1 reads "x2" and a
        // count of 3 reads "x4".
        textValueVideoReward.text = string.Create(CultureInfo.InvariantCulture, $"x{hackCount + 1}");
        this.onClose = onClose;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        buttonClose.Clicked += () =>
            CallAdsManager.ShowInter(nameof(PositionAds.gameplay_atm_button), () => Answer(Result.Close));
        buttonWatchAd.Clicked += () => CallAdsManager.ShowRewardVideo("", () => Answer(Result.WatchAd));
        textAdsUnavailable.SetActive(false);
    }

    private void Answer(Result result) => onClose.SafeInvoke(result);
}
