using Talvane.Services.Cards;

namespace Talvane.Services.StoreReview;

/// <summary>Stands in for the store: a request always finds it, and a launch shows the store's review card.</summary>
internal sealed class LocalStoreReview(Responder responder, IAdScreen screen, List<int> posted) : IStoreReview
{
    public ReviewOperation<ReviewInfo> RequestReviewFlow()
    {
        var operation = new ReviewOperation<ReviewInfo>();
        responder.Answer(() =>
        {
            if (responder.IsFailing)
                operation.Complete(ReviewErrorCode.StoreNotFound);
            else
                operation.Complete(ReviewErrorCode.NoError, new ReviewInfo());
        });
        return operation;
    }

    /// <summary>Ends when the card is closed; the game is not told what was written, as with a real store.</summary>
    public ReviewOperation<bool> LaunchReviewFlow(ReviewInfo info)
    {
        var operation = new ReviewOperation<bool>();
        responder.Answer(() =>
        {
            if (responder.IsFailing)
            {
                operation.Complete(ReviewErrorCode.ErrorLaunchingFlow);
                return;
            }
            screen.AskReview(stars =>
            {
                if (stars > 0)
                    posted.Add(stars);
                operation.Complete(ReviewErrorCode.NoError, true);
            });
        });
        return operation;
    }
}
