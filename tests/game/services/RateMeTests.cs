/*
 * Takes the rating prompt through its answers and checks when it may be shown again. DayOldInstall
 * sets up rules by which the prompt is due, Answer opens it and gives one reply, and
 * RateMe.canBeShown tells whether the player could be asked once more. Time passes only by
 * relaunching with a time span or by advancing the clock, so the limits can be hit to the hour.
 * Written feedback goes to a loopback server, which plays the webhook.
 */
namespace Tumbrook.Tests;

public class RateMeTests
{
    /// <summary>
    /// A store in which both steps succeed: the request hands out review info, and the launch
    /// returns null for no error.
    /// </summary>
    sealed class WillingStore : IStoreReview
    {
        public Task<(object? reviewInfo, string? error)> RequestReviewFlow() =>
            Task.FromResult<(object?, string?)>(("ticket", null));

        public Task<string?> LaunchReviewFlow(object reviewInfo) => Task.FromResult<string?>(null);
    }

    /// <summary>
    /// The input that the feedback popup reads, kept here so that a test can write in it as the
    /// player would. The test framework makes a new instance of the class for each test, so no text
    /// carries over.
    /// </summary>
    readonly TextInput _feedback = new() { label = new Text() };

    /// <summary>Asks after a day, and once more two days after "later".</summary>
    TestEngine DayOldInstall(string webhook = "", Action<ServiceSet>? services = null)
    {
        const ECompareMethod AtLeast = ECompareMethod.GREATER_THAN_OR_EQUAL_TO;
        RateMeSettings Settings() =>
            new()
            {
                condition = new ScriptableTimeSinceInstallCondition(ETimeUnit.DAYS)
                {
                    compareMethod = AtLeast,
                    targetValue = 1,
                },
                retriggerConditions =
                [
                    new ScriptableEventLastRegisterCondition(
                        RateMeInstance.REMIND_ME_LATER_REQUESTED_EVENT_NAME,
                        ETimeUnit.DAYS
                    )
                    {
                        compareMethod = AtLeast,
                        targetValue = 2,
                    },
                ],
                tracker = new RateMeTracker(),
                inGamePopupFlow = new(
                    isEnabled: true,
                    canvas: new(() => new("Canvas")),
                    requestPopup: new(() => new("Request") { new RequestPopup() }),
                    feedbackPopup: new(() => new("Feedback") { new FeedbackPopup(_feedback) })
                )
                {
                    slackWebhookURL = webhook,
                },
            };

        var game = new TestEngine(
            new() { services = services, beforeFirstFrame = engine => engine.assets.Add(RateMeSettings.PATH, Settings) }
        );
        // On the day of the install the age is 0 days, below the target of 1. The relaunch a day
        // later reaches it exactly, which is enough as the comparison includes the target.
        Assert.False(RateMe.canBeShown);
        return game.Relaunch(TimeSpan.FromDays(1));
    }

    static void Answer(TestEngine game, RequestPopup.EResponse response)
    {
        // Not awaited, because the task would wait for an answer that is only given below. The
        // popup is in the scene as soon as the call returns.
        RateMe.TryShowPopupAsync().Forget();
        var popup = Scene.Find<RequestPopup>()!;
        Action answer = response switch
        {
            RequestPopup.EResponse.POSITIVE => popup.CloseWithPositiveResponse,
            RequestPopup.EResponse.NEGATIVE => popup.CloseWithNegativeResponse,
            RequestPopup.EResponse.REMIND_ME_LATER => popup.CloseWithRemindMeLaterResponse,
            _ => popup.CloseWithDontShowAgainResponse,
        };
        answer();
        // Gives the waiting flow a few frames to take up the answer, record it and move on to what
        // follows.
        game.Step(3);
    }

    [Fact]
    public void Later_postpones_the_prompt_until_the_conditions_run_out()
    {
        using var game = DayOldInstall();

        Answer(game, RequestPopup.EResponse.REMIND_ME_LATER);
        Assert.Null(Scene.FindObject("Rate Me Canvas"));
        // The wait after "later" is 2 days: 47 hours fall short of it, and the next hour makes it
        // exactly 48.
        game.Relaunch(TimeSpan.FromHours(47));
        Assert.False(RateMe.canBeShown);
        game.Relaunch(TimeSpan.FromHours(1));
        Answer(game, RequestPopup.EResponse.REMIND_ME_LATER);

        // The one retrigger condition was used up by the second prompt, so no length of time
        // brings a third.
        game.Relaunch(TimeSpan.FromDays(99));
        Assert.False(RateMe.canBeShown);
        // The reset also starts the count of days since the install again, so one more day has to
        // pass before the prompt is due.
        RateMe.ResetAllConditions();
        game.clock.Advance(TimeSpan.FromDays(1));
        Assert.True(RateMe.canBeShown);
    }

