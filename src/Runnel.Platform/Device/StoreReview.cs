namespace Runnel.Platform;

/// <summary>How a step of the review flow ended.</summary>
public enum ReviewError
{
    NoError,
    StoreNotFound,
    RequestFailed,
}

/// <summary>The store's leave to ask the player for a review.</summary>
public sealed class ReviewInfo;

/// <summary>The store's in-app review flow.</summary>
public interface IStoreReview
{
    /// <summary>The information that a launch needs; null with an error.</summary>
    Task<(ReviewInfo? Info, ReviewError Error)> RequestInfo();

    Task<ReviewError> Launch(ReviewInfo info);
}

/// <summary>There is no store, so asking for a review is a line in the log.</summary>
public sealed class LoggedStoreReview : IStoreReview
{
    public Task<(ReviewInfo? Info, ReviewError Error)> RequestInfo() =>
        Task.FromResult<(ReviewInfo?, ReviewError)>((new ReviewInfo(), ReviewError.NoError));

    public Task<ReviewError> Launch(ReviewInfo info)
    {
        Log.Info("Store review launched");
        return Task.FromResult(ReviewError.NoError);
    }
}
