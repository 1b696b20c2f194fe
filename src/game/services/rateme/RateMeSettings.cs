namespace QModules;

/// <summary>When the rating prompt may appear, and what it is made of.</summary>
public sealed class RateMeSettings
{
    public const string PATH_IN_RESOURCES = "RateMe";
    public const string ASSET_NAME = "Settings";
    public const string PATH = PATH_IN_RESOURCES + "/" + ASSET_NAME;

    /// <summary>For the first prompt.</summary>
    public required AScriptableCondition condition { get; init; }

    /// <summary>One for the prompt after each "remind me later".</summary>
    public AScriptableCondition[] retriggerConditions { get; init; } = [];

    public required InGamePopupFlow inGamePopupFlow { get; init; }

    public required IRateMeTracker tracker { get; init; }

    /// <summary>Erases the history at every start.</summary>
    public bool resetOnNextExecution { get; init; }

    /// <summary>An imitation of the store's dialog, for trying the prompt where the store has none; nothing shows it.</summary>
    public Template<InGamePopup>? fakeSystemPopup { get; init; }

    public AScriptableCondition[] conditions => field ??= [condition, .. retriggerConditions];

    public bool IsValid(out List<string> errors)
    {
        Validation.Collect(out errors, (!condition.IsValid(out _), "The condition has some errors"));
        if (!inGamePopupFlow.isEnabled)
            return errors.Count == 0;

        inGamePopupFlow.IsValid(out var flowErrors);
        errors.AddRange(flowErrors);
        if (retriggerConditions.Length == 0)
            errors.Add("You need at least one retriggering condition");
        errors.AddRange(
            from entry in retriggerConditions.Index()
            where !entry.Item.IsValid(out _)
            select $"The triggering condition at position {entry.Index + 1} has some errors"
        );
        return errors.Count == 0;
    }
}

/// <summary>The game's own popups, which ask before the store's dialog does.</summary>
public sealed record InGamePopupFlow(
    bool isEnabled,
    Template? canvas = null,
    Template<RequestPopup>? requestPopup = null,
    Template<FeedbackPopup>? feedbackPopup = null
)
{
    /// <summary>Where written feedback goes. It is a secret, and never logged.</summary>
    public string slackWebhookURL { get; init; } = "";

    public bool IsValid(out List<string> errors) =>
        Validation.Collect(
            out errors,
            (canvas is null, "Canvas can't be null"),
            (requestPopup is null, "Request Popup can't be null"),
            (
                feedbackPopup is not null && string.IsNullOrWhiteSpace(slackWebhookURL),
                "Slack Webhook URL can't be empty"
            )
        );
}
