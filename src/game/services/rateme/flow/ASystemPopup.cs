/*
 * Offers one call, OpenAsync, behind which the rating dialog is either the store's or an
 * imitation. The store variant works in two steps, since the launch needs the review object that
 * the request returns. It turns an error text, a missing object or an exception into a logged
 * false, while the imitation waits for its popup to close and then reports true.
 */
namespace QModules;

/// <summary>The dialog in which the rating is actually given.</summary>
public abstract class ASystemPopup
{
    /// <returns>Whether the dialog was shown.</returns>
    public abstract Task<bool> OpenAsync();
}

/// <summary>The store's own review dialog.</summary>
public sealed class AndroidSystemPopup : ASystemPopup
{
    readonly IStoreReview m_reviewManager = Services.Get<IStoreReview>();

    public override async Task<bool> OpenAsync()
    {
        try
        {
            // A failed request hands null to LaunchReviewFlow, which refuses it, so both steps end
            // in the same false without a second check here.
            return await LaunchReviewFlow(await RequestReviewFlow());
        }
        catch (Exception exception)
        {
            RateMeDebug.LogException(exception);
            return false;
        }
    }

    async Task<object?> RequestReviewFlow()
    {
        RateMeDebug.Log("Requesting for review flow");
        var (reviewInfo, error) = await m_reviewManager.RequestReviewFlow();
        RateMeDebug.Log("review request task complete");
        if (error is null)
            return reviewInfo;
        RateMeDebug.LogWarning("There was an error REQUESTING the review flow " + error);
        return null;
    }

    async Task<bool> LaunchReviewFlow(object? reviewInfo)
    {
        if (reviewInfo is null)
        {
            RateMeDebug.LogWarning("Attempted to launch play review flow but playReviewInfo is null.");
            return false;
        }

        RateMeDebug.Log("Launching review flow");
        string? error = await m_reviewManager.LaunchReviewFlow(reviewInfo);
        RateMeDebug.Log("Launch task complete");
        if (error is not null)
            RateMeDebug.LogWarning("There was an error LAUNCHING the review flow " + error);
        return error is null;
    }
}

/// <summary>Imitates the store's dialog with one of the game's own popups.</summary>
public sealed class FakeSystemPopup(Template<InGamePopup> m_template) : ASystemPopup
{
    public override async Task<bool> OpenAsync()
    {
        var popup = m_template.Spawn();
        // Keeps the popup alive if the scene changes while the player still has it open, which is
        // why it has to be destroyed by hand after the wait.
        popup.sceneObject.root.KeepAcrossSceneLoads();
        await popup.OpenAsync();
        popup.sceneObject.root.Destroy();
        return true;
    }
}
