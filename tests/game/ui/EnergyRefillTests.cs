/*
 * Covers the two ways to refill an empty key meter, gems and a rewarded ad, and checks that each
 * pays exactly once and only when earned. OutOfKeys brings up the popup that the garage's Go
 * button opens, where a successful refill also starts the run; another test opens the popup from
 * the meter itself. Ad failures are injected through the faults of the HouseAds service. After an
 * abandoned ad the tests also look for listeners left on the shared reward event, since those
 * would be paid by a later ad.
 */
namespace Tumbrook.Tests;

public sealed class EnergyRefillTests
{
    static EnergyTracker keys => EnergyController.instance.mainEnergyTracker;
    static int gems => CoinsController.instance.gems.Get();

    /// <summary>Empties the meter and presses Go in the garage, which asks for keys.</summary>
    static TestGame OutOfKeys(int gems = 0)
    {
        // The meter is emptied before Go is pressed; with keys left, Go would start the run
        // instead of asking.
        var game = TestGame.AtHub(gems: gems);
        keys.energy = 0;
        return game.EnterGarage().Click("Actions/Go").RunUntil(() => game.CanClick("BuyEnergyPopup/WatchAd"));
    }

    /// <summary>
    /// Searches the reward event for handlers whose Target is the popup, such as its instance
    /// methods. An event without handlers is null, and comparing with true turns that into false.
    /// </summary>
    static bool IsWaitingForAd() =>
        AdsController.EventRewardAdComplete?.GetInvocationList().Any(listener => listener.Target is BuyEnergyPopup)
        == true;

    [Fact]
    public void Gems_fill_an_empty_meter_and_the_run_starts()
    {
        using var game = OutOfKeys(gems: 100);
        int cost = PopupController.instance.buyEnergyPopup.gemCost.Value;
        game.Click("BuyEnergyPopup/RefillWithGems").RunUntil(() => StateController.isGameRunning);
        // The meter is still full although the run has begun, so starting it took no key.
        Assert.Equal((keys.maxEnergy, 100 - cost), (keys.energy, gems));
    }

    [Fact]
    public void An_ad_closed_early_or_failing_pays_nothing_and_a_finished_one_pays_once()
    {
        using var game = OutOfKeys();
        var ads = Assert.IsType<HouseAds>(game.engine.services.Get<IAdMediation>());
        int forAd = PopupController.instance.buyEnergyPopup.energyForAd.Value;

        game.Click("BuyEnergyPopup/WatchAd").SkipAd();
        Assert.Equal(0, keys.energy);
        // Only the next Show fails, so the third click below gets a working ad. A payment left
        // over from either earlier attempt would lift the meter above forAd.
        ads.faults.Fail(nameof(IAdMediation.Show), times: 1);
        game.Click("BuyEnergyPopup/WatchAd").Run(1);
        Assert.False(game.IsShown("HouseAdCard"));
        Assert.Equal(0, keys.energy);

        game.Click("BuyEnergyPopup/WatchAd").WatchAd().RunUntil(() => StateController.isGameRunning);
        Assert.Equal(forAd, keys.energy);
    }

    [Fact]
    public void The_meters_popup_wakes_up_once_the_meter_is_not_full_and_a_given_up_ad_leaves_nothing_listening()
    {
        using var game = TestGame.AtHub(gems: 100);
        game.Click("EnergyMeter/Plus").RunUntil(() => game.IsShown("BuyEnergyPopup"));
        // On a full meter the popup opens, but neither way to pay can be pressed.
        Assert.False(game.CanClick("BuyEnergyPopup/WatchAd") || game.CanClick("BuyEnergyPopup/BuyWithGems"));
        game.Click("BuyEnergyPopup/Close").RunUntil(() => !game.IsShown("BuyEnergyPopup"));

        keys.energy = 0;
        game.Click("EnergyMeter/Plus").RunUntil(() => game.CanClick("BuyEnergyPopup/WatchAd"));
        Assert.True(game.CanClick("BuyEnergyPopup/BuyWithGems"));
        game.Click("BuyEnergyPopup/WatchAd").SkipAd().Click("BuyEnergyPopup/Close");
        game.RunUntil(() => !game.IsShown("BuyEnergyPopup"));

        // A later ad, watched for another reason, must not pay the keys that were given up.
        AdsController.ShowRewardAd("test");
        game.WatchAd().Run(1);
        Assert.Equal(0, keys.energy);
    }

    [Fact]
    public void Without_a_loaded_ad_the_wait_ends_in_a_notice_or_in_the_ad_and_pays_only_for_a_watched_one()
    {
        using var game = OutOfKeys();
        var ads = Assert.IsType<HouseAds>(game.engine.services.Get<IAdMediation>());
        int forAd = PopupController.instance.buyEnergyPopup.energyForAd.Value;
        // Without a count, loading keeps failing until Recover. The ad that was already loaded has
        // to be used up first, which the next two lines do.
        ads.faults.Fail(nameof(IAdMediation.Load));
        AdsController.ShowRewardAd("test");
        game.WatchAd().Run(1);
        Assert.False(AdsController.IsRewardAdAvailable());

        // Nothing comes in time: a notice, which a click takes away.
        game.Click("BuyEnergyPopup/WatchAd").RunUntil(() => game.IsShown("AdLoadingPopup"));
        Assert.False(game.Shows("Nothing to watch"));
        // One second past the longest wait, so the loading popup must have given up and changed to
        // its notice.
        game.Run(PopupController.instance.adPopup.maxLoadingTime.Value + 1);
        Assert.True(game.Shows("Nothing to watch"));
        game.Click("AdLoadingPopup").RunUntil(() => !game.IsShown("AdLoadingPopup"));
        Assert.Equal(0, keys.energy);
        Assert.False(IsWaitingForAd());

        // Closed while it waits, it says that no ad was shown.
        game.Click("BuyEnergyPopup/WatchAd").Run(1);
        PopupController.instance.adPopup.Hide();
        game.RunUntil(() => !game.IsShown("AdLoadingPopup")).Run(1);
        Assert.Equal(0, keys.energy);
        Assert.False(IsWaitingForAd());

        // An ad that arrives during the wait is shown, and pays once.
        game.Click("BuyEnergyPopup/WatchAd").Run(1);
        // Recover has to come before the load, or that load would fail too. The ad then arrives
        // while the popup waits, and the popup shows it without another click.
        ads.faults.Recover();
        AdsController.instance.LoadRewardedAd();
        // The extra second gives a wrong second payment time to arrive.
        game.WatchAd().RunUntil(() => StateController.isGameRunning).Run(1);
        Assert.Equal(forAd, keys.energy);
    }
}
