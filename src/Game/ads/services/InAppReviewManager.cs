namespace Talvane.Game.Ads;

/// <summary>The one way in to the store's in-app review.</summary>
public static class InAppReviewManager
{
    public static void ShowReview() => AppReviewAndroid.ShowReview();
}
