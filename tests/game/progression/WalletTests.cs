/*
 * Checks the arithmetic of money and rewards: wallet limits, gem packs, streak and run payouts,
 * the run chest, the daily calendar and reward bundles. Most tests start a game at the hub, put a
 * controller into a known state and compare what it then reports. The calendar and bundle tests
 * build plain reward objects without a game. Payouts depend on StateController's gameState, so
 * tests set it before they ask for an amount.
 */
using static Tumbrook.Tests.Owned;

namespace Tumbrook.Tests;

public sealed class WalletTests
{
    const int Cap = CurrencyTracker.MAX_COINS;

    /// <summary>
    /// Each row makes all three calls, and a negative amount is ignored by Add, Subtract and Set
    /// alike, so one of the first two takes effect at most. At the cap the balance stands still,
    /// yet the 1 counts as gained. Adding int.MaxValue to 100 is refused whole, with nothing
    /// gained. Spending 250 out of 100 empties the wallet and records the full 250 as spent.
    /// </summary>
    [Theory]
    [InlineData(100, 50, 150, 50, 0)]
    [InlineData(Cap, 1, Cap, 1, 0)]
    [InlineData(100, int.MaxValue, 100, 0, 0)]
    [InlineData(100, -250, 0, 0, 250)]
    public void A_wallet_stays_between_nothing_and_its_cap(int start, int change, int balance, int gained, int spent)
    {
        using var game = TestGame.AtHub(coins: start);
        wallets.coins.Add(change);
        wallets.coins.Subtract(-change);
        wallets.coins.Set(-1);

        Assert.Equal(
            (balance, gained, spent),
            (wallets.coins.Get(), wallets.coins.GetTotalGained(), wallets.coins.GetTotalSpent())
        );
    }

    [Fact]
    public void A_shortfall_of_gems_points_at_the_smallest_pack_that_covers_it()
    {
        using var game = TestGame.AtHub();
        wallets.gemIAPAmounts = [100, 500, 1200];

        // A pack's own amount still counts as covered, so 500 takes the second pack and 501 the
        // third. Beyond the largest, 5000 also gets the third.
        Assert.Equal(
            ["gemspack1", "gemspack2", "gemspack3", "gemspack3"],
            new[] { 1, 500, 501, 5000 }.Select(wallets.GetGemsPurchaseID)
        );
    }

    /// <summary>
    /// The first win pays no share, the third 0.4, and ten wins reach the full bonus; a lost run
    /// pays nothing however long the streak.
    /// </summary>
    [Theory]
    [InlineData(StateController.State.GameCompleted, 1, 0)]
    [InlineData(StateController.State.GameCompleted, 3, 0.4)]
    [InlineData(StateController.State.GameCompleted, 10, 1)]
    [InlineData(StateController.State.GameOver, 10, 0)]
    public void A_win_streak_pays_a_share_of_the_level_bonus(StateController.State outcome, int streak, double share)
    {
        using var game = TestGame.AtHub(save: () => Store("WIN_STREAK", streak));
        StateController.instance.gameState = outcome;

        Assert.Equal(Math.Round(share * wallets.GetNextLevelCompletionBonus()), wallets.GetWinStreakBonus());
    }

    [Fact]
    public void A_run_pays_what_it_collected_or_the_minimum_and_the_doubler_works_until_it_is_ended()
    {
        using var game = TestGame.AtHub();
        // Coins added before the run is under way are not counted, so the payout is the minimum
        // and not something near 5000.
        wallets.AddRewardCoins(5000);
        Assert.InRange(wallets.GetSessionEarnedCoins(isMultiplied: true, withCompletionBonuses: false), 150, 165);

        StateController.instance.gameState = StateController.State.GameRunning;
        wallets.AddRewardCoins(400);
        RewardsController.instance.StartTimedCoinDoubler();
        game.clock.Advance(TimeSpan.FromDays(1));
        Assert.Equal(0, RewardsController.instance.GetTimedCoinDoublerTimeLeft());
        // Running out of time does not stop the doubling: 400 still pays 800 until
        // EndTimedCoinDoubler is called.
        Assert.Equal(800, wallets.GetSessionEarnedCoins(isMultiplied: true, withCompletionBonuses: false));

        RewardsController.instance.EndTimedCoinDoubler();
        Assert.Equal(400, wallets.GetSessionEarnedCoins(isMultiplied: true, withCompletionBonuses: false));
    }

