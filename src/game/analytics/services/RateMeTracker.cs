/*
 * Turns each step of the rating prompt into a shown or clicked event, told apart by stage and
 * button name. The named methods only choose those values; OnPopupShown and OnPopupButtonPressed
 * build the events. Separately, expectOnApplicationPause and the interruption token work together
 * so that the pause caused by the store's dialog is marked as the game's own.
 */
namespace QModules;

/// <summary>Reports the prompt's screens and answers, and keeps the session alive under the store's dialog.</summary>
public sealed class RateMeTracker : NoUserDataScriptableTracker, IRateMeTracker
{
    /// <summary>
    /// A class does not inherit the constants of its interface, so they are repeated here to be
    /// reachable through RateMeTracker.
    /// </summary>
    public const int REQUEST_POPUP_STAGE = IRateMeTracker.REQUEST_POPUP_STAGE;
    public const int FEEDBACK_POPUP_STAGE = IRateMeTracker.FEEDBACK_POPUP_STAGE;
    public const int SYSTEM_POPUP_STAGE = IRateMeTracker.SYSTEM_POPUP_STAGE;

    /// <summary>
    /// Has to be set before the dialog opens; OnApplicationPause clears it on return.
    /// </summary>
    public bool expectOnApplicationPause { get; set; }

    public void OnPopupShown(int stage) =>
        TrackEvent(AnalyticsEvents_RateMe.POPUP_SCREEN_SHOWN, Data(("name", "rate_me"), ("screen_stage", stage)));

    public void OnPopupButtonPressed(int stage, string button) =>
        TrackEvent(
            AnalyticsEvents_RateMe.POPUP_SCREEN_CLICKED,
            Data(("name", "rate_me"), ("screen_stage", stage), ("button", button))
        );

    public void OnRequestPopupShown() => OnPopupShown(REQUEST_POPUP_STAGE);

    public void OnFeedbackPopupShown() => OnPopupShown(FEEDBACK_POPUP_STAGE);

    public void OnSystemPopupShown() => OnPopupShown(SYSTEM_POPUP_STAGE);

    public void OnRequestPopupPositiveResponse() => OnPopupButtonPressed(REQUEST_POPUP_STAGE, "rate");

    public void OnRequestPopupNegativeResponse() => OnPopupButtonPressed(REQUEST_POPUP_STAGE, "no");

    public void OnRequestPopupLaterResponse() => OnPopupButtonPressed(REQUEST_POPUP_STAGE, "later");

    public void OnRequestPopupDontShowAgainResponse() => OnPopupButtonPressed(REQUEST_POPUP_STAGE, "dont_show_again");

    public void OnFeedbackPopupSendResponse() => OnPopupButtonPressed(FEEDBACK_POPUP_STAGE, "send");

    public void OnFeedbackPopupRateResponse() => OnPopupButtonPressed(FEEDBACK_POPUP_STAGE, "rate");

    public void OnFeedbackPopupLaterResponse() => OnPopupButtonPressed(FEEDBACK_POPUP_STAGE, "later");

    public IReadOnlyDictionary<string, object?> GetAllUserData() => AnalyticsModule.GetAllUserData();

    public override void OnApplicationPause(bool isPaused)
    {
        // An unexpected pause leaves the token alone, so it counts as an ordinary one.
        if (!expectOnApplicationPause)
            return;
        RateMeDebug.Log(isPaused ? "Pausing for native rate me" : "unpausing from native rate me");
        // Both flags take the same value. The expected pause keeps them true, and the resume sets
        // both to false, so one request covers one pause and its return.
        interruptionToken.isActive = expectOnApplicationPause = isPaused;
    }
}

public static class AnalyticsEvents_RateMe
{
    public const string POPUP_SCREEN_SHOWN = "POPUP_SCREEN_SHOWN";
    public const string POPUP_SCREEN_CLICKED = "POPUP_SCREEN_CLICKED";
}
