/*
 * Checks the daily calendar: when a day is due, which seven days it shows, where its prizes go and
 * how the hub's badge follows. Claimed prepares a save with a chosen number of days and time since
 * the last claim, and TryToClaim then goes through the popup as a player would. Relaunching with a
 * time span moves the clock on. The long test visits the calendar and the reward chain side by
 * side and compares the wallet with the content tables.
 */
using static Tumbrook.Tests.Owned;

namespace Tumbrook.Tests;

public sealed class DailyRewardTests
{
    static int daysClaimed => SaveController.GetInt(RewardsController.DAILY_REWARD_DAY_CLAIMED_KEY);

    static void Claimed(int days, TimeSpan ago)
    {
        Store(RewardsController.DAILY_REWARD_DAY_CLAIMED_KEY, days);
        // Stored as whole epoch seconds, so the time span is taken back from the present moment.
        Store(RewardsController.DAILY_REWARD_LAST_CLAIM_KEY, TimeHelper.GetSecondsEpoch() - (int)ago.TotalSeconds);
    }

    /// <summary>Opens the calendar, clicks it as if to take a reward, dismisses what it gave and closes it.</summary>
    static TestGame TryToClaim(TestGame game)
    {
        PopupController.instance.dailyPopup.Show(null);
        // The same click does two things: it takes a reward that is due, or closes the calendar
        // when none is. After a reward, a second click is therefore needed to close it.
        game.Run(0.8f).Click("DailyPopup").Run(0.5f);
        if (game.IsShown("ItemsObtainedPopup"))
            game.Click("ItemsObtainedPopup/Close").Run(0.5f).Click("DailyPopup").Run(0.5f);
        return game.RunUntil(() => !game.IsShown("DailyPopup"));
    }

    [SlowFact]
    public void Over_a_month_of_visits_twice_a_day_the_calendar_and_the_chain_pay_once_a_window()
    {
        using var game = TestGame.AtHub(level: 3);
        AdsController.instance.adsRemoved = true;
        int coins = wallets.coins.Get();
        for (int day = 1; day <= 30; day++)
        {
            TryToClaim(game);
            ChainRewardTests.TryTheWholeChain(game);
            game.Relaunch(after: TimeSpan.FromHours(2));
            TryToClaim(game);
            ChainRewardTests.TryTheWholeChain(game);
            // The second visit, two hours after the first, falls within the calendar's day and the
            // chain's four-hour rest, so neither count may exceed the number of days.
            Assert.Equal((day, day), (daysClaimed, SaveController.GetInt(ChainRewardPopup.TIMES_COMPLETED_KEY)));
            game.Relaunch(after: TimeSpan.FromHours(22));
        }

        var calendar = RewardsController.instance.dailyRewards;
        var chain = ProgressionContent.chainRewards;
        float richness = LevelController.instance.GetLastUnlockedGameLevel().firstSpawn.coinMultiplier;
        // Each day is rounded by itself before adding, since it was paid that way; rounding the
        // sum could differ by some coins.
        int days = calendar.GetDailyRewards(1, 30).Sum(day => Maths.RoundToInt(day.coinReward * richness));
        int chains = Enumerable
            .Range(0, 30)
            .Sum(cycle =>
                Enumerable.Range(0, 5).Sum(slot => ChainRewardTests.Paid(chain.GetCoinReward(slot)[Math.Min(cycle, 2)]))
            );
        Assert.Equal(coins + days + chains, wallets.coins.Get());
    }

    [Fact]
    public void The_window_moves_on_only_once_its_last_day_is_due()
    {
        using var game = TestGame.AtHub(level: 3, save: () => Claimed(7, TimeSpan.FromHours(2)));
        PopupController.instance.dailyPopup.Show(null);
        game.Run(0.8f);
        Assert.Equal(
            ("Day 1", true, true),
            (game.TextOf("Day1/Header"), game.IsShown("Day7/Today"), game.IsShown("Day7/Claimed"))
        );

        // Two hours and 22 more make a full day, so day 8 falls due. Day1 in the path is the first
        // place in the window, which now holds day 8.
        game.Relaunch(after: TimeSpan.FromHours(22));
        PopupController.instance.dailyPopup.Show(null);
        game.Run(0.8f);
        Assert.Equal(
            ("Day 8", true, false),
            (game.TextOf("Day1/Header"), game.IsShown("Day1/Today"), game.IsShown("Day1/Claimed"))
        );
    }

    [Fact]
    public void A_weapon_of_the_calendar_joins_the_players_own_inventory_even_after_a_visit_to_the_event()
    {
        using var game = TestGame.AtHub(level: 3, save: () => Claimed(4, TimeSpan.FromDays(1)));
        game.EnterEventGarage();
        UIController.instance.SetActiveScreen(UIController.Screen.SagaMap);
        game.Run(1);
        // The trap of this test: the hub is on screen while event mode is still on, so a prize
        // added to the current inventory would go to the event's.
        Assert.True(StateController.isEventMode);

        static int Rockets(Inventory? inventory) =>
            inventory!.weapons.Count(weapon => weapon.type == WeaponType.Rocket);
        var (mine, theEvents) = (Rockets(Inventory.mainInventory), Rockets(Inventory.eventInventory));
        TryToClaim(game);
        Assert.Equal((mine + 1, theEvents), (Rockets(Inventory.mainInventory), Rockets(Inventory.eventInventory)));
    }

    [Fact]
    public void The_hub_button_keeps_checking_after_the_hub_was_hidden()
    {
        using var game = TestGame.AtHub(
            level: 3,
            save: () =>
            {
                SideButtonsArrived();
                Claimed(2, TimeSpan.FromDays(1));
            }
        );
        var hub = Assert.IsType<SagaMapScreen>(Scene.Find<SagaMapScreen>()).sceneObject;
        game.RunUntil(() => game.IsShown("DailyReward/Badge"), 3, "the badge of a reward that is due");

        hub.SetActive(false);
        TryToClaim(game);
        hub.SetActive(true);
        // Gives the button time to look again. The claim was made while the hub was inactive, so
        // the badge must be put out by a check made after its return.
        game.Run(1.5f);
        Assert.Equal((false, 3), (game.IsShown("DailyReward/Badge"), daysClaimed));
        game.Click("DailyReward").Run(0.8f);
        Assert.True(game.IsShown("DailyPopup"));
    }
}
