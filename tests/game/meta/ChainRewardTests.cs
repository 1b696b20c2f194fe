/*
 * Plays through the chain of five prizes: paying for an ad or for free, refusing a skipped ad,
 * resting once complete and returning with larger amounts. The tests open the popup, click slots
 * by their path, and compare the wallets and the two saved counters with what Paid works out.
 * Slots have to be taken in order, and the card showing a prize must be closed before the next
 * slot can be clicked. DailyRewardTests uses Paid and TryTheWholeChain for its month of visits.
 */
using static Tumbrook.Tests.Owned;

namespace Tumbrook.Tests;

public sealed class ChainRewardTests
{
    static int completed => SaveController.GetInt(ChainRewardPopup.TIMES_COMPLETED_KEY);
    /// <summary>
    /// Read from the save on each access. It rises by one with a claim and is back at 0 once the
    /// chain is complete, when the count of completions rises instead.
    /// </summary>
    static int claimIndex => SaveController.GetInt(ChainRewardPopup.CLAIM_INDEX_KEY);

    /// <summary>A coin table's amount as the chain pays it: times the checkpoint's and then the first spawn's richness.</summary>
    public static int Paid(int amount)
    {
        var levels = LevelController.instance;
        var level = levels.GetLastUnlockedGameLevel();
        // The clamp picks the nearest spawn when the last checkpoint lies outside the level, so -1
        // gives the first one.
        var checkpoint = level.spawns[Math.Clamp(levels.lastCompletedCheckpoint, 0, level.spawns.Length - 1)];
        // The two roundings must stay separate. With multipliers of 1.25 and 1.1, an amount of 50
        // becomes 62.5, is cut to 62, and ends as 68; multiplying in one go would give 69.
        return Maths.RoundToInt(Maths.FloorToInt(checkpoint.coinMultiplier * amount) * level.firstSpawn.coinMultiplier);
    }

    static TestGame OpenChain(TestGame game)
    {
        PopupController.instance.chainRewardPopup.Show();
        return game.Run(0.8f);
    }

    /// <summary>Takes the next prize, free, and dismisses what it gave.</summary>
    static TestGame TakeFree(TestGame game, int slot) =>
        game.Click($"Slot{slot}/Claim").Run(0.5f).Click("ItemsObtainedPopup/Close").Run(0.8f);

    /// <summary>Tries to take every prize of the chain, whether it is open or resting, and closes it.</summary>
    internal static void TryTheWholeChain(TestGame game)
    {
        OpenChain(game);
        // Stops at the first slot that can't be clicked, so a resting chain yields nothing.
        for (int slot = 1; slot <= 5 && game.CanClick($"Slot{slot}/Claim"); slot++)
            TakeFree(game, slot);
        // After the fifth prize the popup closes by itself, and there may be no close button left
        // to click.
        if (game.IsShown("ChainRewardPopup"))
            game.Click("ChainRewardPopup/Body/Panel/Close");
        game.RunUntil(() => !game.IsShown("ChainRewardPopup"));
    }

    [Fact]
    public void A_random_cosmetic_prize_is_always_one_the_player_lacks_and_none_once_all_are_owned()
    {
        using var game = TestGame.AtHub();
        var cosmetics = CosmeticLoader.instance;
        string[] pilots = [.. cosmetics.pilots.items.Where(item => !item.isDefault).Select(item => item.id).Take(3)];
        var list = new ChainRewardsList
        {
            cosmeticRewards = [.. pilots.Select(id => new CosmeticReward(CosmeticType.Pilot, id))],
        };
        cosmetics.AddCosmetic(CosmeticType.Pilot, pilots[0]);
        cosmetics.AddCosmetic(CosmeticType.Pilot, pilots[2]);

        Assert.Equal(3, pilots.Length);
        // The draw is random, so it is repeated: one that ignored ownership and chose evenly would
        // hit the middle pilot twelve times running about once in 531,441 tries.
        Assert.All(Enumerable.Range(0, 12), _ => Assert.Equal(pilots[1], list.GetRandomUnownedCosmetic()?.id));
        cosmetics.AddCosmetic(CosmeticType.Pilot, pilots[1]);
        Assert.Null(list.GetRandomUnownedCosmetic());
    }

