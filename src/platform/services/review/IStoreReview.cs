namespace Tumbrook.Platform;

/// <summary>The store's own rating dialog, which is first requested and then launched.</summary>
public interface IStoreReview
{
    /// <returns>The ticket that the launch needs, or the name of an error.</returns>
    Task<(object? reviewInfo, string? error)> RequestReviewFlow();

    /// <returns>The name of an error, or null when the dialog has been shown.</returns>
    Task<string?> LaunchReviewFlow(object reviewInfo);
}
