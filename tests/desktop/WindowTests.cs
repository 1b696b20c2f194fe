/*
 * Starts the built game as a child process and judges it from outside, by its printed lines, exit
 * code, log, data folder and screen. Tests with a window give the game an X server of its own and
 * end it with a termination signal, which must yield exit code 0. Tests of refused starts give it
 * no display and expect a failing exit code with a single error line. Each test has its own
 * temporary data folder, which Dispose removes.
 */
namespace Tumbrook.Tests;

public sealed class WindowTests : IDisposable
{
    /// <summary>More than a blank window or a bare gradient has.</summary>
    const int ColorsOfAPicture = 600;

    /// <summary>In a window of 800 by 450.</summary>
    const string AcceptButton = "476 340";

    readonly string _data = Directory.CreateTempSubdirectory("tumbrook-").FullName;

    public void Dispose()
    {
        // GameOnReadOnlyFolder may have taken away the right to write here, without which the
        // folder's contents could not be deleted.
        if (!OperatingSystem.IsWindows())
            File.SetUnixFileMode(_data, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        Directory.Delete(_data, recursive: true);
    }

    [SlowFact]
    public void The_real_window_shows_a_picture_takes_a_key_and_a_click_and_closes_cleanly()
    {
        bool isCi = Environment.GetEnvironmentVariable("CI") is not null;
        // On CI the test is not skipped when the tools are missing; it goes on and fails at the
        // start of the screen, so a broken setup cannot pass unnoticed.
        Assert.SkipUnless(VirtualScreen.isInstalled || isCi, "Needs Xvfb and xdotool for a screen of its own.");
        using var screen = new VirtualScreen(800, 450);
        using var game = RunningProgram.Game(screen.display, "--data-dir", _data, "--window", "800x450", "--debug");

        AcceptTermsAndSkipOpening(screen, game);

        // Has to be asked while the game runs, since the socket list comes from the process's own
        // entries under /proc.
        if (OperatingSystem.IsLinux())
            Assert.Empty(game.InternetSockets());
        // A second game on the same data folder must be turned away while the first still holds
        // it, so this comes before Terminate.
        AssertRefused(screen.display, "in use");
        Assert.Equal(0, game.Terminate());
        Assert.DoesNotContain(game.output, line => line.StartsWith(nameof(LogLevel.Fault)));
        // Plain lines: no colour tags, and the sound library's complaints, if any, with their blanks filled.
        string log = File.ReadAllText(Path.Combine(_data, "logs", "tumbrook.log"));
        Assert.Contains("Escape pressed", log);
        Assert.DoesNotContain("<color", log);
        Assert.DoesNotContain("%s", log);
    }

    [SlowFact]
    public void On_a_read_only_data_folder_the_game_says_so_and_plays_on()
    {
        bool isCi = Environment.GetEnvironmentVariable("CI") is not null;
        Assert.SkipUnless(VirtualScreen.isInstalled || isCi, "Needs Xvfb and xdotool for a screen of its own.");
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Needs a Linux folder that even its owner cannot write.");
        using var screen = new VirtualScreen(800, 450);
        using var game = RunningProgram.GameOnReadOnlyFolder(_data, screen.display, "--window", "800x450", "--debug");
        Assert.SkipWhen(game is null, "The system lets no one here mount a folder read-only.");

        AcceptTermsAndSkipOpening(screen, game);
        game.WaitForOutput("the disk refuses the save");
        game.WaitUntil(() => game.output.Any(line => line.Contains("Tutorial")), "the tutorial run");

        Assert.Equal(0, game.Terminate());
        Assert.DoesNotContain(game.output, line => line.StartsWith(nameof(LogLevel.Fault)));
        // The game has played as far as the tutorial, yet nothing may have appeared in the folder.
        Assert.Empty(Directory.GetFileSystemEntries(_data));
    }

    [Fact]
    public void On_a_full_disk_the_game_says_so_plays_on_and_leaves_the_save_and_its_journals_whole()
    {
        bool isCi = Environment.GetEnvironmentVariable("CI") is not null;
        Assert.SkipUnless(VirtualScreen.isInstalled || isCi, "Needs Xvfb and xdotool for a screen of its own.");
        string save = Path.Combine(_data, "save");
        // GameOnFullDisk copies its save from this subfolder. The game that makes it is disposed
        // at once, before the journal is overwritten and the copy is taken.
        using (TestGame.AtHub(coins: 1234, setup: new() { dataFolder = save })) { }

        // Four bytes short of a memory page, so that the next line needs a page that the full disk no longer has.
        File.WriteAllText(
            Path.Combine(save, "analytics", "product.jsonl"),
            string.Concat(Enumerable.Repeat("{}\n", 1364))
        );
        using var screen = new VirtualScreen(800, 450);
        using var game = RunningProgram.GameOnFullDisk(_data, screen.display, "--window", "800x450", "--debug");
        Assert.SkipWhen(game is null, "The system lets no one here mount a file system of their own.");

        game.WaitForOutput("the disk refuses the save");
        // The journal holds 1364 lines of 3 bytes, 4092 in all, so an added line longer than 4
        // bytes crosses into a second page and cannot be written.
        game.WaitForOutput("Could not change analytics/product.jsonl");
        Assert.Equal(0, game.Terminate());

        Assert.DoesNotContain(game.output, line => line.StartsWith(nameof(LogLevel.Fault)));
        // The shell script fills this folder only after the game has ended, so it may be read only
        // once Terminate has returned.
        string left = Path.Combine(_data, "left");
        // Each journal must be empty or end with a line break: "{}\n" passes, while "{}\n{"
        // betrays a line that was cut off in the middle.
        Assert.All(
            Directory.GetFiles(left, "*.jsonl", SearchOption.AllDirectories),
            journal => Assert.Matches("^(.*\n)*$", File.ReadAllText(journal))
        );
        using var after = new TestEngine(new() { dataFolder = left });
        Assert.Equal(1234, PlayerData.store.GetInt("PLAYER_COINS"));
    }

    /// <summary>
    /// All three cases run without a display, so the last two also show that a bad argument is
    /// reported in place of the missing display.
    /// </summary>
    [Theory]
    [InlineData("needs a display")]
    [InlineData("--window takes a size", "--window", "huge")]
    [InlineData("--fly", "--fly")]
    public void A_start_that_cannot_work_ends_in_one_clear_line(string expected, params string[] arguments)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Only here can a program be denied the display.");
        AssertRefused(display: null, expected, arguments);
    }

