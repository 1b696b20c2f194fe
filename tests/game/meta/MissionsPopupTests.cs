/*
 * Checks missions from the events that advance them to the clicks that claim them, both the daily
 * ones and the continuous series. Progress comes either from a real run or from Finish, which
 * reports to the tracker directly; the popup is then opened and its rows compared with the
 * tracker. Rows are numbered from 1 in the order of the tracker's arrays. Relaunches in between
 * show that claims are saved.
 */
using static Tumbrook.Tests.Owned;

namespace Tumbrook.Tests;

public sealed class MissionsPopupTests
{
    static MissionTracker tracker => Assert.IsType<MissionTracker>(MissionTracker.instance);
    /// <summary>
    /// Looked up on each use, so after a relaunch or a reroll it gives the missions now in force.
    /// </summary>
    static Mission[] daily => tracker.dailyMissions ?? [];

    static void Finish(Mission mission)
    {
        // The reported value grows with each call, so a target of 10 is met after four calls if
        // values are added up (1+2+3+4) and after ten if the highest counts. A mission already
        // achieved gets no call.
        for (int i = 1; !mission.isAchieved; i++)
            tracker.NotifyTracker(mission.trackingKey, i);
    }

    /// <summary>
    /// Takes the first mission of the type, which must exist and be numeric; otherwise the test
    /// fails here with an exception.
    /// </summary>
    static int Progress(MissionType series) =>
        ((NumericMission)Array.Find(tracker.continuousMissions!, mission => mission.missionType == series)!).current;

    static TestGame OpenMissions(TestGame game)
    {
        PopupController.instance.missionsPopup.Show(null);
        return game.Run(0.5f);
    }

    [SlowFact]
    public void Missions_from_a_real_run_are_claimed_by_clicking_and_pay_once()
    {
        using var game = TestGame.OnLevel(level: 2).PlayUntilResults();
        Assert.True(Progress(MissionType.KillZombie) > 0, "The run's kills reached no mission.");
        Assert.True(Progress(MissionType.DestroyCrates) > 0, "The run's breaks reached no mission.");

        game.Relaunch();
        wallets.coins.Add(100_000, "test");
        Give(WeaponType.Lance);
        game.EnterGarage().OpenTab("Weapons").Run(0.4f).DragOnto(WeaponType.Lance, 3);
        // Read after the weapon is mounted, so that the click on Upgrade alone accounts for the
        // difference.
        int upgrades = Progress(MissionType.UpgradeWeapon);
        game.Click("Mount3/Socket").Run(0.4f).Click("WeaponInfo/Upgrade");
        Assert.Equal(upgrades + 1, Progress(MissionType.UpgradeWeapon));
        UIController.instance.SetActiveScreen(UIController.Screen.SagaMap);
        // Lets the change of screen finish before the session is ended.
        game.RunUntil(() => !UIController.instance.isAnimating);

        game.Relaunch();
        int coins = wallets.coins.Get();
        Finish(daily[0]);
        OpenMissions(game).Click("MissionsPopup/DailyTab");
        Assert.Equal((true, true), (game.IsShown("MissionsPopup/DailyList"), game.CanClick("Daily1/Claim")));
        // The second click tries to be paid twice; the sum below allows for one payment.
        game.Click("Daily1/Claim").Click("Daily1/Claim").Run(0.3f);
        Assert.Equal((coins + daily[0].coinReward, "Claimed"), (wallets.coins.Get(), game.TextOf("Daily1/Action")));

        game.Relaunch();
        Assert.True(daily[0].isClaimed);
        Array.ForEach(daily, Finish);
        OpenMissions(game).Click("MissionsPopup/DailyTab").Click("MasterReward").Click("MasterReward");
        // Counted from before the first claim: one daily reward and 1000 for the master reward,
        // despite its double click. The other daily missions are finished but not claimed, so
        // their coins are absent.
        Assert.Equal(coins + daily[0].coinReward + 1000, wallets.coins.Get());
        Assert.False(game.CanClick("MissionsPopup/NewMissions"));
    }

