using Talvane.Game.Shell;
using Talvane.Services.Ads;

namespace Talvane.Game.Ads;

/// <summary>The standard network's app-open ad, which stops game time while it shows.</summary>
public sealed class AppOpenSlot(string idAO)
    : FullScreenSlot(FullScreenFormat.AppOpen, idAO, Lines, FW_Event.MobileAdsMediation.AppOpen)
{
    private const float JustOpenedSeconds = 5f;

    private static readonly AdTexts Lines = new(
        "APPOPEN",
        "[AO MobileAds]",
        "[AO MobileAds] App Open ad loaded with response: ",
        "[AO MobileAds] App Open ad failed to load: "
    );

    private bool isOpenAdsClose = true;
    private float scaleBeforeAd;

    /// <summary>True from the moment an ad is shown until a few game seconds after its close.</summary>
    public bool isOpenAdsJustOpened { get; private set; }

    protected override string Placement => AdsManager.LastAppOpenPos;

    protected override void BeforeShow()
    {
        (scaleBeforeAd, Clock.Scale) = (Clock.Scale, 0f);
        (isOpenAdsJustOpened, isOpenAdsClose) = (true, false);
    }

    protected override void OnClosed()
    {
        RestoreTime();
        TweenManager.Ins.TweenDelay(JustOpenedSeconds, () => isOpenAdsJustOpened = false);
        base.OnClosed();
    }

    protected override void OnFailedToShow(string error)
    {
        RestoreTime();
        isOpenAdsJustOpened = false;
        base.OnFailedToShow(error);
    }

    // The ad may have come over a pause, which must outlast it.
    private void RestoreTime()
    {
        if (!isOpenAdsClose)
            Clock.Scale = scaleBeforeAd;
        isOpenAdsClose = true;
    }
}
