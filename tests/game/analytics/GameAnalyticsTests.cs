/*
 * Plays the whole game and checks what its analytics leave behind, in the recorded events and on
 * disk. One test prepares a data folder with open modes and links leading out of it, then inspects
 * the files after several launches. The others play, pause, kill or relaunch and look for the
 * event that closes a run. An interrupted run is kept in a cache file until the next start reports
 * it, so these tests watch both the events and that file.
 */
namespace Tumbrook.Tests;

public class GameAnalyticsTests
{
    [Fact]
    public void The_login_is_in_no_journal_and_every_file_in_the_folder_is_the_users_alone_and_no_link_leads_out()
    {
        if (OperatingSystem.IsWindows())
        {
            Assert.Skip("Only a Unix system has modes that keep a file from other users.");
            return;
        }
        // Octal 755: the owner may do everything, others may read and enter. The game must narrow
        // this to 700 for folders and 600 for files.
        const UnixFileMode Open =
            UnixFileMode.UserRead
            | UnixFileMode.UserWrite
            | UnixFileMode.UserExecute
            | UnixFileMode.GroupRead
            | UnixFileMode.GroupExecute
            | UnixFileMode.OtherRead
            | UnixFileMode.OtherExecute;
        string folder = Directory.CreateTempSubdirectory("tumbrook-").FullName;
        string elsewhere = Directory.CreateTempSubdirectory("tumbrook-elsewhere-").FullName;
        string outside = Path.Combine(elsewhere, "taken");
        File.WriteAllText(outside, "");
        try
        {
            Directory.CreateDirectory(Path.Combine(folder, "analytics"), Open);
            // A fresh temporary folder belongs to its user alone, so it has to be opened up for
            // the test to show anything.
            File.SetUnixFileMode(folder, Open);
            File.WriteAllText(Path.Combine(folder, "analytics", "product.jsonl"), "{}\n");
            File.SetUnixFileMode(Path.Combine(folder, "analytics", "product.jsonl"), Open);
            // Three links lead outside: two in place of files the game writes and one in place of
            // its log folder. A write that followed one would fill the outside file or add an
            // entry beside it.
            File.CreateSymbolicLink(Path.Combine(folder, LocalNotifications.File), outside);
            File.CreateSymbolicLink(Path.Combine(folder, "analytics", "app.jsonl"), outside);
            Directory.CreateSymbolicLink(Path.Combine(folder, "logs"), elsewhere);

            using (var game = TestGame.AtHub(setup: new() { dataFolder = folder }))
            {
                // Three launches, the last a day later, so that existing files are also opened
                // again and a new day begins.
                game.Run(2).Relaunch().Run(2).Relaunch(after: TimeSpan.FromDays(1)).Run(2);
                string login = Device.installId;
                string[] written =
                [
                    .. Directory
                        .GetFiles(folder, "*", SearchOption.AllDirectories)
                        .Where(file => file.EndsWith("jsonl", StringComparison.Ordinal) || file.Contains("log")),
                ];
                // Assert.All passes on an empty list, so this first makes sure that a journal was
                // found.
                Assert.Contains(written, file => file.EndsWith("product.jsonl", StringComparison.Ordinal));
                Assert.All(written, file => Assert.DoesNotContain(login, File.ReadAllText(file)));
            }

            // Checked after the game is disposed, so that anything written while closing counts
            // too.
            Assert.Equal("", File.ReadAllText(outside));
            Assert.Equal(["taken"], Directory.GetFileSystemEntries(elsewhere).Select(Path.GetFileName));
            // LinkTarget is null for an ordinary entry, so the link itself must be gone.
            Assert.Null(new FileInfo(Path.Combine(folder, LocalNotifications.File)).LinkTarget);
            // Setting the attributes replaces the default, which skips hidden entries. Names
            // starting with a dot are thus checked, while links are passed over.
            var everything = new EnumerationOptions
            {
                RecurseSubdirectories = true,
                AttributesToSkip = FileAttributes.ReparsePoint,
            };
            // The enumeration leaves out the folder itself, so it is appended. The name stands on
            // both sides only to show in the message which entry failed.
            Assert.All(
                new DirectoryInfo(folder).EnumerateFileSystemInfos("*", everything).Append(new DirectoryInfo(folder)),
                entry =>
                    Assert.Equal(
                        $"{entry.Name} {(entry is DirectoryInfo ? "700" : "600")}",
                        $"{entry.Name} {Convert.ToString((int)entry.UnixFileMode, 8)}"
                    )
            );
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
            Directory.Delete(elsewhere, recursive: true);
        }
    }