    [Fact]
    public void A_reached_series_step_reads_done_until_it_is_claimed()
    {
        using var game = TestGame.AtHub(level: 3);
        var zombies = Array.Find(
            tracker.continuousMissions!,
            mission => mission.missionType == MissionType.KillZombie
        )!;
        string row = $"Series{Array.IndexOf(tracker.continuousMissions!, zombies) + 1}";
        OpenMissions(game);
        Assert.EndsWith("to go", game.TextOf($"{row}/Progress"));

        Finish(zombies);
        PopupController.instance.missionsPopup.ClosePopup();
        // Waits until the popup has gone, so that opening it anew draws the row from the mission's
        // present state.
        OpenMissions(game.RunUntil(() => !game.IsShown("MissionsPopup")));
        Assert.Equal(("Done", true), (game.TextOf($"{row}/Progress"), game.CanClick($"{row}/Claim")));
    }

    [Fact]
    public void The_tabs_follow_the_unlocks_and_the_badges_point_at_the_other_tab()
    {
        // The block ends the first game before the second one starts.
        using (var first = OpenMissions(TestGame.AtHub(level: 1)))
            Assert.Equal(
                (false, true, false),
                (first.IsShown("MissionsPopup/Tabs"), first.IsShown("ContinuousTitle"), first.IsShown("DailyList"))
            );

        using var game = OpenMissions(TestGame.AtHub(level: 3));
        Assert.Equal((true, true), (game.IsShown("DailyTab/Badge"), game.IsShown("ContinuousList")));
        game.Click("MissionsPopup/DailyTab");
        // Looking at the daily tab is enough to clear its badge; nothing has to be claimed.
        Assert.Equal((false, false), (game.IsShown("DailyTab/Badge"), tracker.areDailyMissionsNew));

        // Whether a series has something to claim depends on the save, so the badge is held
        // against the tracker and not against a fixed answer.
        Assert.Equal(tracker.HasContinuousChanges(), game.IsShown("ContinuousTab/Badge"));
    }

    [Fact]
    public void A_reroll_for_an_ad_redraws_the_achieved_rows_and_a_skipped_ad_changes_nothing()
    {
        using var game = TestGame.AtHub(level: 3);
        Finish(daily[0]);
        string before = daily[0].desciption;
        OpenMissions(game).Click("MissionsPopup/DailyTab").Click("MissionsPopup/NewMissions").SkipAd();
        Assert.Equal(before, game.TextOf("Daily1/Description"));

        game.Click("MissionsPopup/NewMissions").WatchAd().Run(0.2f);
        // The finished mission has been replaced by an unfinished one, and the row shows the new
        // text without reopening the popup.
        Assert.Equal((false, daily[0].desciption), (daily[0].isAchieved, game.TextOf("Daily1/Description")));
    }

    [Fact]
    public void The_hub_button_opens_the_missions_and_looks_again_when_they_close()
    {
        using var game = TestGame.AtHub(level: 3, save: SideButtonsArrived);
        game.Run(0.5f);
        Assert.True(game.IsShown("Missions/Badge"), "Today's missions are new.");

        game.Click("Missions").Run(0.5f).Click("MissionsPopup/DailyTab");
        // Claiming one step may bring up another that is already reached, so this repeats until
        // none is left. The limit of 20 keeps a claim that has no effect from looping for ever.
        for (int claims = 0; claims < 20 && tracker.HasUnclaimedContinuousMissions(); claims++)
            Array
                .Find(tracker.continuousMissions!, mission => mission is { isAchieved: true, isClaimed: false })!
                .ClaimReward();
        game.Click("MissionsPopup/Body/Panel/Close").RunUntil(() => !game.IsShown("MissionsPopup"));
        // The badge needs both halves settled: the daily missions were seen by opening their tab,
        // and the series were claimed above.
        Assert.Equal((false, false), (tracker.HasDailyChanges(), game.IsShown("Missions/Badge")));
    }
}
