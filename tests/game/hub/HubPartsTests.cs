/*
 * Covers the small parts around the hub's hill: area title, shop badge, key meter, coin doubler,
 * cargo crates, coin meter and checkpoint icons. The tests set controllers or saved values
 * directly and then read the texts, fills and visibility that the hub makes of them. Two of them
 * visit the event garage first, because that leaves event mode on while the hub must go on showing
 * the campaign's coins and weapons.
 */
using static Tumbrook.Tests.Owned;

namespace Tumbrook.Tests;

/// <summary>The hub's smaller pieces: its area title, its meter, its buttons and its crates.</summary>
public sealed class HubPartsTests
{
    static SagaMapScreen hub => (SagaMapScreen)UIController.instance.screenSagaMap;
    static EnergyTracker keys => EnergyController.instance.mainEnergyTracker;

    [Theory]
    [InlineData(4, 4, "COMPLETE", 1f)]
    [InlineData(0, 3, "0%", 0f)]
    [InlineData(1, 8, "12%", 0.125f)]
    [InlineData(3, 8, "38%", 0.375f)]
    public void The_area_title_counts_its_cleared_levels(int completed, int total, string shown, float fill)
    {
        // One of eight is 12.5% and reads 12%, while three of eight is 37.5% and reads 38%: halves
        // go to the even number. The bar keeps the exact fraction.
        using var game = TestGame.AtHub();
        var area = hub.areaProgress;
        // Areas count from zero here, so index 2 is titled "3.".
        area.SetArea(2, completed, total);
        Assert.Equal(
            ($"3. {AreaProgress.GetLocalizedAreaName(2)}", shown, shown, fill),
            (area.titleText.text, area.progressUnderText.text, area.progressOverText.text, area.progressBar.fillAmount)
        );
        Assert.Equal("chilly_start", AreaProgress.AreaNameToAnalyticsID(AreaProgress.AREA_NAMES_ANALYTICS[0]));
    }

    [Fact]
    public void Beside_the_area_bar_stand_the_cleared_levels_of_the_whole_campaign()
    {
        using var game = TestGame.AtHub(level: 4);
        int count = LevelController.instance.mainLevelSet.GetLevelCount();
        // Being on level 4 means that three levels are cleared.
        Assert.StartsWith($"3/{count} ", hub.areaProgress.countText?.text);
    }

    [Theory]
    [InlineData(10, 5, new[] { 5, 10, 15, 20 }, new[] { 6, 9, 11, 14 })]
    [InlineData(10, 0, new[] { 10 }, new[] { 5, 9, 11, 20 })]
    public void The_shop_wears_its_badge_in_the_first_session_and_every_interval_from_it(
        int first,
        int interval,
        int[] shown,
        int[] hidden
    )
    {
        // With 10 and 5, session 5 wears the badge too, although it comes before 10, as it is a
        // whole interval away. An interval of 0 means no repeats: session 10 alone has it.
        Assert.All(shown, session => Assert.True(StoreButton.IsBadgeSession(session, first, interval), $"{session}"));
        Assert.All(hidden, session => Assert.False(StoreButton.IsBadgeSession(session, first, interval), $"{session}"));
    }

    [Fact]
    public void The_key_meter_counts_a_spent_key_and_floats_its_change_away()
    {
        using var game = TestGame.AtHub();
        int before = keys.energy;
        keys.UseEnergy(1);
        // One frame is enough for the meter to show the new count and start the floating "-1",
        // which is gone 2.2 seconds later.
        game.Step();

        Assert.Equal($"{before - 1}/{keys.maxEnergy}", game.TextOf("EnergyMeter/Amount"));
        Assert.Equal("-1", game.TextOf("EnergyMeter/Gain/Sign") + game.TextOf("EnergyMeter/Gain/Amount"));
        Assert.True(game.IsShown("EnergyMeter/NextKey"));
        game.Run(2.2f);
        Assert.False(game.IsShown("EnergyMeter/Gain"));
    }

