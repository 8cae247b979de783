namespace Talvane.Services.StoreReview;

/// <summary>One step of the review flow under way, which a routine can wait for.</summary>
public sealed class ReviewOperation<T> : IWaitable
{
    public bool IsDone { get; private set; }
    public ReviewErrorCode Error { get; private set; }
    public T? Result { get; private set; }

    internal void Complete(ReviewErrorCode error, T? result = default) =>
        (IsDone, Error, Result) = (true, error, result);
}
