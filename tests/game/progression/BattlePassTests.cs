/*
 * Checks the battle pass: what it pays for checkpoints already passed, when its offer appears and
 * where it can be opened from. The payback tests write their own reward tables into the first
 * levels, mark checkpoints as claimed and compare wallets and weapon levels. In
 * claimedLevelRewards levels count from 1 and checkpoints from 0, while the level array starts at
 * 0. The offer tests enter the main menu repeatedly, as that is what advances the saved counter.
 * Hiding an offer takes an animation, which has to run out before the next step.
 */
using static Tumbrook.Tests.Owned;

namespace Tumbrook.Tests;

public sealed class BattlePassTests
{
    [Fact]
    public void Claimed_checkpoints_are_paid_back_with_one_thing_each_into_the_main_inventory()
    {
        using var game = TestGame.AtHub().RunUntil(() => EventsController.instance is { isEventActive: true });
        // Event mode is switched on so that a payback into the current inventory, instead of the
        // main one, would be noticed.
        StateController.isEventMode = true;
        // A Dash of level 5 makes the level 4 reward below worthless, so it must not be listed as
        // paid.
        Give(WeaponType.Dash, level: 5);
        CheckpointReward[] rewards =
        [
            new() { weaponRewards = [new(WeaponType.Laser, 3)] },
            new() { weaponRewards = [new(WeaponType.Laser, 3)] },
            new() { weaponRewards = [new(WeaponType.Dash, 4)] },
            new() { gemReward = 7, coinReward = 50 },
            new() { coinReward = 300 },
            new() { coinReward = 9000 },
        ];
        Array.ForEach(rewards, reward => reward.hasReward = true);
        var level = LevelController.instance.mainLevelSet.levels[0];
        level.mainRewards = level.battlePassRewards = rewards;
        // Claims the first five checkpoints of level 1. The sixth, worth 9000 coins, stays
        // unclaimed and must not be paid.
        LevelController.instance.claimedLevelRewards =
        [
            .. Enumerable.Range(0, 5).Select(checkpoint => (1, checkpoint)),
        ];

        var paid = BattlePassController.GetAndApplyClaimedRewards();

        Assert.Single(paid.WeaponCheckPointRewards);
        // The same Laser from both tracks and two checkpoints arrives once. The checkpoint with
        // gems and coins pays its 7 gems and not its 50 coins, which leaves the 300 of the fifth.
        Assert.Equal(
            (3, 7, 300),
            (inventory.GetCurrentWeaponLevel(WeaponType.Laser), wallets.gems.Get(), wallets.coins.Get())
        );
    }

    [Fact]
    public void An_offer_index_past_the_table_counts_towards_the_last_threshold()
    {
        using var game = TestGame.AtHub(save: () =>
        {
            Store(BattlePassController.BP_OFFER_COUNTER_INDEX_KEY, 99);
            Store(BattlePassController.BP_OFFER_COUNTER_RUN_KEY, 30);
        });
        // Read after the launch, which may itself have moved the counter on from the stored 30.
        int before = SaveController.GetInt(BattlePassController.BP_OFFER_COUNTER_RUN_KEY);

        StateController.instance.SetGameState(StateController.State.MainMenu);

        Assert.Equal(before + 1, SaveController.GetInt(BattlePassController.BP_OFFER_COUNTER_RUN_KEY));
    }

    static bool isOfferShown => Scene.Find<BattlepassPopup>() is { } offer && offer.sceneObject.activeSelf;

    [Fact]
    public void The_offer_comes_at_each_threshold_in_turn_and_then_at_every_last_one()
    {
        using var game = TestGame.AtHub();
        Assert.NotEmpty(BattlePassController.Instance!.battlePassMaxCounters);
        BattlePassController.Instance.battlePassMaxCounters = [new("First", 3), new("Then", 5)];
        // Menus counted during the launch bring the first offer closer, so they are taken off the
        // first threshold below.
        int counted = SaveController.GetInt(BattlePassController.BP_OFFER_COUNTER_RUN_KEY);
        List<int> offers = [];

        // The limit of 20 menus turns a missing offer into a failed comparison instead of an
        // endless loop.
        for (int menu = 1; offers.Count < 3 && menu <= 20; menu++)
        {
            StateController.instance.SetGameState(StateController.State.MainMenu);
            if (!isOfferShown)
                continue;
            offers.Add(menu);
            Scene.Find<BattlepassPopup>()!.Hide();
            // Without this wait the old offer could still be active at the next menu and be
            // counted again.
            game.Run(BasePopup.ANIM_DURATION + 0.1f);
        }

        int first = 3 - counted;
        // With one menu already counted the offers come at menus 2, 7 and 12: the threshold of 3
        // once, then 5 again and again.
        Assert.Equal([first, first + 5, first + 10], offers);
    }

