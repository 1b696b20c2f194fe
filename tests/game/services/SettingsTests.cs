namespace Tumbrook.Tests;

public class SettingsTests
{
    /// <summary>
    /// Answers each request at once with the given values, before Request returns.
    /// </summary>
    sealed record IdSource(string? id, bool isEnabled, string? error) : IAdvertisingIdSource
    {
        public bool Request(Action<string?, bool, string?> answer)
        {
            answer(id, isEnabled, error);
            return true;
        }
    }

    /// <summary>
    /// Grants permission as soon as it is asked for. Until then the status is the enum's zero
    /// value, so a test can tell whether the request was made.
    /// </summary>
    sealed class Permission : ITrackingPermission
    {
        IDFA.TrackingAuthorizationStatus _status;

        public int GetTrackingAuthorizationStatusExtern() => (int)_status;

        public void RequestTrackingAuthorizationExtern(Action reply)
        {
            // Set before the reply, as the caller may read the status as soon as it is called
            // back.
            _status = IDFA.TrackingAuthorizationStatus.AUTHORIZED;
            reply();
        }
    }

    static LocalNotifications notifications => (LocalNotifications)Services.Get<INotifications>();

    [Fact]
    public void The_answer_on_personalised_ads_is_shown_kept_and_reported()
    {
        using var game = TestGame.AtHub().Run(2);

        // Nobody has asked a new player yet, and the terms told them that ads may suit them until they say no.
        Assert.EndsWith(": On", game.Click("Settings").Run(0.5f).TextOf("PersonalizedAds"));
        game.Click("PersonalizedAds").Click("DENY_LABEL").Run(0.5f);
        Assert.EndsWith(": Off", game.TextOf("PersonalizedAds"));
        // Leaving by Escape is tracked as "cancel" and must not change the earlier refusal, which
        // the event's user data still carries.
        game.Click("PersonalizedAds").Press(Key.Escape).Run(0.5f);

        var answers = game.TrackedEvents().FindAll(e => e.name == "POPUP_SCREEN_CLICKED");
        Assert.Equal(["deny", "cancel"], answers.Select(e => e.data.Member("button").AsText()));
        // The default of true makes a missing value fail the test as well.
        Assert.False(answers[1].user.Member("ads_personalized").AsBool(true));
        // Escape closes only the popup on top; the settings below it stay open.
        Assert.True(PopupController.instance.settingsPopup.sceneObject.activeSelf);
        game.Relaunch();
        Assert.False(UserConsentModule.personalizedAds.consent);
    }

    [Fact]
    public void Minimising_schedules_the_reminders_and_restoring_cancels_them()
    {
        using var game = TestGame.AtHub();
        var energy = EnergyController.instance;
        // Leaves the energy three gains short of full, so the reminder with id 2 is due after
        // three gain durations.
        energy.mainEnergyTracker.energy = energy.mainEnergyTracker.maxEnergy - 3 * energy.energyGainAmount.Value;

        game.engine.SetPaused(true);

        // Ids 3 and 4 are left out of the comparison, whether or not they are scheduled.
        Assert.Equal([2, 100, 101, 102, 103], notifications.scheduled.Keys.Where(id => id is not (3 or 4)));
        // The allowance of 2 seconds covers time that passes between the scheduling and this
        // reading of the clock.
        Assert.Equal(
            3 * energy.energyGainDuration.Value,
            (notifications.scheduled[2].fireTime - Clock.localNow).TotalSeconds,
            2.0
        );
        game.engine.SetPaused(false);
        Assert.Empty(notifications.scheduled);
    }

    [Fact]
    public void The_steps_that_only_phones_need_answer_at_once_on_the_desktop()
    {
        using var game = TestGame.AtHub();
        var reminders = NotificationController.instance;
        bool? granted = null;
        // Has to be attached before the request, because the answer arrives while that call is
        // still running.
        reminders.OnPermissionsGranted += answer => granted = answer;
        reminders.RequestPermissionsInternal();
        Assert.Equal((true, true), (granted, reminders.HasRequestedPermissions()));

        game.engine.SetPaused(true);
        // Cancelling takes out this one id; its neighbour 101 has to stay.
        reminders.CancelNotification(100);
        Assert.DoesNotContain(100, notifications.scheduled.Keys);
        Assert.Contains(101, notifications.scheduled.Keys);
        game.engine.SetPaused(false);

        bool hasRun = false;
        new SceneLoader { runOnStart = false }.CallOnOrientationFix(() => hasRun = true);
        LocalizationController.AddCallendars();
        Assert.True(hasRun);
    }

