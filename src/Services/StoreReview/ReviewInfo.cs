namespace Talvane.Services.StoreReview;

/// <summary>What the store hands back from a request, for the launch that follows it.</summary>
public sealed class ReviewInfo;
