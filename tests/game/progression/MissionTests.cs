/*
 * Checks the daily missions, which are drawn as a set of three, and the continuous ones, which
 * form a series per mission type. Tests feed progress through NotifyTracker, mostly by way of
 * Report and Finish, then claim rewards and read the tracker's counters, texts and wallets.
 * Relaunches show what the save keeps and when a new day replaces the daily set. The last tests
 * plant outdated, damaged or overlong lists in the save before the game starts.
 */
using static Tumbrook.Tests.Owned;

namespace Tumbrook.Tests;

public sealed class MissionTests
{
    static MissionTracker tracker => Assert.IsType<MissionTracker>(MissionTracker.instance);
    /// <summary>
    /// The tracker holds null until daily missions are available, which here takes level 2; that
    /// reads as an empty array.
    /// </summary>
    static Mission[] daily => tracker.dailyMissions ?? [];

    /// <summary>
    /// Fails unless exactly one mission of the type is listed. Look it up again after a claim,
    /// because the claim can put the next step of the series in its place.
    /// </summary>
    static Mission Series(MissionType type) =>
        Assert.Single(tracker.continuousMissions ?? [], mission => mission.missionType == type);

    /// <summary>
    /// Sends 1, 2, 3 and so on, which suits both kinds of mission: a counting one advances by one
    /// per call, and a best-attempt one ends at the highest value. With 210 calls a kill mission
    /// therefore stands at 210, not at the sum of the values.
    /// </summary>
    static void Report(MissionType type, int times)
    {
        for (int i = 1; i <= times; i++)
            tracker.NotifyTracker(type.GetTrackingID(), i);
    }

    /// <summary>
    /// Works only for missions with a numeric target; the cast throws for others.
    /// </summary>
    static void Finish(Mission mission) => Report(mission.missionType, ((NumericMission)mission).target);

    [Fact]
    public void Daily_missions_come_with_their_level_pay_once_and_are_drawn_anew_the_next_day()
    {
        using (TestGame.AtHub())
            Assert.Null(tracker.dailyMissions);

        using var game = TestGame.AtHub(level: 2);
        Assert.Distinct(daily.Select(mission => mission.desciption));
        Array.ForEach(daily, Finish);
        Array.ForEach(daily, mission => mission.ClaimReward());
        tracker.ClaimDailyMasterReward();
        // Marks the set as seen, so that the later check of HasDailyChanges shows this flag
        // surviving a relaunch and a new draw raising it again.
        tracker.areDailyMissionsNew = false;
        Assert.Equal((3, 3 * 300 + 1000), (tracker.numCompletedDailyMissions, wallets.coins.Get()));

        // Eleven hours on it is still the same day; the two more below make thirteen and cross
        // into the next, where a new set pays 400 apiece instead of 300.
        game.Relaunch(after: TimeSpan.FromHours(11));
        Assert.Equal((true, false), (tracker.HasCompletedDailyMissions(), tracker.HasDailyChanges()));

        game.Relaunch(after: TimeSpan.FromHours(2));
        Assert.Equal(
            [(0, 400), (0, 400), (0, 400)],
            daily.Select(mission => (mission.progress, mission.coinReward)).ToArray()
        );
        Assert.Equal((false, true), (tracker.hasClaimedMasterReward, tracker.HasDailyChanges()));
    }

    [Fact]
    public void A_reroll_replaces_only_the_achieved_missions()
    {
        using var game = TestGame.AtHub(level: 2);
        var open = daily[1];
        Finish(daily[0]);
        Finish(daily[2]);

        tracker.RandomizeDailyMissions(randomizeAll: false);
        Assert.Same(open, daily[1]);
        // The new missions must differ in type from each other and from the one left open.
        Assert.Equal(3, daily.Where(mission => !mission.isAchieved).DistinctBy(mission => mission.missionType).Count());
        Finish(open);
        // The two replaced missions still count as completed, so finishing the open one makes
        // three.
        Assert.Equal(3, tracker.numCompletedDailyMissions);
    }

    [Fact]
    public void A_claim_steps_the_series_on_and_every_completion_counts_once()
    {
        using var game = TestGame.AtHub();
        int before = tracker.numCompletedContinuousMissions;
        Report(MissionType.KillZombie, 210);

        // The 210 kills carry over into the next step, which is therefore achieved at once. After
        // the second claim the target is 500, leaving 500 - 210 = 290.
        Series(MissionType.KillZombie).ClaimReward();
        Assert.True(Series(MissionType.KillZombie).isAchieved);
        Series(MissionType.KillZombie).ClaimReward();
        game.Relaunch();

        Assert.Equal(
            ("Squish 500 zombies", "290 to go"),
            (Series(MissionType.KillZombie).desciption, Series(MissionType.KillZombie).remaining)
        );
        Assert.Equal((before + 2, 3 + 5), (tracker.numCompletedContinuousMissions, wallets.gems.Get()));
    }

