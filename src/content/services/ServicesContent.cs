namespace Tumbrook.Content;

/// <summary>The addresses that the service modules use, from the settings. The pages default to the bundled ones.</summary>
public sealed record ServiceLinks
{
    public string terms { get; init; } = "pages/terms.html";
    public string privacy { get; init; } = "pages/privacy.html";
    public string feedbackWebhook { get; init; } = "";

    public static ServiceLinks Load() => PlayerData.settings.Section<ServiceLinks>("links");
}

/// <summary>The settings of the consent, version and rating modules, and the controllers for reviews and reminders.</summary>
public static class ServicesContent
{
    const string ConsentTracker = AnalyticsContent.Trackers + "UserConsent";
    const string RateTracker = AnalyticsContent.Trackers + "RateMe";

    /// <summary>Above the main interface and its input blocker.</summary>
    const int SortingOrder = 800;

    public static void File(AssetIndex assets)
    {
        assets.Add(ConsentTracker, () => new UserConsentTracker());
        assets.Add(RateTracker, () => new RateMeTracker());
        assets.Add(UserConsentSettings.PATH, Consent);
        assets.Add(VersionCheckerSettings.PATH, Versions);
        assets.Add(RateMeSettings.PATH, Rating);
        assets.AddScene(GameScenes.Cutscene, OpeningCutscene.Build);
        assets.AddPopup(PopupType.Controls, ControlsPopupContent.Build);
        // The consent module shows its own copy; this one is the popup layer's, for anyone who asks it by type.
        assets.AddPopup(PopupType.AdTracking, ServicePopups.PersonalizedAds);
        AccountDeletionPopups.File(assets);
        assets.AddTemplate<PageViewer>(PageViewer.TEMPLATE_PATH, ServicePopups.Page);
    }

    public static void AddTo(MainScene scene)
    {
        scene.services.Add(new("ReviewController") { new ReviewController() });
        scene.AddController(
            new NotificationController
            {
                permissionsLevel = new("NotificationPermissionsLevel", 3),
                secondsToFullEnergy = EnergyReminder.SecondsToFull,
                secondsToAdGems = () => RewardAdButton.nextClaimTimeInSeconds,
                secondsToFreeGems = GemAdButton.ComputeTimeToFreeGems,
                reactivationNotifications =
                [
                    new(23, ["NOTIFICATION_23H_1"]),
                    new(47, ["NOTIFICATION_47H_1"]),
                    new(71, ["NOTIFICATION_71H_1"]),
                    new(95, ["NOTIFICATION_95H_1"]),
                ],
            }
        );
    }

    public static SceneObject ModuleCanvas() => Ui.Screenful("Canvas", SortingOrder);

    static UserConsentSettings Consent() =>
        new(
            new(ModuleCanvas),
            new(ServicePopups.LegalTerms),
            new(ServicePopups.PersonalizedAds),
            Assets.Load<UserConsentTracker>(ConsentTracker)
        );

    static VersionCheckerSettings Versions()
    {
        var settings = PlayerData.settings.Section<VersionCheckerSettings>("versionCheck");
        settings.canvas = new(ModuleCanvas);
        settings.suggestUpdatePopup = new(ServicePopups.OptionalUpdate);
        settings.forceUpdatePopup = new(ServicePopups.ForcedUpdate);
        return settings;
    }

    // The results screen picks the moment, so both conditions hold whenever it asks: once, and once more after "later".
    static RateMeSettings Rating() =>
        new()
        {
            condition = HasHappened(RateMeInstance.GAME_INSTALLED_EVENT_NAME),
            retriggerConditions = [HasHappened(RateMeInstance.REMIND_ME_LATER_REQUESTED_EVENT_NAME)],
            tracker = Assets.Load<RateMeTracker>(RateTracker),
            inGamePopupFlow = new(isEnabled: true, new(ModuleCanvas), new(ServicePopups.RateUs))
            {
                slackWebhookURL = ServiceLinks.Load().feedbackWebhook,
            },
        };

    static ScriptableEventRegisterCountCondition HasHappened(string eventName) =>
        new(eventName) { compareMethod = ECompareMethod.GREATER_THAN, targetValue = 0 };
}
