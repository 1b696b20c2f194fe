/*
 * Starts the analytics module in a test engine and checks the names, order and fields of the
 * events that reach each service. The settings asset is built in memory for each device, and
 * making it also makes the tracker that the tests then call directly. Initialization is not
 * awaited, so a start means launching it and letting the engine run on. A relaunch has to be
 * followed by another start of the module, while the stored player data carries sessions, waiting
 * events and sent marks across.
 */
namespace Tumbrook.Tests;

public class AnalyticsModuleTests
{
    const string Started = AnalyticsEvents.LAUNCH_SESSION_STARTED;
    const string Completed = AnalyticsEvents.LAUNCH_SESSION_COMPLETED;

    /// <summary>
    /// The asset factory in NewDevice assigns a new tracker whenever it runs, so read this field
    /// after the settings are loaded. A copy taken earlier may not be the tracker that the module
    /// uses.
    /// </summary>
    MyGameAnalyticsTracker _tracker = new();

    /// <summary>
    /// Without an argument the attribution service is a plain LocalAttribution. The settings asset
    /// is added before the first frame, so it is there when the module is started.
    /// </summary>
    TestEngine NewDevice(Func<LocalAttribution>? attribution = null) =>
        new(
            new()
            {
                services = services => services.Set<IAttributionService>(attribution ?? (() => new())),
                beforeFirstFrame = engine =>
                    engine.assets.Add(
                        AnalyticsModuleSettings.PATH,
                        () =>
                            new AnalyticsModuleSettings
                            {
                                enableFirebaseAndroid = true,
                                trackers = [_tracker = new(), new AnalyticsModuleTracker()],
                            }
                    ),
            }
        );

    /// <summary>
    /// Forget drops the task, so the two seconds of engine time are what let the start proceed. The
    /// same game comes back, ready for chaining.
    /// </summary>
    static TestEngine StartModule(TestEngine game)
    {
        AnalyticsModule.Initialize("someone").Forget();
        return game.Run(2);
    }

    static string[] Sessions(TestEngine game) =>
        [.. game.TrackedEvents().Select(e => e.name).Where(name => name is Started or Completed)];

    /// <summary>
    /// The first event already carries the attribution in its user data, which shows that it was
    /// held back until the service had answered.
    /// </summary>
    [Fact]
    public void A_first_start_waits_for_the_attribution_and_then_sends_in_order_with_it()
    {
        using var game = NewDevice(() => new() { attribution = new(network: "Instagram Installs", costAmount: 2) });

        var events = StartModule(game).TrackedEvents();

        Assert.Equal(
            ["LAUNCH_FIRST_TIME", Started, "Initializing my awesome game tracker!", "INSTALL_PARAMETERS_RECEIVED"],
            events.Select(e => e.name)
        );
        Assert.Equal("adding extra stuff", events[1].data.Member("game_extra").AsText());
        // The network handed in was "Instagram Installs", so this also checks that the source is
        // translated on its way to the user data.
        Assert.Equal("Facebook Ads", events[0].user.Member("media_source").AsText());
        Assert.Equal(2, events[0].user.Member("adjust_costAmount_init").AsInt());
        Assert.Equal(10, AnalyticsModule.GetUserData("cohort_week_number"));
        Assert.False(game.log.Contains(Device.installId));
    }

    /// <summary>
    /// The last column is the complete list of services reached, in the order of the array below.
    /// "product attribution" therefore also demands that app and social got nothing, and the forced
    /// row that product is left out.
    /// </summary>
    [Theory]
    [InlineData(ETrackingEndpoint.AMPLITUDE, false, "product attribution")]
    [InlineData(ETrackingEndpoint.ADJUST, false, "product attribution")]
    [InlineData(ETrackingEndpoint.ADJUST, true, "attribution")]
    [InlineData(ETrackingEndpoint.FIREBASE, false, "app")]
    [InlineData(ETrackingEndpoint.FACEBOOK, false, "social")]
    public void An_event_reaches_the_services_of_its_endpoint(ETrackingEndpoint endPoint, bool force, string reached)
    {
        using var game = StartModule(NewDevice());

        _tracker.TrackEvent(
            "probe",
            new()
            {
                ["price"] = 0.99,
                ["currency"] = "USD",
                ["pack"] = null,
            },
            endPoint,
            force
        );

        string[] services = ["product", "app", "attribution", "social"];
        Assert.Equal(
            reached,
            string.Join(" ", services.Where(s => game.TrackedEvents(s).Exists(e => e.name == "probe")))
        );
    }

    /// <summary>
    /// A session that goes on shows one event, its start. One that ended shows three: started,
    /// completed, started. The limit lies between 299 and 301 seconds, and an active interruption
    /// token keeps even the longer pause from counting.
    /// </summary>
    [Theory]
    [InlineData(299, false, 1)]
    [InlineData(301, false, 3)]
    [InlineData(301, true, 1)]
    public void Only_a_long_pause_that_is_not_our_own_ends_the_session(int seconds, bool isOurOwn, int sessionEvents)
    {
        using var game = StartModule(NewDevice());
        // Set only after the start, because loading the settings may have replaced the tracker.
        _tracker.interruptionToken.isActive = isOurOwn;

        game.engine.SetPaused(true);
        game.clock.Advance(TimeSpan.FromSeconds(seconds));
        game.engine.SetPaused(false);

        Assert.Equal(sessionEvents, Sessions(game).Length);
    }