    [Fact]
    public void Buying_the_pass_pays_the_checkpoints_already_passed_once_and_lists_them()
    {
        using var game = TestGame.AtHub(level: 3).WaitForStore();
        var levels = LevelController.instance.mainLevelSet.levels;
        CheckpointReward[][] pass =
        [
            [new() { coinReward = 500 }, new() { coinReward = 800 }, new() { coinReward = 9 }],
            [new() { gemReward = 20 }, new() { weaponRewards = [new(WeaponType.Laser, 3)] }],
        ];
        foreach (var (index, rewards) in pass.Index())
        {
            Array.ForEach(rewards, reward => reward.hasReward = true);
            levels[index].battlePassRewards = rewards;
            // The ordinary track gets one coin per checkpoint, so paying it back by mistake would
            // spoil the total of 1300.
            levels[index].mainRewards =
            [
                .. rewards.Select(_ => new CheckpointReward { coinReward = 1, hasReward = true }),
            ];
        }
        // Two checkpoints in each of two levels. The third of level 1, worth 9 coins, is left out
        // and must not appear in the list.
        LevelController.instance.claimedLevelRewards = [(1, 0), (1, 1), (2, 0), (2, 1)];

        BattlePassController.ShowBattlePassPopup();
        game.Run(BasePopup.ANIM_DURATION + 0.1f).Buy(BattlePassController.ITEM_ID).Run(1);
        var rows = Scene.Find<BattlepassClaimedRewardsPopup>()!.scrollerContent.children;
        // The weapon's row shows its power, 27, and not its level, 3.
        Assert.Equal(
            ["500", "800", "20", "27 <size=65%>Power</size>"],
            rows.Select(row => row.GetComponent<BPRewardItem>()!.label.text)
        );
        var paid = (wallets.coins.Get(), wallets.gems.Get(), inventory.GetCurrentWeaponLevel(WeaponType.Laser));
        Assert.Equal((1300, 20, 3), paid);

        // A second activation must pay nothing; the comparison after the relaunch covers it
        // together with the launch itself.
        BattlePassController.Instance!.ActivateBattlePassInternal();
        // It lies under the offer, and shows once the offer has closed.
        game.Press(Key.Escape).Run(BasePopup.ANIM_DURATION + 0.1f);
        game.Click("BattlepassClaimedRewardsPopup/Close").Run(BasePopup.ANIM_DURATION + 2.2f);
        // Inactive objects are searched too, so the popup has to be removed and not merely hidden.
        Assert.Null(Scene.Find<BattlepassClaimedRewardsPopup>(includeInactive: true));

        game.Relaunch();
        Assert.True(BattlePassController.IsBattlePassActive());
        Assert.Equal(
            paid,
            (wallets.coins.Get(), wallets.gems.Get(), inventory.GetCurrentWeaponLevel(WeaponType.Laser))
        );
    }

    [Fact]
    public void A_pass_element_offers_the_pass_on_a_click_until_the_pass_is_owned()
    {
        using var game = TestGame.AtHub();
        // Builds a clickable square on the hub that carries the component under test.
        SceneObject Element() =>
            new Template(() =>
                new UiRect("PassElement") { new Image(), new BattlePassOpenPopupComponent() }.Sized(200, 200)
            ).Spawn(Scene.Find<SagaMapScreen>()!.sceneObject);
        Element();
        game.Step(2).Click("PassElement").Run(BasePopup.ANIM_DURATION + 0.1f);
        Assert.True(isOfferShown);

        Scene.Find<BattlepassPopup>()!.Hide();
        BattlePassController.Instance!.ActivateBattlePassInternal();
        var late = Element();
        game.Step(2);
        // The component takes itself off an element that appears once the pass is owned, so clicks
        // there no longer lead to the offer.
        Assert.Null(late.GetComponent<BattlePassOpenPopupComponent>());
    }

    [Fact]
    public void The_logo_of_the_hubs_pass_track_offers_the_pass()
    {
        using var game = TestGame.AtHub(level: 2);
        game.Click("PassLogo").Run(BasePopup.ANIM_DURATION + 0.1f);
        Assert.True(isOfferShown);
    }
}