    [Theory]
    [InlineData(null, false)]
    [InlineData("Close", false)]
    [InlineData("SEND_LABEL", true)]
    public void However_the_rating_prompt_ends_its_end_is_announced_once(string? answer, bool hasReviewed)
    {
        using var game = TestGame.AtHub();
        // Counts the announcements instead of noting one, since whoever waits for the prompt's end
        // must not be called twice.
        int announced = 0;
        ReviewController.instance!.EventRateUsPopupClose += () => announced++;
        if (answer is null)
            Assets
                .Load<RateMeSettings>(RateMeSettings.PATH)
                .conditions.Cast<ScriptableEventRegisterCountCondition>()
                .First()
                .targetValue = 9;

        // With a null answer the raised target keeps the rules from being met, so no popup opens,
        // yet the end must still be announced.
        ReviewController.instance!.ShowReviewPopup();
        if (answer is not null)
            game.Run(0.5f).Click("Star2").Click(answer);
        // A late Escape must neither announce the end a second time nor leave a popup behind.
        game.Run(1).Press(Key.Escape).Run(1);

        Assert.Equal((1, hasReviewed), (announced, ReviewController.instance!.hasReviewed));
        Assert.Null(Scene.Find<RateUsPopup>());

        // Other popups send events of the same kinds, so only those named rate_me are compared, in
        // the order they were sent.
        var reported = game.TrackedEvents()
            .Where(e => e.data.Member("name").AsText() == "rate_me")
            .Select(e => (e.name, e.data.Member("screen_stage").AsInt(), e.data.Member("button").AsText()));
        (string, int, string)[] expected = answer switch
        {
            null => [],
            "Close" => [("POPUP_SCREEN_SHOWN", 1, ""), ("POPUP_SCREEN_CLICKED", 1, "later")],
            _ => [("POPUP_SCREEN_SHOWN", 1, ""), ("POPUP_SCREEN_CLICKED", 1, "rate")],
        };
        Assert.Equal(expected, reported);
    }

    [Fact]
    public void Asking_to_delete_the_account_deletes_nothing_until_an_outcome_arrives()
    {
        using var game = TestGame.AtHub(coins: 50);
        game.Click("Settings").Click("STR_ACCOUNT_DELETION_BUTTON").Click("STR_ACCOUNT_DELETION_CONFIRMATION_FIRST");
        game.Click("CONTINUE_LABEL").Click("STR_ACCOUNT_DELETION_CONFIRMATION_SECOND_B");

        // The last click only sends the request. The coins stay, since nothing is wiped before the
        // outcome is known.
        game.Click("STR_ACCOUNT_DELETION_PERMANENTLY_DELETE_BUTTON").Run(1);
        Assert.Equal(50, CoinsController.instance.coins.Get());

        // Calls the success callback directly, in place of a server's answer. From here on the
        // progress is gone.
        Scene.Find<AccountDeletion>()!.OnUnlinkSuccess(new(), new());
        Assert.Equal(0, CoinsController.instance.coins.Get());
        // A reminder with id 111 is set for ten days after the deletion. The install id must not
        // appear in the log.
        Assert.Equal(Clock.localNow.AddDays(10), notifications.scheduled[111].fireTime);
        Assert.False(game.log.Contains(Device.installId));
        Assert.True(game.Click("CLOSE_LABEL").engine.isQuitRequested);
    }

