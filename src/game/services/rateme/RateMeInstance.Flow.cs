/*
 * Runs the rating prompt from the first question to the store's dialog. The request popup leads to
 * the system popup on a positive answer and to the feedback popup on a negative one, which can
 * itself lead to the system popup. Answers that postpone, refuse or send feedback are registered
 * as events, and UpdateRule later reads those to choose the next condition or stop asking. Both
 * in-game popups are spawned on one canvas, which lasts until the flow ends.
 */
using static QModules.IRateMeTracker;

namespace QModules;

public sealed partial class RateMeInstance
{
    IRateMeTracker tracker => settings.tracker;

    async Task StartInGamePopupFlowAsync()
    {
        RateMeDebug.Log("Start In Game Popup Flow");
        var canvas = Require(settings.inGamePopupFlow.canvas, "canvas").Spawn().Named("Rate Me Canvas");
        try
        {
            await OpenRequestPopupAsync(canvas);
        }
        finally
        {
            // Runs on exceptions too, such as a missing popup template, so the canvas never stays
            // over the game.
            canvas.Destroy();
        }
    }

    async Task OpenRequestPopupAsync(SceneObject canvas)
    {
        var popup = await Ask(REQUEST_POPUP_STAGE, settings.inGamePopupFlow.requestPopup, canvas);
        RateMeDebug.Log("Request Popup Response: " + popup.response);
        switch (popup.response)
        {
            case RequestPopup.EResponse.POSITIVE:
                tracker.OnRequestPopupPositiveResponse();
                await OpenSystemPopupAsync();
                break;
            case RequestPopup.EResponse.NEGATIVE:
                tracker.OnRequestPopupNegativeResponse();
                await OpenFeedbackPopupAsync(canvas);
                break;
            case RequestPopup.EResponse.REMIND_ME_LATER:
                Conclude(tracker.OnRequestPopupLaterResponse, REMIND_ME_LATER_REQUESTED_EVENT_NAME);
                break;
            case RequestPopup.EResponse.DONT_SHOW_AGAIN:
                Conclude(tracker.OnRequestPopupDontShowAgainResponse, DONT_SHOW_AGAIN_REQUESTED_EVENT_NAME);
                break;
        }
    }

    async Task OpenFeedbackPopupAsync(SceneObject canvas)
    {
        var popup = await Ask(FEEDBACK_POPUP_STAGE, settings.inGamePopupFlow.feedbackPopup, canvas);
        RateMeDebug.Log("Feedback Popup Response: " + popup.response);
        switch (popup.response)
        {
            case FeedbackPopup.EResponse.RATE:
                tracker.OnFeedbackPopupRateResponse();
                await OpenSystemPopupAsync();
                break;
            case FeedbackPopup.EResponse.SEND:
                Conclude(tracker.OnFeedbackPopupSendResponse, FEEDBACK_SENT_EVENT_NAME);
                break;
            case FeedbackPopup.EResponse.REMIND_ME_LATER:
                Conclude(tracker.OnFeedbackPopupLaterResponse, REMIND_ME_LATER_REQUESTED_EVENT_NAME);
                break;
        }
        // Checked after every answer, so text typed before choosing to rate or to be reminded
        // later is sent as well. After RATE, this waits until the system popup step is over.
        if (popup.rant != "")
            FeedbackSender.Send(
                settings.inGamePopupFlow.slackWebhookURL,
                popup.rant,
                popup.response.ToString(),
                tracker.GetAllUserData
            );
    }

    async Task OpenSystemPopupAsync()
    {
        // Has to be set before the dialog can pause the game, and is withdrawn below if the dialog
        // did not open. In that case no event is registered either, so the attempt does not count
        // as a shown prompt.
        tracker.expectOnApplicationPause = true;
        RateMeDebug.Log("Requesting System Popup");
        if (!await new AndroidSystemPopup().OpenAsync())
        {
            tracker.expectOnApplicationPause = false;
            return;
        }
        RateMeDebug.Log("System Popup Shown Successfully");
        tracker.OnPopupShown(SYSTEM_POPUP_STAGE);
        TriggerEvent(SYSTEM_POPUP_SHOWN_EVENT_NAME);
    }

    async Task<T> Ask<T>(int stage, Template<T>? template, SceneObject canvas)
        where T : InGamePopup
    {
        tracker.OnPopupShown(stage);
        var popup = Require(template, typeof(T).Name).Spawn(canvas);
        await popup.OpenAsync();
        // Callers read the response and the rant from the returned popup after its scene object is
        // destroyed, so those values must not depend on that object.
        popup.sceneObject.Destroy();
        return popup;
    }

    /// <summary>
    /// For answers that end the flow: the tracker hears of the answer first, then the event is
    /// registered and saved.
    /// </summary>
    void Conclude(Action reportAnswer, string eventName)
    {
        reportAnswer();
        TriggerEvent(eventName);
    }

    static T Require<T>(T? template, string name)
        where T : Template => template ?? throw new MissingAssetException("rate-me template", name);
}
