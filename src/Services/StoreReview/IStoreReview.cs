namespace Talvane.Services.StoreReview;

/// <summary>The store's in-app review. Whether and when the store shows its card is the store's own affair.</summary>
public interface IStoreReview
{
    ReviewOperation<ReviewInfo> RequestReviewFlow();

    ReviewOperation<bool> LaunchReviewFlow(ReviewInfo info);
}