    [Fact]
    public void Stepping_back_from_either_deletion_question_returns_to_the_settings()
    {
        using var game = TestGame.AtHub();
        game.Click("Settings").Click("STR_ACCOUNT_DELETION_BUTTON").Click("STR_ACCOUNT_DELETION_BACK_BUTTON");
        // Both conditions are needed: while one popup gives way to the other, the settings may
        // already show with the question still there.
        game.RunUntil(() => game.IsShown("SettingsPopup") && !game.IsShown("DeleteProfilePopup"), 3, "the settings");

        game.Click("STR_ACCOUNT_DELETION_BUTTON").Click("STR_ACCOUNT_DELETION_CONFIRMATION_FIRST");
        game.Click("CONTINUE_LABEL").RunUntil(() => game.IsShown("ConfirmDeleteProfilePopup"), 3, "the question");
        // The path names the popup because both deletion questions have a back button of the same
        // name.
        game.Click("ConfirmDeleteProfilePopup/STR_ACCOUNT_DELETION_BACK_BUTTON")
            .RunUntil(
                () => game.IsShown("SettingsPopup") && !game.IsShown("ConfirmDeleteProfilePopup"),
                3,
                "the settings again"
            );
    }

    [Fact]
    public void A_failed_deletion_is_told_only_to_the_question_that_asked_for_it()
    {
        using var game = TestGame.AtHub(coins: 50);
        var question = PopupController.instance.confirmDeleteProfilePopup;
        var deletion = question.sceneObject.RequireComponent<AccountDeletion>();
        UnlinkMobileDeviceIdError error = new(BackendErrorCode.UnexpectedError, "data", "no server");

        // The question is not open at this point, so the error must not bring up a popup that the
        // player did nothing to cause.
        deletion.OnUnlinkError(new(), error);
        Assert.False(game.Run(0.5f).IsShown("DeleteProfileErrorPopup"));

        question.Show();
        game.Run(0.5f);
        deletion.OnUnlinkError(new(), error);
        game.Run(1);

        Assert.Equal(
            (true, false),
            (game.IsShown("DeleteProfileErrorPopup"), game.IsShown("ConfirmDeleteProfilePopup"))
        );
        // A failed deletion leaves the progress alone. The question gives way to the error popup,
        // and the details go to the log.
        Assert.Equal(50, CoinsController.instance.coins.Get());
        Assert.True(game.log.Contains("Couldn't unlink mobile device id UnexpectedError data no server"));
    }

    /// <summary>
    /// An id is passed on only if tracking is enabled and no error came with it. In the other two
    /// rows the source does hand over "id", but the result has to be the invalid one.
    /// </summary>
    [Theory]
    [InlineData("id", true, null, "id")]
    [InlineData("id", false, null, AAdvertisingIdentifier.INVALID)]
    [InlineData("id", true, "no service", AAdvertisingIdentifier.INVALID)]
    public void An_advertising_id_counts_only_with_tracking_on(
        string id,
        bool isEnabled,
        string? error,
        string expected
    )
    {
        using var game = new TestEngine();

        Assert.Equal(expected, game.Await(new GAID(new IdSource(id, isEnabled, error)).GetAsync()));
    }

    /// <summary>
    /// The limit is 14.5. Below it the call completes without asking, so the status never becomes
    /// authorised and tracking counts as not allowed.
    /// </summary>
    [Theory]
    [InlineData("14.4", false)]
    [InlineData("14.5", true)]
    public void Only_newer_systems_ask_for_permission_to_track(string systemVersion, bool isAllowed)
    {
        using var game = new TestEngine();
        // The provider is static and has to be in place before the identifier is used, as the
        // system version decides whether to ask.
        IosDevice.provider = new IosDevice.DefaultProvider(systemVersion);
        var identifier = new IDFA(new Permission());

        Assert.True(identifier.RequestTrackingAuthorizationAsync().IsCompleted);
        Assert.Equal(isAllowed, identifier.isTrackingAllowed);
    }

    [Fact]
    public void The_controls_chosen_in_the_settings_move_the_runs_buttons()
    {
        using var game = TestGame.AtHub();
        game.Click("Settings").Click("Controls").Click("CONTROLS_MIRROR").Click("CONTROLS_INWARD_1").Run(0.5f);
        game.Press(Key.Escape).Run(0.5f);

        game.StartRun(1).Run(0.5f);

        UiRect pedals = PlayerUIControls.instance.movementContainer;
        // Together the two choices anchor the pedals at 1, the far end of the horizontal axis,
        // with a negative offset that moves them 110 units back inward. The run picks this up from
        // the settings when it starts.
        Assert.Equal((1f, -110f), (pedals.anchorMin.X, pedals.anchoredPosition.X));
    }
}
