/*
 * Asks the store for a review flow on a click and launches it only if the request returns review
 * info and no error.
 */
namespace Tumbrook.Game;

/// <summary>Opens the store's review dialog straight away.</summary>
public sealed class ShowNativeRateButton : BaseButton
{
    public override void OnClick()
    {
        base.OnClick();
        // Not awaited, so OnClick returns before the store answers.
        RequestReview().Forget();
    }

    static async Task RequestReview()
    {
        var store = Services.Get<IStoreReview>();
        var (reviewInfo, error) = await store.RequestReviewFlow();
        if (error is not null || reviewInfo is null)
        {
            RateMeDebug.Log("Error with native rate " + error);
            return;
        }
        RateMeDebug.Log("Request recieved. Launching native rate.");
        await store.LaunchReviewFlow(reviewInfo);
    }
}