    /// <summary>
    /// The second value says how the file is harmed: "garbage" puts a line of "!!" after each
    /// "damage", "cut" keeps the first half, and other text replaces the whole content. The last
    /// two expectations leave the line number open.
    /// </summary>
    [Theory]
    [InlineData("tables/economy.ini", "", "data/tables/economy.ini, line 1 is damaged: holds no section")]
    [InlineData("tables/weapons.ini", "garbage", "data/tables/weapons.ini, line ")]
    [InlineData("tables/stats.ini", "cut", "data/tables/stats.ini, line ")]
    public void A_damaged_table_of_the_game_ends_it_in_one_line_that_names_the_place(
        string file,
        string damage,
        string expected
    )
    {
        string program = Directory.CreateTempSubdirectory("tumbrook-program-").FullName;
        // The line goes to the log too, which must not follow a link out of the data folder.
        string elsewhere = Path.Combine(program, "elsewhere.log");
        File.WriteAllText(elsewhere, "");
        Directory.CreateDirectory(Path.Combine(_data, "logs"));
        File.CreateSymbolicLink(Path.Combine(_data, "logs", "tumbrook.log"), elsewhere);
        try
        {
            using var game = RunningProgram.GameWithDamagedData(
                program,
                file,
                text =>
                    damage switch
                    {
                        "garbage" => text.Replace("damage", "damage\n!!", StringComparison.Ordinal),
                        "cut" => text[..(text.Length / 2)],
                        _ => damage,
                    },
                display: null,
                "--data-dir",
                _data
            );
            Assert.NotEqual(0, game.WaitForExit());
            Assert.Contains(expected, Assert.Single(game.errors));

            var log = new FileInfo(Path.Combine(_data, "logs", "tumbrook.log"));
            // The link's target must still be empty and the log must no longer be a link, so the
            // game has put a real file in its place.
            Assert.Equal(("", null), (File.ReadAllText(elsewhere), log.LinkTarget));
            Assert.Contains(expected, File.ReadAllText(log.FullName));
            if (!OperatingSystem.IsWindows())
                Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, log.UnixFileMode);
        }
        finally
        {
            Directory.Delete(program, recursive: true);
        }
    }

    static void AcceptTermsAndSkipOpening(VirtualScreen screen, RunningProgram game)
    {
        // Acts first and then looks for the line. WaitUntil calls it again about every 30
        // milliseconds, so a click or key that the game was not yet ready for is simply sent once
        // more.
        bool Repeat(string action, string until)
        {
            screen.Do(action);
            return game.output.Any(line => line.Contains(until));
        }

        game.WaitForOutput("Legal Terms shown");
        // Focuses the window and leaves the pointer on the button, at a position relative to the
        // window, so the later "click 1" needs no coordinates of its own.
        screen.Do("search --name ^Tumbrook$ windowfocus --sync mousemove --window %1 " + AcceptButton);
        game.WaitUntil(
            () => Repeat("click 1", until: "Legal Terms button pressed: ACCEPT"),
            "the terms to be accepted"
        );
        game.WaitUntil(() => Repeat("key Escape", until: "Analytics initialized"), "the opening to be skipped");
        game.WaitForOutput("Escape pressed");
        game.WaitUntil(() => screen.CountColors() > ColorsOfAPicture, "a picture of the game");
    }

    /// <summary>
    /// Uses the test's own data folder, which is what lets it provoke the "in use" refusal.
    /// WaitForExit also drains the output, so the error lines are complete when they are counted.
    /// </summary>
    void AssertRefused(string? display, string expected, params string[] arguments)
    {
        using var game = RunningProgram.Game(display, ["--data-dir", _data, .. arguments]);
        Assert.NotEqual(0, game.WaitForExit());
        Assert.Contains(expected, Assert.Single(game.errors));
    }
}
