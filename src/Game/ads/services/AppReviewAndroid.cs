using Talvane.Game.Shell;
using Talvane.Services;
using Talvane.Services.StoreReview;

namespace Talvane.Game.Ads;

/// <summary>Runs the store's two-step review flow on the persistent host, so that a scene change does not cut it off.</summary>
public static class AppReviewAndroid
{
    private static State Current => World.Local<State>();

    public static IStoreReview? _reviewManager => Current.ReviewManager;

    public static ReviewInfo? _playReviewInfo => Current.PlayReviewInfo;

    public static void ShowReview()
    {
        // The return from the store is not a fresh visit, so it brings no app-open ad.
        FW_SETUP.OpenAdAction = EOAAction.RATE;
        DDOL.Instance.StartRoutine(Review());
    }

    private static IEnumerator<Wait> Review()
    {
        IStoreReview manager = OutsideServices.Current.StoreReview;
        Current.ReviewManager = manager;
        ReviewOperation<ReviewInfo> request = manager.RequestReviewFlow();
        yield return Wait.For(request);
        if (request.Error != ReviewErrorCode.NoError || request.Result is null)
        {
            Log.Error(request.Error.ToString());
            yield break;
        }
        Current.PlayReviewInfo = request.Result;
        ReviewOperation<bool> launch = manager.LaunchReviewFlow(request.Result);
        yield return Wait.For(launch);
        Current.PlayReviewInfo = null;
        if (launch.Error != ReviewErrorCode.NoError)
            Log.Error(launch.Error.ToString());
        else
            Log.Info("Complete review!");
    }

    private sealed class State
    {
        public IStoreReview? ReviewManager;
        public ReviewInfo? PlayReviewInfo;
    }
}
