/*
 * Checks what purchases cost and what they leave behind: the gem price of an upgrade, a garage
 * offer turned into a weapon, a checkpoint weapon bought in a popup, and rewards that skip their
 * ad. Apart from the price table, the tests buy through the real buttons and then compare wallet,
 * inventory and screen.
 */
using static Tumbrook.Tests.GarageRig;

namespace Tumbrook.Tests;

public class PurchaseTests
{
    // The whole price in gems runs from 3 at the first level to 15 at the last.
    [Theory]
    [InlineData(0, 1, 9, 3)]
    [InlineData(0, 9, 9, 15)]
    [InlineData(0, 1, 1, 3)]
    [InlineData(0, 2, 9, 4)]
    [InlineData(250, 5, 9, 7)]
    [InlineData(999, 9, 9, 1)]
    public void Gems_pay_the_share_that_the_coins_leave(int coinsOwned, int level, int maxLevel, int expected)
    {
        // The price reads the wallet itself, so the game must be running with its coins first.
        // With 999 of 1000 coins at the last level, a thousandth of 15 gems is left to pay, and
        // the price is still 1, not 0. A single-level range costs the same 3 as a first level.
        using var game = TestGame.AtHub(coins: coinsOwned);

        Assert.Equal(expected, new UpgradePrice(1000, CurrencyType.Coin, level, maxLevel).gemCost);
    }

    [Fact]
    public void An_offer_bought_turns_into_the_weapon_which_climbs_to_its_last_level()
    {
        using var game = TestGame.AtHub(coins: 50_000).EnterGarage().OpenTab("Weapons");
        var offer = game.garage.inventoryList.purchasableWeapons[0];
        var type = offer.weaponVariable.weaponType;

        game.Click(game.garage.inventoryList.GetSlot(offer)!.sceneObject).Run(0.4f).Click("WeaponInfo/Buy").Run(0.3f);
        Assert.Equal(50_000 - offer.coinUnlockCost, coins);
        Assert.Equal(
            (true, false),
            (game.IsShown("UnlockBanner/Banner"), game.garage.inventoryList.purchasableWeapons.Contains(offer))
        );

        var weapon = Inventory.mainInventory.GetAnyWeaponOfType(type)!;
        // The panel stays open and its Buy turns into Upgrade, so one click a level is enough.
        for (int level = weapon.level; level < weapon.maxLevel; level++)
            game.Click("WeaponInfo/Upgrade");
        Assert.Equal(
            (true, false, true),
            (weapon.isMaxLevel, game.CanClick("WeaponInfo/Upgrade"), game.Shows("Maxed out"))
        );
    }

    [Fact]
    public void A_checkpoints_weapon_is_paid_once_and_goes_to_the_campaign_even_in_event_mode()
    {
        // Visiting the event garage leaves event mode on, which is the condition under test.
        using var game = TestGame.AtHub(gems: 500, level: 2).EnterEventGarage().Click("EventGarage/Back").Run(0.6f);
        var prize = new WeaponReward(WeaponType.Laser, 11);
        List<bool> answers = [];

        PopupController.instance.weaponPurchasePopup.Show(null, answers.Add, prize, 4);
        game.Run(0.4f).Click("WeaponPurchasePopup/Close").Run(0.4f);
        PopupController.instance.weaponPurchasePopup.Show(null, answers.Add, prize, 4);
        game.Run(0.4f).Click("WeaponPurchasePopup/Buy").Run(0.4f);

        // Closing answers false and costs nothing; only the second showing is paid for.
        Assert.Equal([false, true], answers);
        Assert.Equal(500 - prize.GetWeaponTierInfo(4).gemUnlockCost, gems);
        Assert.Equal(11, Inventory.mainInventory.GetCurrentWeaponLevel(WeaponType.Laser));
    }

    [Fact]
    public void Without_ads_the_free_upgrade_and_the_extra_pilot_come_at_once_and_only_once()
    {
        using var game = TestGame.AtHub();
        AdsController.instance.adsRemoved = true;
        Store(GarageScreen.FREE_BOULDER_UPGRADE_TYPE_KEY, (int)MachineStatVariable.StatType.Fuel);

        game.EnterGarage().Click("StatList/Fuel").Run(0.4f).Click("StatInfo/WatchAd");
        Assert.Equal((2, false), (fuel.currentLevel, game.IsShown("StatInfo/WatchAd")));
        // The upgrade is still reported with the reason "ad", although no ad was played.
        Assert.Equal("fuel ad", game.Reported("HEX_PART_UPGRADED", "part", "reason"));

        game.OpenTab("Pilot").Click("PilotList/WatchAd").Run(0.6f);
        Assert.Equal((true, false), (game.CanClick("PilotList/penguin"), game.IsShown("PilotList/WatchAd")));
    }
}