    [Fact]
    public void Each_prize_is_paid_once_for_an_ad_and_a_skipped_ad_pays_nothing()
    {
        using var game = TestGame.AtHub(level: 3, save: SideButtonsArrived);
        game.Click("SideButtons/ChainRewards").Run(0.8f);
        int coins = wallets.coins.Get();
        Assert.False(game.CanClick("Slot2/Claim"));

        game.Click("Slot1/Claim").SkipAd();
        // A skipped ad leaves coins and index as they were, and the same slot can be tried again.
        Assert.Equal((coins, 0, true), (wallets.coins.Get(), claimIndex, game.CanClick("Slot1/Claim")));

        game.Click("Slot1/Claim").WatchAd().Run(0.5f);
        Assert.Equal((coins + Paid(100), 1), (wallets.coins.Get(), claimIndex));
        Assert.False(game.CanClick("Slot1/Claim"), "The card of what was won covers the chain.");
        game.Click("ItemsObtainedPopup/Close").Run(0.8f);
        Assert.Equal((false, true), (game.CanClick("Slot1/Claim"), game.CanClick("Slot2/Claim")));
        Assert.Equal("20% collected", game.TextOf("ChainRewardPopup/Progress"));
    }

    [Fact]
    public void A_completed_chain_rests_on_the_servers_clock_and_comes_back_richer()
    {
        using var game = TestGame.AtHub(level: 3);
        // Lets TakeFree claim without an ad to watch.
        AdsController.instance.adsRemoved = true;
        OpenChain(game);
        for (int slot = 1; slot <= 5; slot++)
            TakeFree(game, slot);
        game.RunUntil(() => !game.IsShown("ChainRewardPopup"));
        Assert.Equal((1, 0), (completed, claimIndex));

        OpenChain(game);
        Assert.Equal(
            (true, false),
            (game.IsShown("ChainRewardPopup/Body/Panel/Chain/Resting"), game.CanClick("Slot1/Claim"))
        );
        // The rest lasts four hours and has just begun. The seconds are left out because they keep
        // running.
        Assert.StartsWith("New rewards in 3:59:", game.TextOf("ResetTime"));
        var template = PopupController.instance.GetTemplate<ChainRewardPopup>(PopupType.ChainReward)!;
        template.SendChainRewardsReadyAnalytics();

        game.Relaunch(after: TimeSpan.FromHours(4) + TimeSpan.FromMinutes(1));
        OpenChain(game);
        Assert.Equal((false, $"{Paid(120)}"), (game.IsShown("Resting"), game.TextOf("Slot1/Reward/Coins")));
        // Fetched again after the relaunch, so that the calls go to the popup of the new session.
        template = PopupController.instance.GetTemplate<ChainRewardPopup>(PopupType.ChainReward)!;
        template.SendChainRewardsReadyAnalytics();
        template.SendChainRewardsReadyAnalytics();
        // Two calls after the rest lead to one event, so the announcement isn't repeated.
        Assert.Single(game.Run(2).TrackedEvents(), sent => sent.name == "CHAIN_ADS_READY");
    }

    [Fact]
    public void With_the_pass_the_first_prize_of_the_first_chain_is_free_gems()
    {
        using var game = TestGame.AtHub(level: 3);
        BattlePassController.Instance!.BattlePassActive = true;
        int gems = wallets.gems.Get();
        // Ads haven't been removed here, so taking the slot without one shows that the pass makes
        // it free.
        TakeFree(OpenChain(game), 1);
        Assert.Equal(gems + 2, wallets.gems.Get());
    }
}
