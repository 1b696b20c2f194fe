/*
 * Checks how a timed event lives on in the save through relaunches, passing days, missing keys, a
 * forced end and damaged records. The tests with a running game start from Played, which waits for
 * an active event and moves each belonging off its fresh value. After a relaunch, the belongings
 * tuple then tells carried-over state from a reset. The remaining tests need only an engine and
 * exercise EventInfo's JSON and start-date arithmetic.
 */
using static Tumbrook.Tests.Owned;

namespace Tumbrook.Tests;

public sealed class LiveEventTests
{
    /// <summary>
    /// Looked up at each use, so after a relaunch it yields the new game's controller.
    /// </summary>
    static EventsController events => Assert.IsType<EventsController>(EventsController.instance);
    static EventInfo period => Assert.IsType<EventInfo>(events.eventInfo);

    /// <summary>What the player has of the period: progress, coins, tickets, and the first weapon's level.</summary>
    static (float, int, int?, int?) belongings =>
        (
            period.eventProgress,
            wallets.eventCoins.Get(),
            EnergyController.instance.eventEnergyTracker?.energy,
            Inventory.eventInventory?.slots[0].anyWeapon.level
        );

    static TestGame Running(TestGame game) => game.RunUntil(() => events.isEventActive);

    /// <summary>
    /// Turns a fresh event's 1000 coins, 6 energy and level 1 weapon into 600, 5 and level 2. Event
    /// mode must be set first, because activeCoins and activeInventory follow it; the main
    /// inventory has no slot 0 to upgrade.
    /// </summary>
    static TestGame Played()
    {
        var game = Running(TestGame.AtHub(coins: 70));
        StateController.isEventMode = true;
        wallets.activeCoins.Subtract(400);
        Inventory.activeInventory.slots[0].UpgradeAll();
        EnergyController.instance.UseEnergy(1, "run");
        period.eventProgress = 2.5f;
        return game;
    }

    [Fact]
    public void A_period_survives_relaunches_and_leaves_the_main_belongings_alone()
    {
        using var game = Played();
        events.LoadEvents();
        Running(Running(game.Relaunch()).Relaunch());

        Assert.Equal((2.5f, 600, 5, 2), belongings);
        Assert.Equal((70, keys.maxEnergy, 0), (wallets.coins.Get(), keys.energy, inventory.slots.Length));
        Assert.Empty(events.endedEvents);
        Assert.Contains(LevelController.eventLevelSet.levels, level => level.levelName == period.levelName);
        Assert.Equal((true, true, 0), (period.isActive, period.CanShowEvent(), period.resetTimeOfDay));
    }

    /// <summary>
    /// A clock moved back a week also counts as another period, not only one moved forward.
    /// </summary>
    [Theory]
    [InlineData(7)]
    [InlineData(-7)]
    public void Another_period_starts_fresh_and_only_once(int days)
    {
        using var game = Played();
        Running(game.Relaunch(after: TimeSpan.FromDays(days)));
        Assert.Equal((0, 1000, 6, 1), belongings);
        Assert.Equal(DayOfWeek.Friday, TimeHelper.GetDateTimeFromSecondsEpoch(period.startDate).DayOfWeek);

        // The 5 added coins would vanish if a second load reset the wallet again, and Single would
        // fail if it recorded the old period twice.
        wallets.eventCoins.Add(5);
        events.LoadEvents();
        Assert.Equal((1005, 2.5f), (wallets.eventCoins.Get(), Assert.Single(events.endedEvents).eventProgress));
    }

    [Fact]
    public void A_resumed_period_is_given_whatever_its_save_lacks()
    {
        using var game = Played();
        EnergyController.instance.enabled = false;
        // Progress is not kept under these keys, so 2.5 survives while coins, energy and weapons
        // return to their starting values.
        Array.ForEach(["EVENTS_INVENTORY", "EVENT_ENERGY", "PLAYER_EVENT_COINS"], SaveController.DeleteKey);
        Running(game.Relaunch());

        Assert.Equal((2.5f, 1000, 6, 1), belongings);
    }

    [Fact]
    public void An_event_that_is_switched_off_ends_once_and_stays_off()
    {
        using var game = Played();
        Store(EventsController.FORCE_END_EVENT_KEY, 1);
        // Waits for an ended event, since the usual wait for an active one would not be met here.
        game.Relaunch().RunUntil(() => events.endedEvents.Count > 0);
        events.LoadEvents();

        Assert.Equal(
            (false, 1, false),
            (events.isEventActive, events.endedEvents.Count, SaveController.HasKey("ACTIVE_EVENT_1_4"))
        );
    }

    [Fact]
    public void Rank_bands_are_written_as_they_were_read()
    {
        using var game = new TestEngine();
        const string bands =
            """[{"rank":1,"gems":9},{"startRank":2,"endRank":10,"coins":50},{"startRank":11,"coins":5}]""";
        var info = EventInfo.FromJSON(Json.ParseObject($$"""{"rewards":{{bands}}}"""));

        Assert.Equal(bands, Json.Write(info.ToJSONNode()["rewards"]));
        // Place 0 has no band and gives null, while place 1 has a band without coins and gives 0.
        // Place 50 falls in the last band, which has no end.
        Assert.Equal([null, 0, 50, 5], new[] { 0, 1, 10, 50 }.Select(place => info.GetRankReward(place)?.coinReward));
    }

    /// <summary>
    /// With resetInterval 1 the start is the latest reset weekday, Friday unless given: Wednesday
    /// the 6th goes back to Friday the 1st. Day 0 is Sunday and 7200 seconds is 02:00. Without an
    /// interval the start is today at the reset time, even at 00:30 for 01:00.
    /// </summary>
    [Theory]
    [InlineData("""{"resetInterval":1}""", "2030-03-06 12:00", "2030-03-01 00:00")]
    [InlineData("""{"resetInterval":1}""", "2030-03-08 10:00", "2030-03-08 00:00")]
    [InlineData(
        """{"resetInterval":1,"resetDayOfWeek":0,"resetTimeOfDay":7200}""",
        "2030-03-09 23:00",
        "2030-03-03 02:00"
    )]
    [InlineData("""{"resetTimeOfDay":3600}""", "2030-03-08 00:30", "2030-03-08 01:00")]
    public void A_period_starts_on_its_weekday_or_day_at_its_time_even_when_that_is_still_to_come(
        string definition,
        string now,
        string start
    )
    {
        using var game = new TestEngine();
        var info = EventInfo.FromJSON(Json.ParseObject(definition));

        Assert.Equal(DateTime.Parse(start), info.ComputeCurrentEventStartDate(DateTime.Parse(now)));
    }

    [Theory]
    [InlineData("ACTIVE_EVENT_1_4", """{"id":""")]
    [InlineData("ENDED_EVENTS", "[[1]]")]
    [InlineData("UNCLAIMED_EVENTS", """{"a":1}""")]
    public void A_damaged_record_is_kept_aside_and_the_rest_goes_on(string key, string damage)
    {
        using var game = Played();
        Running(game.Relaunch(after: TimeSpan.FromDays(7)));
        Assert.Single(events.endedEvents);
        Store(key, damage);

        Running(game.Relaunch());

        Assert.Equal(damage, SaveController.GetString(key + SaveController.UNREADABLE_SUFFIX));
        // Only damage to the ended list loses the ended event; a damaged active record is replaced
        // by a running event and not counted as ended.
        Assert.Equal((true, key == "ENDED_EVENTS" ? 0 : 1), (events.isEventActive, events.endedEvents.Count));
    }
}