    [Fact]
    public void The_first_coin_doubler_is_explained_then_free_and_the_next_needs_an_ad()
    {
        // The beginner's game has a block of its own, so that it is disposed before the second one
        // starts.
        using (var beginner = TestGame.AtHub())
        {
            beginner.Click("CoinDoubler").RunUntil(() => beginner.IsShown("ModalPopup"));
            Assert.False(RewardsController.instance.IsTimedCoinDoublerActive());
        }

        // The saved key marks the explanation as seen, so the click goes straight to the free
        // doubler.
        using var game = TestGame.AtHub(save: () =>
            SaveController.SetInt("TUTORIAL_TIMED_DOUBLER", 1, SaveController.SaveLocation.LocalAndCloud)
        );
        game.Click("CoinDoubler").Run(0.2f);

        Assert.True(RewardsController.instance.IsTimedCoinDoublerActive());
        Assert.Equal(1, SaveController.GetInt(TimedCoinDoublerButton.TIMED_COIN_DOUBLER_FREE_KEY));
        var doubler = game.Find("CoinDoubler").RequireComponent<TimedCoinDoublerButton>();
        Assert.True(UiProbe.IsShown(doubler.timerText.sceneObject));

        // Starts the game again one second after the doubler's time is over, with the free use
        // already saved.
        game.Relaunch(after: TimeSpan.FromSeconds(RewardsController.instance.timedCoinDoublerDuration + 1));

        // Once the free one is used, the button needs an ad, and hides for the scene when none is ready as it starts.
        Assert.False(RewardsController.instance.IsTimedCoinDoublerActive());
        Assert.False(game.IsShown("CoinDoubler"));
    }

    [Fact]
    public void Crates_of_passed_dropoffs_stand_delivered_and_the_unlock_of_the_next_delivers_with_a_cheer()
    {
        // Marks levels 2 and 3 as dropoffs before the first frame, because the hill sets out its
        // crates from the level set as it starts.
        using var game = TestGame.AtHub(
            level: 2,
            setup: new()
            {
                beforeFirstFrame = _ =>
                {
                    var levels = Assets.Load<SimpleLevelSet>(LevelContent.CampaignSet).levels;
                    levels[1].isCargoDropoff = levels[2].isCargoDropoff = true;
                },
            }
        );
        var crates = SagaHill.instance!.cargoDrops;
        Assert.Equal((true, false), (crates[0].isDropped, crates[1].isDropped));

        // A first win of level 2, as the results would leave it, back on the hub.
        var run = LevelController.instance;
        run.SetSelectedLevel(2);
        run.SetLevelCompleted(2);
        UIController.instance.SetActiveScreen(UIController.Screen.MainGarage);
        // The change to the garage has to finish before the way back is asked for; coming back is
        // what makes the hub unlock the next level.
        game.RunUntil(() => !UIController.instance.isAnimating);
        UIController.instance.SetActiveScreen(UIController.Screen.SagaMap);

        game.RunUntil(() => game.Shows("Dropoff Complete!"), 10, "the crates to be delivered");
        Assert.True(crates[1].isDropped);
        Assert.Equal(3, run.lastUnlockedLevelNumber);
    }

    [Fact]
    public void Back_from_the_events_garage_the_hub_counts_the_campaigns_coins_and_not_the_events()
    {
        using var game = TestGame.AtHub(coins: 4321, level: 2);
        CoinsController.instance.eventCoins.Add(1000);

        game.EnterEventGarage().Click("EventGarage/Back").Run(1);

        // Guards the check below, which would prove nothing if the visit had switched the mode off
        // again.
        Assert.True(StateController.isEventMode, "the visit leaves the mode on");
        Assert.Equal("4321", game.TextOf("Wallets/CoinMeter/Amount"));
    }

    [Fact]
    public void Back_from_the_event_the_tracks_still_judge_checkpoint_weapons_by_the_campaigns_own_inventory()
    {
        using var game = TestGame.AtHub();
        var lance = LevelController
            .instance.mainLevelSet.levels[0]
            .mainRewards.Select((reward, index) => (reward, index))
            .First(entry => entry.reward.weaponRewards is [{ weaponIndex: (int)WeaponType.Lance }, ..]);
        // A level 50 Lance in the campaign's inventory leaves the prize with nothing to add, so
        // its icon should show coins instead of the weapon. An icon that judged by the event's
        // inventory would still show the weapon.
        Inventory.mainInventory.AddToInventory(new Weapon((int)WeaponType.Lance, 50, Weapon.NO_SLOT, isNew: false));

        // A visit to the event leaves its mode on, and the hub of the next scene is drawn in it.
        game.EnterEventGarage().ReloadScene();
        Assert.True(StateController.isEventMode, "the mode stays on in the hub");

        // The first stop of a track carries no reward, so reward n belongs to checkpoint n + 1.
        var icon = hub.levelDisplays.First(level => level.levelNumber == 1).checkpoints[lance.index + 1].rewardsDisplay;
        Assert.Equal(
            (false, true),
            (icon.weaponContainer.sceneObject.activeSelf, icon.coinIcon.sceneObject.activeSelf)
        );
    }
}
