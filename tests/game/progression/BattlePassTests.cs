using static Tumbrook.Tests.Owned;

namespace Tumbrook.Tests;

public sealed class BattlePassTests
{
    [Fact]
    public void Claimed_checkpoints_are_paid_back_with_one_thing_each_into_the_main_inventory()
    {
        using var game = TestGame.AtHub().RunUntil(() => EventsController.instance is { isEventActive: true });
        StateController.isEventMode = true;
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
        LevelController.instance.claimedLevelRewards =
        [
            .. Enumerable.Range(0, 5).Select(checkpoint => (1, checkpoint)),
        ];

        var paid = BattlePassController.GetAndApplyClaimedRewards();

        Assert.Single(paid.WeaponCheckPointRewards);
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
        int before = SaveController.GetInt(BattlePassController.BP_OFFER_COUNTER_RUN_KEY);

        StateController.instance.SetGameState(StateController.State.MainMenu);

        Assert.Equal(before + 1, SaveController.GetInt(BattlePassController.BP_OFFER_COUNTER_RUN_KEY));
    }
}