    /// <summary>
    /// The first session is paused and left, the second is killed without a pause. Each must be
    /// closed once, and the second must not take its end from the pause of the first.
    /// </summary>
    [Fact]
    public void A_killed_session_is_closed_at_the_next_start_and_never_by_an_older_pause()
    {
        using var game = StartModule(NewDevice());
        game.engine.SetPaused(true);
        StartModule(game.Relaunch(TimeSpan.FromHours(1))).Run(5);
        _tracker.TrackLevelStart();
        PlayerData.store.Flush();

        StartModule(game.KillAndRelaunch());

        Assert.Equal([Started, Completed, Started, Completed, Started], Sessions(game));
        // The last completed event belongs to the killed session: 2 seconds in StartModule and 5
        // more make 7. A length reckoned with the hour between the launches would fall far
        // outside.
        Assert.InRange(
            game.TrackedEvents().FindLast(e => e.name == Completed)!.data.Member("session_time").AsFloat(),
            6,
            8
        );
    }

    [Fact]
    public void Events_that_wait_for_a_silent_attribution_service_survive_quitting()
    {
        // Under a culture with a decimal comma, a number formatted carelessly would come out as
        // 4,99 and fail the check on floatValue below.
        using var german = new CommaCulture();
        using var game = NewDevice(() =>
        {
            var silent = new LocalAttribution();
            silent.faults.Silence();
            return silent;
        });
        StartModule(game);
        _tracker.TrackLevelEnd();
        Assert.Empty(game.TrackedEvents());

        // The service stays silent here too, so after 2 + 61 seconds the events must have gone out
        // without an answer.
        StartModule(game.Relaunch()).Run(61);

        var levelEnd = Assert.Single(game.TrackedEvents(), e => e.name == "game_level_completed");
        // The JSON text includes its quotes, so the value has to be a string and not a number.
        Assert.Equal("\"4.99\"", levelEnd.data.Member("floatValue")!.ToJsonString());
        Assert.Null(levelEnd.data.Member("bad value"));
        Assert.Equal([Started, Completed, Started], Sessions(game));
    }

    [Theory]
    [InlineData(3, 1)]
    [InlineData(4, 0)]
    public void A_progression_event_is_sent_once_and_only_in_the_first_days(int day, int sent)
    {
        using var game = StartModule(NewDevice());
        StartModule(game.Relaunch(TimeSpan.FromDays(day)));

        _tracker.TrackProgressionEvent(EProgressionEvent.D3PROGRESSION_TOP_20);
        // The second launch repeats the call, so a count of 1 for day 3 shows that the sent mark
        // outlives a relaunch.
        StartModule(game.Relaunch());
        _tracker.TrackProgressionEvent(EProgressionEvent.D3PROGRESSION_TOP_20);

        Assert.Equal(sent, game.TrackedEvents("attribution").Count(e => e.name == "D3PROGRESSION_TOP_20"));
    }

    /// <summary>
    /// The rows are text that does not parse, a bare null, and sound JSON with nulls and wrong
    /// types inside.
    /// </summary>
    [Theory]
    [InlineData("{")]
    [InlineData("null")]
    [InlineData("""{"m_data":[null],"m_adjustInit":null,"appName":"","list":7}""")]
    public void Damaged_records_are_replaced_and_the_module_starts(string damaged)
    {
        using var game = NewDevice();
        string[] keys =
        [
            "AnalyticsModule_User_Data",
            InstallParameters.STORAGE_KEY,
            TrackEventCacheDataQueue.STORAGE_KEY,
            "Analytics_Conversion_Data",
            "PROGRESSION_EVENTS_TRACKED_KEY",
        ];
        // Written before the module starts, so that the start itself has to cope with the damage.
        foreach (string key in keys)
            PlayerData.store.SetString(key, damaged);

        Assert.Equal([Started], Sessions(StartModule(game)));
    }

    [Fact]
    public void The_sample_screen_starts_the_module_and_switches_the_endpoint()
    {
        using var game = NewDevice();
        // Loading first settles which tracker _tracker holds, because the screen below keeps the
        // one it is given.
        AnalyticsModuleSettings.Load();
        var screen = new AnalyticsTest
        {
            initButton = new(),
            track1Button = new(),
            track2Button = new(),
            quitButton = new(),
            blockEventsButton = new(),
            displayUserDataButton = new(),
            endPointButton = new(),
            endPointButtonLabel = new(),
            myGameTracker = _tracker,
        };
        Scene.Add(new SceneObject("Sample") { screen });
        Assert.False(screen.track1Button.interactable);

        screen.initButton.onClick!();
        game.Run(2);
        // One press moves on from the first endpoint, and the event tracked next must land in the
        // app service.
        screen.endPointButton.onClick!();
        screen.track1Button.onClick!();
        screen.displayUserDataButton.onClick!();

        Assert.Equal("game_level_started", Assert.Single(game.TrackedEvents("app")).name);
        Assert.True(game.log.Contains("gamesPlayed: 2"));
    }
}
