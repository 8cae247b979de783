using Talvane.Game.Ads;

namespace Talvane.Game.Shell;

/// <summary>Asks for a rating out of five stars; four or five in a production build open the store's review.</summary>
public sealed class IARPopup : Component
{
    private const float FadeTime = 0.2f;
    private const int GoodRating = 4;

    /// <summary>The box, which scales in.</summary>
    public Transform content = null!;
    public UiGroup startReview = null!;
    public UiGroup badReview = null!;
    public UiGroup goodReview = null!;

    /// <summary>The lit stars, first to fifth.</summary>
    public List<SceneObject> star = [];
    public Button submitButton = null!;

    [RunTime]
    public UiGroup? currentCvg;

    [RunTime]
    public int currentStar;

    public void Show()
    {
        if (GlobalData.Reviewed)
            return;
        Owner.SetActive(true);
        AnimationCommon.ScaleInPopup(content);
        currentCvg = startReview;
        currentStar = 0;
        submitButton.interactable = false;
        ShowDefault();
    }

    public void ShowDefault()
    {
        (startReview.alpha, badReview.alpha, goodReview.alpha) = (1f, 0f, 0f);
        StarClick(0);
    }

    public void StarClick(int starRate)
    {
        currentStar = starRate;
        if (starRate != 0)
        {
            AudioController.Instance?.PlayClickSound();
            UiGroup target = starRate < GoodRating ? badReview : goodReview;
            if (currentCvg != target)
            {
                currentCvg?.TweenAlpha(0f, FadeTime);
                target.TweenAlpha(1f, FadeTime);
                currentCvg = target;
            }
        }
        for (int i = 0; i < star.Count; i++)
            star[i].SetActive(i < currentStar);
        submitButton.interactable = currentStar != 0;
    }

    public void Submit()
    {
        SplashTracking.Rating(currentStar);
        // Without a fetched record this is no production build; reading one that is not there would leave the popup up.
        bool isProduct = CommonRemoteConfig.instance is { fetchComplete: true, commonConfig.isProduct: true };
        if (isProduct && currentStar >= GoodRating)
        {
            GlobalData.Reviewed = true;
            InAppReviewManager.ShowReview();
        }
        Hide();
    }

    public void Hide()
    {
        AudioController.Instance?.PlayClickSound();
        Owner.SetActive(false);
    }
}
