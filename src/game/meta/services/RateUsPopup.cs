/*
 * Collects a star rating by press or drag and answers the rating module once the window has
 * closed. Start opens the window through PopupFrame, since the class already derives from
 * RequestPopup. The stars report pointer events, which Choose turns into the count shown. Rate and
 * Hide both go through CloseWithStars, after which the frame calls OnHideAnimationComplete to send
 * the response and inform ReviewController.
 */
namespace Tumbrook.Game;

/// <summary>Asks for one to five stars, and answers the rate-me module when it has closed.</summary>
public sealed class RateUsPopup : RequestPopup
{
    const int AllStars = 5;
    const int FewestHappyStars = 4;
    const int FramesBeforeThanks = 2;
    const SaveController.SaveLocation Everywhere = SaveController.SaveLocation.LocalAndCloud;

    public required Sprite noStarSprite;
    public required Sprite starSprite;
    public required RateUsStar[] stars;
    public required Button sendButton;

    int _numStars;
    /// <summary>
    /// True from a press on a star until the pointer is lifted; entering a star chooses it only in
    /// between.
    /// </summary>
    bool isSelectingStars;
    RateUsStar? currentStar;

    PopupFrame frame => RequireComponent<PopupFrame>();

    public void PointerDownStar(RateUsStar star)
    {
        Log.Info($"[RateUsPopup] PointerDown: {star.numStars}");
        isSelectingStars = true;
        Choose(star);
    }

    public void PointerEnterStar(RateUsStar star)
    {
        if (!isSelectingStars)
            return;
        Log.Info("[RateUsPopup] EnterStar");
        Choose(star);
    }

    public void PointerExitStar(RateUsStar star)
    {
        // If the next star is entered before the last one is left, the late exit must not clear
        // the new choice. The stars shown stay as they are.
        if (star != currentStar)
            return;
        Log.Info("[RateUsPopup] ExitStar");
        currentStar = null;
    }

    public void PointerUpStar(RateUsStar star)
    {
        if (isSelectingStars && currentStar is not null)
            Log.Info("[RateUsPopup] PointerUp");
        // A mouse goes on entering stars on its way to the button, which a lifted finger does not.
        isSelectingStars = false;
    }

    public void SetNumStars(int count)
    {
        _numStars = count;
        // The array has to run from the lowest star up: a count of 3 lights indexes 0 to 2.
        foreach (var (index, star) in stars.Index())
            star.image.sprite = index < count ? starSprite : noStarSprite;
        sendButton.interactable = count > 0;
        sendButton.GetComponentInChildren<CallToActionAnimator>()?.SetComponentEnabled(count > 0);
    }

    public void Rate()
    {
        Log.Info($"[RateUsPopup] Rate: {_numStars}");
        CloseWithStars(AllStars);
    }

    public void Hide()
    {
        Log.Info("[RateUsPopup] Hide: 0");
        CloseWithStars(0);
    }

    protected override void Start()
    {
        SaveController.SetAddInt(ReviewController.SHOWN_RATEUS_POPUP_KEY, 1, 0, Everywhere);
        SetNumStars(0);
        Log.Info("[RateUsPopup.Base] OpenPopup: " + sceneObject.name);
        frame.Open("rate_popup", OnHideAnimationComplete);
    }

    void Choose(RateUsStar star)
    {
        currentStar = star;
        SetNumStars(star.numStars);
    }

    void CloseWithStars(int count)
    {
        // Stored before closing, because OnHideAnimationComplete reads it when the frame calls
        // back.
        _numStars = count;
        Log.Info("[RateUsPopup.Base] ClosePopup: " + sceneObject.name);
        // This popup lies above the input blocker, so it has to stop taking presses itself.
        RequireComponent<CanvasGroup>().blocksRaycasts = false;
        frame.ClosePopup();
    }

    void OnHideAnimationComplete()
    {
        var review = ReviewController.instance;
        // Zero means closed without a rating: the module gets the remind-me-later response, and
        // REVIEW_APP_KEY is not written.
        if (_numStars == 0)
        {
            CloseWithRemindMeLaterResponse();
            review?.TriggerCloseRatePopup();
            return;
        }

        Close(_numStars >= FewestHappyStars ? EResponse.POSITIVE : EResponse.NEGATIVE);
        SaveController.SetInt(ReviewController.REVIEW_APP_KEY, 1, Everywhere);
        // The thanks belong to the main scene, the only one that asks for a rating.
        if (review is null)
            return;
        // TriggerCloseRatePopup is handed to the thanks popup here, whereas the branch for zero
        // calls it at once.
        review.CallInFrames(
            FramesBeforeThanks,
            () =>
                PopupController.instance.genericTextPopup.Show(
                    GameLocalization.GetTranslation("RATE_US_LABEL"),
                    GameLocalization.GetTranslation("RATE_THANKS_LABEL"),
                    review.TriggerCloseRatePopup
                )
        );
    }
}
