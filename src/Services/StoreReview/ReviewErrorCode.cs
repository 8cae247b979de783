namespace Talvane.Services.StoreReview;

/// <summary>How a step of the store's review flow ended.</summary>
public enum ReviewErrorCode
{
    NoError = 0,
    ErrorRequestingFlow = 1,
    ErrorLaunchingFlow = 2,
    StoreNotFound = 3,
}