    [Fact]
    public void Kills_count_as_quick_only_inside_the_quick_kill_interval()
    {
        using var game = TestGame.OnLevel();
        var run = LevelController.instance;
        run.IncrementZombieKillCount();
        game.Run(MissionTracker.QUICK_KILL_INTERVAL - 0.3f);
        run.IncrementZombieKillCount();
        game.Run(0.5f);
        // This kill comes 0.5 seconds after the second but 0.2 seconds past the interval as
        // counted from the first, so the best stays at 2 although three zombies died.
        run.IncrementZombieKillCount();

        Assert.Equal((3, "Best: 2"), (run.killedZombies, Series(MissionType.KillZombiesQuick).remaining));
    }

    [Fact]
    public void The_best_attempt_counts_and_a_found_weapon_completes_its_mission()
    {
        using var game = TestGame.AtHub();
        tracker.NotifyTracker(MissionTracker.TRACKING_KILLZOMBIE_QUICK_KEY, 3);
        tracker.NotifyTracker(MissionTracker.TRACKING_KILLZOMBIE_QUICK_KEY, 2);
        // The later, lower value of 2 does not replace the 3, and progress short of the target is
        // not reported as a change.
        Assert.Equal(
            ("Best: 3", false),
            (Series(MissionType.KillZombiesQuick).remaining, tracker.HasContinuousChanges())
        );

        Give(WeaponType.MachineGun);
        Series(MissionType.UnlockWeapons).ClaimReward();
        Assert.EndsWith("Mortar", Series(MissionType.UnlockWeapons).desciption);
    }

    [Fact]
    public void Dropped_entries_neither_shift_a_series_nor_leave_a_daily_slot_empty()
    {
        const string old = """{"trackingKey":"JUMP","missionType":0}""";
        using var game = TestGame.AtHub(
            level: 2,
            save: () =>
            {
                // The one usable entry sits at index 1 and must stay there, with 9 - 4 = 5 to go,
                // while the other slots are filled to make three missions from four entries.
                Store("MISSIONS", $$"""[{{old}},{"missionType":1,"target":9,"current":4},{{old}},{{old}}]""");
                Store(
                    "CONTINUOUS_MISSIONS",
                    $$"""[{{old}},{"missionType":6,"isAchieved":true,"repeatCount":2,"target":50,"current":50}]"""
                );
            }
        );

        Series(MissionType.SlamBuilding).ClaimReward();
        // At repeat count 2 no further step follows, so the claimed mission stays listed instead
        // of giving way to an open one.
        Assert.True(Series(MissionType.SlamBuilding).isClaimed);
        Assert.Equal((3, "5 to go"), (daily.Length, daily[1].remaining));
    }

    [Fact]
    public void An_unreadable_list_is_set_aside_and_only_that_list_starts_afresh()
    {
        const string series = """[{"missionType":1,"target":50,"current":20}]""";
        // Three kinds of damage: text that breaks off, valid JSON that is an object rather than a
        // list, and a bare number.
        string[] damaged = ["""[{"missionType":1,"target":""", """{"missionType":1}""", "7"];
        foreach (string damage in damaged)
        {
            using var game = TestGame.AtHub(
                level: 2,
                save: () =>
                {
                    Store("MISSIONS", damage);
                    Store("CONTINUOUS_MISSIONS", series);
                }
            );
            Assert.Equal((3, "30 to go"), (daily.Length, Series(MissionType.KillZombie).remaining));
            Assert.Equal(damage, SaveController.GetString("MISSIONS" + SaveController.UNREADABLE_SUFFIX));
            Assert.Contains(game.log.errors, line => line.Contains("MISSIONS is damaged"));
        }

        using var longer = TestGame.AtHub(
            level: 2,
            save: () =>
                Store(
                    "MISSIONS",
                    $"[{string.Join(",", Enumerable.Range(0, 5).Select(_ => """{"missionType":0,"target":9,"current":1}"""))}]"
                )
        );
        Assert.Equal(3, daily.Length);
        // The surplus is dropped from the save as well, not just from the list in memory.
        longer.Relaunch();
        Assert.Equal(3, Json.Parse(SaveController.GetString("MISSIONS"))!.AsArray().Count);
    }
}
