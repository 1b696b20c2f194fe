namespace Tumbrook.Game;

/// <summary>The game's door to the rating prompt, which tells the results screen when it may go on.</summary>
public sealed class ReviewController : Component
{
    public const string SHOWN_RATEUS_POPUP_KEY = "SHOWN_RATEUS_POPUP";
    public const string REVIEW_APP_KEY = "REVIEW_APP";

    static readonly PerGame<ReviewController?> _instance = new();

    /// <summary>Raised once for each <see cref="ShowReviewPopup"/>, whether or not a prompt appeared.</summary>
    public event Action? EventRateUsPopupClose;

    /// <summary>None outside the main scene, where nothing asks for a rating.</summary>
    public static ReviewController? instance => _instance.Value.OrNull();

    public int numTimesReviewShown => SaveController.GetInt(SHOWN_RATEUS_POPUP_KEY);

    public bool hasReviewed => SaveController.GetInt(REVIEW_APP_KEY) == 1;

    public void ShowReviewPopup(bool force = false) => AskForReview(force).Forget();

    public void TriggerCloseRatePopup() => EventRateUsPopupClose?.Invoke();

    protected override void OnCreate() => this.BecomeInstance(_instance);

    protected override void Start() => RateMe.Initialize();

    async Task AskForReview(bool force)
    {
        bool mayAsk = force || !hasReviewed;
        Log.Info(
            $"[ReviewController] {(mayAsk ? "Trying to show popup async" : "Can't show Review Popup")}: {hasReviewed} / {force}"
        );
        int shownBefore = numTimesReviewShown;
        try
        {
            if (mayAsk)
                await RateMe.TryShowPopupAsync();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }

        // A popup that appeared announces its own close. Without one, the run's chest would wait for ever.
        if (numTimesReviewShown == shownBefore)
            this.CallNextFrame(TriggerCloseRatePopup);
    }
}