    const string LevelCompleted = "GAME_LEVEL_COMPLETED";

    static LevelController run => LevelController.instance;

    /// <summary>
    /// Names the cache files that exist at this moment; an empty result means that no interrupted
    /// run is waiting.
    /// </summary>
    static string[] RunCache =>
        [
            .. new[] { "levelCompleteCache.tb", "eventLevelCompleteCache.tb" }.Where(file =>
                PlayerData.folder.Exists("analyticsData/" + file)
            ),
        ];

    /// <summary>
    /// A missing field becomes an empty text but keeps its separator, so a gap shows as two spaces
    /// in a row.
    /// </summary>
    static string Fields(TrackedEvent tracked, params string[] fields) =>
        string.Join(' ', fields.Select(field => tracked.data?[field]?.ToString()));

    static TestGame LeaveResults(TestGame game) =>
        game.Click("Results/Continue")
            .RunUntil(() => UIController.instance.currentActiveScreen == UIController.Screen.SagaMap)
            .Run(1);

    /// <summary>
    /// The tutorial is played by a bot, then one run is lost and one won. The order of the steps
    /// matters, because the expected events and the counters at the end follow from it.
    /// </summary>
    [SlowFact]
    public void A_played_session_leaves_its_events_and_the_players_properties()
    {
        using var game = TestGame.InTutorial();
        new Bot(game).Play(withinSeconds: 60).RunUntil(() => !StateController.IsTutorialActive()).Run(2);
        var tutorial = Assert.Single(game.TrackedEvents(), e => e.name == LevelCompleted);
        // Marks where the tutorial's events end, so that the list compared below starts with the
        // upgrade.
        int before = game.TrackedEvents().Count;
        Assert.Equal("-1 regular chilly_start", Fields(tutorial, "level", "type", "world_id"));

        // The same player, come back later with the lessons behind them.
        StateController.SetTutorialState(StateController.TutorialState.Done);
        // Enough coins for the fuel upgrade, which must be reported as paid with gold.
        CoinsController.instance.coins.Set(5000);
        game.Relaunch().WaitForHub();
        game.EnterGarage().Click("StatList/Fuel").Run(0.4f).Click("StatInfo/Upgrade").Run(0.4f);

        game.StartRun(1).Run(2);
        run.LoseGame();
        game.WaitForResults()
            .RunUntil(() => game.IsShown("RunChestPopup/Finish") && game.CanClick("RunChestPopup/MultiplyWithAd"))
            .Click("RunChestPopup/MultiplyWithAd")
            .WatchAd()
            .WaitForLoot()
            .Click("RunChestPopup/Continue");
        LeaveResults(game);

        game.StartRun(1).Run(2);
        run.WinGame();
        LeaveResults(game.WaitForResults().OpenRunChest());

        // Serves as the filter and also as the expected order up to the end of the lost run. The
        // won run then adds a chest reward and a completed level, giving eight events with the
        // indexes 0 to 7.
        string[] watched =
        [
            "HEX_PART_UPGRADED",
            "ADS_AD_WATCHED",
            "ADS_AD_COMPLETED",
            "ADS_AD_REWARDED",
            "GAME_COMPLETED_REWARD",
            LevelCompleted,
        ];
        var events = game.TrackedEvents().Skip(before).Where(e => watched.Contains(e.name)).ToList();
        Assert.Equal([.. watched, "GAME_COMPLETED_REWARD", LevelCompleted], events.Select(e => e.name));
        Assert.Equal("fuel 2 gold", Fields(events[0], "part", "level", "reason"));
        Assert.Equal("RUNCHEST_MULTIPLIER rewarded", Fields(events[1], "placement", "type"));
        Assert.Equal("watch_ad", Fields(events[4], "result"));
        Assert.Equal("loss 1 false chilly_start", Fields(events[5], "result", "level", "replay", "world_id"));
        // A won run has no loss reason, hence the two spaces after "win".
        Assert.Equal("win  1 false", Fields(events[7], "result", "loss_reason", "level", "continue"));
        // The run went on for two seconds before it was lost.
        Assert.True(events[5].data.Member("duration").AsInt() >= 2);

        var player = events[7].user;
        string[] properties =
        [
            "total_times_played",
            "losses_in_a_row",
            "wins_in_a_row",
            "current_fuel_level",
            "total_ads_watched",
            "ads_watched",
            "session",
        ];
        // In order: 2 plays, no losses in a row, 1 win in a row, fuel level 2, 1 ad in both ad
        // counters, session 2. The tutorial run is not among the plays, though it sent its own
        // completed event.
        Assert.Equal("2 0 1 2 1 1 2", string.Join(' ', properties.Select(p => player?[p]?.ToString())));
        Assert.Equal(("none", Device.analyticsId), (player.Member("test").AsText(), player.Member("uuid").AsText()));
    }

