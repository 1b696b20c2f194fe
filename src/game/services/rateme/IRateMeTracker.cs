namespace QModules;

/// <summary>What the rate-me prompt reports of its screens and answers. The tracker that answers sits with analytics, above.</summary>
public interface IRateMeTracker
{
    const int REQUEST_POPUP_STAGE = 1;
    const int FEEDBACK_POPUP_STAGE = 2;
    const int SYSTEM_POPUP_STAGE = 3;

    /// <summary>Set while the store's own dialog covers the game, whose pause then belongs to the session.</summary>
    bool expectOnApplicationPause { get; set; }

    void OnPopupShown(int stage);

    void OnRequestPopupPositiveResponse();

    void OnRequestPopupNegativeResponse();

    void OnRequestPopupLaterResponse();

    void OnRequestPopupDontShowAgainResponse();

    void OnFeedbackPopupSendResponse();

    void OnFeedbackPopupRateResponse();

    void OnFeedbackPopupLaterResponse();

    /// <summary>What analytics knows of the player, by property, for the feedback that the player sends.</summary>
    IReadOnlyDictionary<string, object?> GetAllUserData();
}