    /// <summary>
    /// Without a store a positive answer leads to no rating, so the player can be asked again at
    /// once, with no wait in between.
    /// </summary>
    [Theory]
    [InlineData(RequestPopup.EResponse.POSITIVE, true, false)]
    [InlineData(RequestPopup.EResponse.POSITIVE, false, true)]
    [InlineData(RequestPopup.EResponse.DONT_SHOW_AGAIN, false, false)]
    public void Only_a_rating_or_a_refusal_ends_the_asking(RequestPopup.EResponse answer, bool hasStore, bool asksAgain)
    {
        using var game = DayOldInstall(
            services: hasStore ? set => set.Set<IStoreReview>(() => new WillingStore()) : null
        );

        Answer(game, answer);

        Assert.Equal(asksAgain, RateMe.canBeShown);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void A_player_who_says_no_may_still_rate_or_be_asked_again_later(bool rates, bool asksAgain)
    {
        using var game = DayOldInstall(services: set => set.Set<IStoreReview>(() => new WillingStore()));
        Answer(game, RequestPopup.EResponse.NEGATIVE);

        // The negative answer does not end the flow but opens the feedback popup, which offers a
        // rating and a postponement of its own.
        var feedback = Scene.Find<FeedbackPopup>()!;
        if (rates)
            feedback.CloseAndRateGame();
        else
            feedback.CloseAndRemindMeLater();
        game.Step(3);
        // Two days are what the retrigger condition asks for after "later", so only a rating can
        // still hold the prompt back here.
        game.Relaunch(TimeSpan.FromDays(2));

        Assert.Equal(asksAgain, RateMe.canBeShown);
    }

    [Fact]
    public void A_refusal_forgotten_without_a_save_is_back_at_the_next_start()
    {
        const string Refused = RateMeInstance.DONT_SHOW_AGAIN_REQUESTED_EVENT_NAME;
        using var game = DayOldInstall();
        Answer(game, RequestPopup.EResponse.DONT_SHOW_AGAIN);

        // Changes the record in memory only. The relaunch reads the stored one again, in which the
        // refusal still stands.
        RateMe.ResetEvent(Refused);
        Assert.False(RateMe.database.GetMetaData(Refused).hasBeenRegistered);
        game.Relaunch(TimeSpan.FromDays(1));

        Assert.True(RateMe.database.GetMetaData(Refused).hasBeenRegistered);
        Assert.False(RateMe.canBeShown);
    }

    [Theory]
    [InlineData(200, "Feedback sent successfully")]
    [InlineData(500, "There was an error sending the feedback")]
    public void Written_feedback_is_posted_escaped(int status, string logged)
    {
        string? posted = null;
        // The body is kept before the reply goes out, so it is there by the time the game logs the
        // outcome.
        using var server = new LoopbackServer(async context =>
        {
            posted = await LoopbackServer.ReadBody(context);
            await LoopbackServer.Reply(context, "", status);
        });
        using var game = DayOldInstall(webhook: server.address + "/secret");
        Answer(game, RequestPopup.EResponse.NEGATIVE);

        _feedback.text = " \"rocks\" > zombies ";
        Scene.Find<FeedbackPopup>()!.CloseAndSendFeedback();
        game.WaitUntil(() => game.log.Contains(logged));

        // The spaces around the text are trimmed, its quotes are escaped for JSON and its '>'
        // becomes &gt;, while the leading '>' is the message's own quote mark. Each \n is a
        // backslash and a letter here, as JSON writes a line break. Only the start is compared, as
        // more data follows.
        Assert.StartsWith(
            """{"text" : ">\"rocks\" &gt; zombies\n\nEXTRA DATA\n*Button pressed*: SEND\n*uuid*: \n""",
            posted
        );
        // Feedback ends the asking even if the server turned it down, and the webhook's path must
        // not show up in the log.
        Assert.False(RateMe.canBeShown || game.log.Contains("secret"));
    }

    [Fact]
    public void A_webhook_that_never_answers_holds_up_neither_the_popup_nor_the_game_and_claims_no_success()
    {
        bool reached = false;
        // Returns without replying, so the request reaches the server but its answer stays out.
        using var server = new LoopbackServer(_ =>
        {
            reached = true;
            return Task.CompletedTask;
        });
        using var game = DayOldInstall(webhook: server.address + "/secret");
        Answer(game, RequestPopup.EResponse.NEGATIVE);

        _feedback.text = "stuck";
        Scene.Find<FeedbackPopup>()!.CloseAndSendFeedback();
        game.WaitUntil(() => reached);
        // Waiting for the request first makes sure that it is under way. The popup then has two
        // seconds to go, though no answer has come.
        game.Run(2);

        Assert.False(game.IsShown("Feedback") || game.log.Contains("Feedback sent successfully"));
    }

    [Fact]
    public void The_imitation_of_the_stores_dialog_waits_for_its_popup()
    {
        using var game = new TestEngine();
        // The task stands for the time the dialog is open: it may complete only after the popup is
        // closed, and then with true.
        var shown = new FakeSystemPopup(new(() => new("Dialog") { new InGamePopup() })).OpenAsync();
        Assert.False(shown.IsCompleted);

        Scene.Find<InGamePopup>()!.Close();

        Assert.True(game.Await(shown));
    }
}
