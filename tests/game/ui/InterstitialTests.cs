namespace Tumbrook.Tests;

public sealed class InterstitialTests
{
    static int played => AdsController.instance.interstitialAdsPlayedThisSession;

    /// <summary>Goes from the garage to a lost run and back to the hub, sitting through any ad on the way.</summary>
    static void PlayARun(TestGame game)
    {
        var keys = EnergyController.instance.mainEnergyTracker;
        keys.energy = keys.maxEnergy;
        Dismiss(Dismiss(game.EnterGarage().Run(0.5f)).Click("Actions/Go").Run(1))
            .RunUntil(() => StateController.isGameRunning)
            .RunUntil(() => LevelController.instance.hasLevelSpawned)
            .Run(0.5f);
        LevelController.instance.LoseGame();
        game.WaitForResults();
        game.OpenRunChest().Click("Results/Continue").Run(0.5f);
        if (game.IsShown("HouseAdCard"))
            game.WatchAd();
        game.RunUntil(() => UIController.instance.currentActiveScreen == UIController.Screen.SagaMap).WaitForHub();
        Dismiss(game);
    }

    /// <summary>Turns down the offer that the hub, the garage or the Go button may make.</summary>
    static TestGame Dismiss(TestGame game)
    {
        if (game.IsShown("IAPUpsellPopup"))
            game.Click("IAPUpsellPopup/Close").RunUntil(() => !game.IsShown("IAPUpsellPopup")).Run(0.5f);
        if (game.IsShown("AdBoosterPopup"))
        {
            // The first spin is free, and is the only way on.
            game.Click(game.CanClick("AdBoosterPopup/FreeSpin") ? "AdBoosterPopup/FreeSpin" : "AdBoosterPopup/Decline");
            game.RunUntil(() => !game.IsShown("AdBoosterPopup"));
        }
        return game;
    }

    [SlowFact]
    public void None_comes_in_the_first_session_then_one_in_four_runs_and_none_once_the_ads_are_removed()
    {
        using var game = TestGame.AtHub();
        for (int run = 0; run < 4; run++)
            PlayARun(game);
        Assert.Equal(0, played);

        game.Relaunch();
        for (int run = 0; run < 4; run++)
            PlayARun(game);
        Assert.Equal(1, played);

        Assert.True(new PurchaseHandler().HandlePurchasePayout("removeads", false).isSuccessful);
        for (int run = 0; run < 4; run++)
            PlayARun(game);
        Assert.Equal(1, played);
    }
}
