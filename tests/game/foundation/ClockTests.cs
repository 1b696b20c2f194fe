/*
 * Checks server time, frame time and the formatting of durations against a clock that the tests
 * move by hand. The server clock tests start an online game and wait for isTimeLoaded before they
 * take a first reading, as there is no server time until a fetch succeeds. The calendar and
 * countdown tests need only a bare TestEngine, and the plain duration test needs no engine at all.
 */
using System.Text.RegularExpressions;
using static Tumbrook.Tests.OnlineRig;

namespace Tumbrook.Tests;

public sealed class ClockTests
{
    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 3600)]
    public void Server_time_ignores_the_device_clock_and_takes_the_offset_only_in_debug_mode(bool isDebug, int offset)
    {
        using var game = Start(new() { isDebug = isDebug }).RunUntil(() => serverClock.isTimeLoaded);
        int before = TimeController.GetEpochTime();

        Save(TimeController.DEBUG_SERVER_TIME_APPEND_KEY, 3600);
        // Moves only the device clock. If server time followed it, the difference below would be
        // out by 259,200 seconds.
        game.clock.Advance(TimeSpan.FromDays(3));
        game.Run(10);

        // Ten seconds were run, with one second of slack each way for whole-second readings. In
        // debug mode the raw difference is about 3610, and taking off the offset of 3600 leaves
        // the same 10.
        Assert.InRange(TimeController.GetEpochTime() - before - offset, 9, 11);
    }

    [Fact]
    public void Games_played_side_by_side_from_one_setup_keep_each_its_own_time()
    {
        var setup = new GameSetup();
        var start = setup.clock.now;
        // However the threads run, each game's wall clock moves by its own frames alone.
        var moved = new[] { 1, 2 }
            .AsParallel()
            .Select(seed =>
            {
                // The seed doubles as the running time, so the two games should move by 1 and 2
                // seconds. A clock shared between them would mix the two amounts.
                using var game = new TestEngine(setup.WithSeed(seed)).Run(seed);
                return Math.Round((game.engine.host.clock.GetUtcNow() - start).TotalSeconds, 3);
            })
            .ToArray();

        // Sorted because parallel work may finish in either order.
        Assert.Equal([1, 2], moved.Order());
    }

    [Fact]
    public void At_five_frames_a_second_the_server_clock_and_unscaled_waits_keep_up_with_real_time()
    {
        using var game = Start().RunUntil(() => serverClock.isTimeLoaded);
        int before = TimeController.GetEpochTime();
        float unscaledBefore = Time.unscaledTime;
        float scaledBefore = Time.time;

        // Fifty frames of 0.2 seconds make 10 seconds, with the wall clock and the frame time
        // moved in step.
        for (int frame = 0; frame < 50; frame++)
        {
            game.clock.Advance(TimeSpan.FromSeconds(0.2));
            game.engine.RunFrame(0.2f);
        }

        Assert.InRange(TimeController.GetEpochTime() - before, 9, 11);
        Assert.InRange(Time.unscaledTime - unscaledBefore, 9.9f, 10.1f);
        // Scaled time gains only half as much, about 0.1 seconds for each 0.2 second frame.
        Assert.InRange(Time.time - scaledBefore, 4.9f, 5.1f);
    }

    /// <summary>
    /// The limit is 600 seconds inclusive: 599 keeps the loaded time, 600 drops it and raises
    /// EventTimeUnset.
    /// </summary>
    [Theory]
    [InlineData(599, true)]
    [InlineData(600, false)]
    public void Every_resume_fetches_the_time_and_a_long_pause_forgets_it_meanwhile(int pause, bool isKept)
    {
        using var game = Start().RunUntil(() => serverClock.isTimeLoaded);
        bool wasUnset = false;
        TimeController.EventTimeUnset += () => wasUnset = true;

        game.engine.SetPaused(true);
        game.clock.Advance(TimeSpan.FromSeconds(pause));
        game.engine.SetPaused(false);

        // Checked before another frame runs, so a finished fetch cannot hide that the time was
        // dropped.
        Assert.Equal((isKept, !isKept), (serverClock.isTimeLoaded, wasUnset));
        game.RunUntil(() => !serverClock.isTimeLoading);
        Assert.Equal(TimeHelper.GetSecondsEpoch(), TimeController.GetEpochTime());
    }

    [Fact]
    public void A_fetch_gives_up_after_five_attempts_and_a_countdown_that_lands_on_zero_starts_the_next()
    {
        using var game = Start();
        // Exactly enough failures to use up one fetch, so the retry at the end can succeed.
        faults.Fail("get_time", times: 5);

        game.RunUntil(() => serverClock.hasFailedToLoad);
        Assert.Equal(5, game.Lines("time not geted"));
        Assert.Equal(DateTime.MinValue, TimeController.GetServerTime());

        // 1/32 is a power of two and has an exact float value, so repeated subtraction can reach
        // zero without rounding error. A decimal step would probably miss it.
        const float ExactFrame = 1 / 32f;
        for (int frame = 0; frame < TimeController.RETRY_INTERVAL / ExactFrame; frame++)
            game.engine.RunFrame(ExactFrame);
        Assert.True(serverClock.isTimeLoading);
        game.RunUntil(() => serverClock.isTimeLoaded);
    }

    [Fact]
    public void Days_turn_at_the_players_midnight()
    {
        using var game = new TestEngine();
        game.clock.zone = TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(9), null, null);
        // One minute past midnight in the player's zone is 15:01 of the previous day in UTC, so
        // counting days in UTC would give other answers.
        game.clock.now = new(2030, 3, 5, 0, 1, 0, TimeSpan.FromHours(9));
        int now = TimeHelper.GetSecondsEpoch();

        // 60 seconds back is midnight itself and still today; 61 seconds back is 23:59:59
        // yesterday.
        Assert.True(TimeHelper.IsSameDay(now - 60));
        Assert.False(TimeHelper.IsSameDay(now - 61));
        Assert.Equal(24 * 3600 - 60, TimeHelper.GetSecondsToNextDay(now));
        // The wait is measured from the current time to the midnight that follows the given
        // moment. For a moment yesterday that midnight was 60 seconds ago, hence the negative
        // result.
        Assert.Equal(-60, TimeHelper.GetSecondsToNextDay(now - 61));
    }

    /// <summary>
    /// 3725 is 1 hour, 2 minutes and 5 seconds. The flag keeps an empty minutes group: 3600 reads
    /// 1:00:00 with it and 1:00 without, and 5 reads 0:05 or 05.
    /// </summary>
    [Theory]
    [InlineData(3725, false, "1:02:05")]
    [InlineData(65, false, "1:05")]
    [InlineData(5, false, "05")]
    [InlineData(5, true, "0:05")]
    [InlineData(3600, false, "1:00")]
    [InlineData(3600, true, "1:00:00")]
    public void Durations_read_as_on_a_clock(int seconds, bool showZeroMinutes, string text) =>
        Assert.Equal(text, TimeHelper.GetHMSStringFromSeconds(seconds, showZeroMinutes: showZeroMinutes));

    // An offer's countdown leaves out an empty minutes group, but never the seconds.
    [Theory]
    [InlineData(48 * 3600, "48h0s")]
    [InlineData(23 * 3600 + 55 * 60 + 11, "23h55m11s")]
    [InlineData(3600 + 5, "1h5s")]
    [InlineData(59, "59s")]
    [InlineData(0, "0s")]
    public void Countdowns_with_units_show_hours_from_one_hour_and_minutes_only_when_there_are_some(
        int seconds,
        string text
    )
    {
        using var game = new TestEngine();
        // Without the text tables each unit reads as its key.
        string shown = Regex.Replace(TimeHelper.GetHMSStringFromSecondsWithUnits(seconds), "<[^>]*>|SHORT_|_LABEL", "");
        // With markup and key affixes stripped, the bare unit names become letters, so 3605
        // seconds compares as 1h5s.
        Assert.Equal(text, shown.Replace("HOUR", "h").Replace("MINUTE", "m").Replace("SECOND", "s"));
    }
}