    /// <summary>
    /// A pause writes the run to disk, since a kill may follow without warning, and resuming
    /// removes it again. The second relaunch shows that a reported run is not reported twice.
    /// </summary>
    [Fact]
    public void A_run_cut_off_by_a_pause_and_a_kill_is_reported_once_at_the_next_start()
    {
        using var game = TestGame.OnLevel(1).Run(3);
        game.engine.SetPaused(true);
        game.engine.SetPaused(false);
        Assert.Empty(RunCache);

        game.engine.SetPaused(true);
        Assert.Equal(["levelCompleteCache.tb"], RunCache);
        game.KillAndRelaunch().WaitForHub();
        game.Relaunch().WaitForHub();

        var quit = Assert.Single(game.TrackedEvents(), e => e.name == LevelCompleted);
        Assert.Equal("quit quit 1 chilly_start", Fields(quit, "result", "loss_reason", "level", "world_id"));
        Assert.Empty(RunCache);
    }

    /// <summary>
    /// Pausing and quitting both end the run from the player's view, but together they may produce
    /// only one event.
    /// </summary>
    [Fact]
    public void A_run_paused_and_then_quit_is_reported_once()
    {
        using var game = TestGame.OnLevel(1).Run(3);
        game.engine.SetPaused(true);

        game.Relaunch().WaitForHub();
        game.Relaunch().WaitForHub();

        Assert.Equal("quit", Fields(Assert.Single(game.TrackedEvents(), e => e.name == LevelCompleted), "result"));
        Assert.Empty(RunCache);
    }

    [Fact]
    public void A_damaged_run_file_is_dropped_and_analytics_starts()
    {
        using var game = TestGame.AtHub();
        // This is sound JSON, but it announces an object and holds the number 1, so it fails only
        // when the value is read.
        PlayerData.folder.WriteText(
            "analyticsData/levelCompleteCache.tb",
            """{"result":{"type":"Object","value":1}}"""
        );

        game.Relaunch().WaitForHub();

        Assert.DoesNotContain(game.TrackedEvents(), e => e.name == LevelCompleted);
        // The session event proves that the start went on after the damaged file was dropped.
        Assert.Contains(game.TrackedEvents(), e => e.name == AnalyticsEvents.LAUNCH_SESSION_STARTED);
        Assert.Empty(RunCache);
    }
}