    [Fact]
    public void Rolling_back_behind_the_start_collects_nothing_rather_than_a_debt()
    {
        using var game = Yard.On("flat 60").Run(1);
        game.HoldFor(Key.Left, 4);

        // Makes sure the machine really rolled behind the start; without that the zero below would
        // prove nothing.
        Assert.True(LevelController.instance.ComputeAbsoluteLevelCompletionProgress() < 0, "behind the start");
        Assert.Equal(0, CoinsController.instance.GetCoinsCollected());
    }

    [Fact]
    public void The_run_chest_gains_one_level_a_frame_and_keeps_the_rest()
    {
        using var game = TestGame.AtHub();
        var chest = Assert.IsType<RunChestController>(RunChestController.instance);
        // Worth two and a half levels. The first frame takes one, and the 1.5 left over shows as a
        // full bar of 1; the next takes another and leaves 0.5, too little for a further level in
        // the third.
        chest.AddValue(chest.levelUpValue.Value * 2.5f);

        game.Step();
        Assert.Equal((2, 1), (chest.level, chest.currentProgress));
        game.Step(2);
        Assert.Equal((3, 0.5f, 6), (chest.level, chest.currentProgress, chest.GetNumShardRewards()));
    }

    /// <summary>
    /// Days count from 1. With three one-time days, day 4 pays 10 and day 5 pays 20, so day 7 is a
    /// 20 and the run from there is 20, 10, 20.
    /// </summary>
    [Theory]
    [InlineData(1, 2, new[] { 1, 2 })]
    [InlineData(3, 4, new[] { 3, 10, 20, 10 })]
    [InlineData(7, 3, new[] { 20, 10, 20 })]
    public void The_calendar_runs_through_its_first_days_and_then_repeats(int firstDay, int days, int[] coins)
    {
        var calendar = new DailyRewardsList { oneTimeRewards = Days(1, 2, 3), repeatingRewards = Days(10, 20) };

        Assert.Equal(coins, calendar.GetDailyRewards(firstDay, days).Select(day => day.coinReward));

        static DailyReward[] Days(params int[] amounts) =>
            [.. amounts.Select(amount => new DailyReward { coinReward = amount })];
    }

    [Fact]
    public void Only_bundles_that_pay_coins_carry_the_coin_bonus_title()
    {
        var shards = LootboxReward.CreateShardReward(3);
        var boosters = LootboxReward.CreateBoostersReward([BoosterType.CoinDoubler], coinAmount: 50, gemAmount: 2);
        var unlock = LootboxReward.CreateCoinsUnlockReward("UPGRADE_CONTINUE", 80);

        Assert.Equal((3, null, null), (shards.shardReward, shards.coinAdBonusTitle, shards.weapons));
        Assert.Equal([BoosterType.CoinDoubler], boosters.boosters!);
        // The ad bonus is 0 here, yet the title checked below is present: it goes with the coins a
        // bundle pays, not with this number.
        Assert.Equal((50, 2, 0), (boosters.coinReward, boosters.gemReward, boosters.coinAdBonus));
        Assert.Equal(["UPGRADE_CONTINUE"], unlock.unlockRewards!);
        Assert.All(
            new[] { boosters, unlock, LootboxReward.CreateCoinsReward(10) },
            bundle => Assert.Equal(("FREE EXTRA COINS", true), (bundle.coinAdBonusTitle, bundle.giveOnClaim))
        );
    }
}
