/*
 * Holds one rule, whose condition depends on how often the player has asked to be reminded later.
 * Construction records the first start and builds the rule, TryShowPopupAsync triggers it, and its
 * last action rebuilds it from the history that the prompt has just changed. That history lives in
 * the event database, so it carries over between sessions.
 */
namespace QModules;

/// <summary>Turns the prompt's history into the rule for the next prompt.</summary>
public sealed partial class RateMeInstance
{
    public const string GAME_INSTALLED_EVENT_NAME = "Game Installed";
    public const string SYSTEM_POPUP_SHOWN_EVENT_NAME = "System Popup Shown";
    public const string REMIND_ME_LATER_REQUESTED_EVENT_NAME = "Remind Me Later Requested";
    public const string DONT_SHOW_AGAIN_REQUESTED_EVENT_NAME = "Dont Show Again Requested";
    public const string FEEDBACK_SENT_EVENT_NAME = "Feedback Sent";

    readonly Rule m_rule = new();

    internal RateMeInstance(RateMeSettings settings, EventDatabase database)
    {
        (this.settings, this.database) = (settings, database);
        if (settings.resetOnNextExecution)
            database.ResetAllMetaData();
        // Registering again would move the install time that conditions measure from, so it
        // happens only without a record. The check follows the reset above, which would otherwise
        // erase the new record.
        if (!HasHappened(GAME_INSTALLED_EVENT_NAME))
            TriggerEvent(GAME_INSTALLED_EVENT_NAME);
        UpdateRule();
        RateMeDebug.Log("Initialized");
    }

    public RateMeSettings settings { get; }
    public EventDatabase database { get; }

    public bool canBeShown => m_rule.canBeTriggered && DoWeStillAllowThePopupToBeShown();

    /// <summary>The live record of the first start, whose time the conditions count from.</summary>
    public EventMetaData gameInstalledEvent => database.GetMetaData(GAME_INSTALLED_EVENT_NAME);

    int timesPostponed => database.GetMetaData(REMIND_ME_LATER_REQUESTED_EVENT_NAME).registerCount;

    /// <summary>
    /// With one first condition and two retrigger conditions, 0, 1 or 2 postponements leave one to
    /// use, and the third ends the prompts.
    /// </summary>
    bool hasConditionsLeft => timesPostponed < settings.conditions.Length;

    public Task TryShowPopupAsync()
    {
        RateMeDebug.Log("Try Show Popup");
        return m_rule.TryTriggerAsync();
    }

    public void TriggerEvent(string eventName)
    {
        database.Register(eventName);
        // Register changes memory only; this makes the event outlast the session.
        database.Save();
    }

    public void ResetAllConditions()
    {
        database.ResetAllMetaData();
        TriggerEvent(GAME_INSTALLED_EVENT_NAME);
        UpdateRule();
    }

    bool HasHappened(string eventName) => database.GetMetaData(eventName).hasBeenRegistered;

    /// <summary>
    /// With the in-game popups disabled, the history blocks nothing here. With them enabled, a
    /// single sent feedback, refusal or shown system popup is enough to stop the prompts until a
    /// reset.
    /// </summary>
    bool DoWeStillAllowThePopupToBeShown() =>
        !settings.inGamePopupFlow.isEnabled
        || (
            hasConditionsLeft
            && !HasHappened(FEEDBACK_SENT_EVENT_NAME)
            && !HasHappened(DONT_SHOW_AGAIN_REQUESTED_EVENT_NAME)
            && !HasHappened(SYSTEM_POPUP_SHOWN_EVENT_NAME)
        );

    void UpdateRule()
    {
        // The second test matters when the in-game popups are disabled: the first then passes
        // whatever the count, and the index below could run past the array.
        if (!DoWeStillAllowThePopupToBeShown() || !hasConditionsLeft)
        {
            (m_rule.condition, m_rule.actions) = (new TrueCondition(), [new DummyAction()]);
            return;
        }

        m_rule.condition = settings.conditions[Math.Max(0, timesPostponed)];
        // UpdateRule comes after the prompt because it needs the events which the answer
        // registers.
        m_rule.actions =
        [
            new SimpleAsyncAction(
                settings.inGamePopupFlow.isEnabled ? StartInGamePopupFlowAsync : OpenSystemPopupAsync
            ),
            new SimpleAction(UpdateRule),
        ];
    }
}
