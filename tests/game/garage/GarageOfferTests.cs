/*
 * Exercises the garage's selling side by playing it through a TestGame: weapon offers and their
 * preview film, gem top-ups, price colours, store upsells and the discount shown on a visit. A
 * test starts a game at the hub with a chosen wallet or level, clicks objects by path, lets game
 * time pass with Run, and then compares wallets, weapons and visible popups. The wallet and
 * inventory helpers come from GarageRig and read the running game's controllers, so they have
 * meaning only after the game has been started.
 */
using static Tumbrook.Tests.GarageRig;

namespace Tumbrook.Tests;

public class GarageOfferTests
{
    [Fact]
    public void An_offer_previews_a_recorded_film_of_its_weapon_that_plays_on_in_a_loop()
    {
        using var game = TestGame.AtHub(level: 2).EnterGarage().OpenTab("Weapons");
        // Collects the name of each working weapon whose clip asset is missing, so one failure
        // message lists them all and not just the first.
        string[] withoutFilm =
        [
            .. Gunner
                .workingWeapons.Select(type => WeaponController.GetWeapon(type)!)
                .Where(weapon =>
                    Assets.Find<FrameClip>(WeaponPreviewPopup.CLIP_PREFIX + weapon.previewVideoName) is null
                )
                .Select(weapon => weapon.weaponType.ToString()),
        ];
        Assert.True(withoutFilm.Length == 0, $"no film under data/art/clips for {string.Join(", ", withoutFilm)}");

        game.ScrollTo("WeaponList/MortarOffer").Click("WeaponList/MortarOffer").Run(0.4f).Click("WeaponInfo/Preview");
        var screen = game.Run(0.4f).Find("WeaponPreviewPopup/Clip/Screen").RequireComponent<Image>();
        // Holds the distinct frame names seen over three seconds. A missing sprite is recorded as
        // an empty name, which then fails the prefix check below.
        HashSet<string> shown = [];
        for (float t = 0; t < 3; t += TestGame.FrameTime, game.Step())
            shown.Add(screen.sprite?.name ?? "");

        Assert.True(game.IsShown("WeaponPreviewPopup/Clip/Screen") && !game.IsShown("WeaponPreviewPopup/Clip/Panel"));
        Assert.All(shown, name => Assert.StartsWith("clips/mortar/", name));
        // More than eight different frames tell a running film from a still picture or one that
        // stuck near its start.
        Assert.True(shown.Count > 8, string.Join(" ", shown));
        game.Press(Key.Escape).Run(0.5f);
        Assert.False(game.IsShown("WeaponPreviewPopup"));
    }

    [Fact]
    public void A_gem_top_up_is_asked_for_once_takes_every_coin_and_leads_to_the_shop_when_the_gems_run_out()
    {
        using var game = TestGame.AtHub(coins: 20, gems: 8);
        var lance = Own(WeaponType.Lance, 2);
        game.EnterGarage().Click("Mount2/Socket").Run(0.4f);

        game.Click("WeaponInfo/Upgrade").Run(0.4f).Click("GemPopup/Close").Run(0.4f);
        // Closing the popup is a refusal: level, coins and gems all stay as they were.
        Assert.Equal((1, 20, 8), (lance.level, coins, gems));

        game.Click("WeaponInfo/Upgrade").Run(0.4f).Click("GemPopup/Spend").Run(0.4f);
        // The top-up takes all 20 coins and covers the rest with 3 gems, 8 down to 5.
        Assert.Equal((2, 0, 5), (lance.level, coins, gems));

        game.Click("WeaponInfo/Upgrade");
        // With no coins left, this upgrade goes through on the click itself, without a second
        // question, and takes 4 gems.
        Assert.Equal((3, 1), (lance.level, gems));

        game.Click("WeaponInfo/Upgrade").Run(0.4f);
        // One gem is too few for the next level, so nothing is spent and the shop opens.
        Assert.Equal((3, 1, true), (lance.level, gems, game.IsShown("IAPPopup")));
    }

    [Fact]
    public void A_price_the_wallet_cannot_pay_looks_short_in_either_currency_until_the_wallet_fills()
    {
        using var game = TestGame.AtHub(level: 2).EnterGarage().OpenTab("Weapons");
        var list = game.garage.inventoryList;
        var byGems = list.purchasableWeapons.First(offer => offer.gemUnlockCost > 0);
        var byCoins = list.purchasableWeapons.First(offer => offer is { gemUnlockCost: 0, coinUnlockCost: > 0 });
        bool IsShort(Text text) => text.text.Contains(PriceTag.SHORT_COLOR);
        // Looks only at texts with a sprite tag, which are the prices, and expects exactly one of
        // them in a panel.
        bool[] ShortnessIn(string panel) =>
            [
                .. game.Find(panel)
                    .GetComponentsInChildren<Text>()
                    .Where(text => text.text.Contains("<sprite="))
                    .Select(IsShort),
            ];

        Assert.True(IsShort(list.GetSlot(byGems)!.priceText) && IsShort(list.GetSlot(byCoins)!.priceText));
        game.Click(list.GetSlot(byGems)!.sceneObject).Run(0.4f);
        Assert.Equal([true], ShortnessIn("WeaponInfo/Buy"));
        game.Click("WeaponInfo/Buy").Run(0.4f);
        Assert.True(game.IsShown("IAPPopup"));
        // The first Escape closes the shop and the second the weapon panel under it, which frees
        // the booster for a click.
        game.Press(Key.Escape).Run(0.4f).Press(Key.Escape).Run(0.4f).Click("Boosters/DamageDoubler").Run(0.4f);
        Assert.Equal([true], ShortnessIn("BuyBoosterPopup"));

        // The wallets fill while the booster popup is open, so its price has to refresh in place.
        CoinsController.instance.gems.Add(9999);
        CoinsController.instance.coins.Add(99999);
        Assert.Equal([false], ShortnessIn("BuyBoosterPopup"));
        Assert.False(IsShort(list.GetSlot(byGems)!.priceText) || IsShort(list.GetSlot(byCoins)!.priceText));
    }

    [Fact]
    public void A_weapon_bought_with_gems_for_want_of_coins_leaves_the_coins()
    {
        using var game = TestGame.AtHub(coins: 20, gems: 50).EnterGarage().OpenTab("Weapons");
        var offer = game.garage.inventoryList.purchasableWeapons[0];

        game.Click(game.garage.inventoryList.GetSlot(offer)!.sceneObject).Run(0.4f).Click("WeaponInfo/Buy");
        game.Run(0.4f).Click("GemPopup/Spend").Run(0.4f);

        // The weapon costs 40 gems and the 20 coins stay, unlike an upgrade's top-up, which takes
        // the coins first.
        Assert.Equal(
            (20, 10, true),
            (coins, gems, Inventory.mainInventory.OwnsWeaponOfType(offer.weaponVariable.weaponType))
        );
    }

    [Fact]
    public void The_mount_for_sale_leads_to_a_fifth_and_the_galaxy_button_to_the_galaxy_edition()
    {
        using var game = TestGame.AtHub();
        var lance = Own(WeaponType.Lance, 2);

        BuyUpsell(game.EnterGarage().Click("Mount0/Socket"));
        // An empty mount counts too, since null does not match the cargo pattern. The two open
        // mounts of a new boulder become three.
        Assert.Equal(3, game.garage.boulderUI.weaponSlots.Count(mount => mount.currentWeapon is not { isCargo: true }));

        BuyUpsell(game.Click($"Mount{lance.equipSlot}/Socket").Run(0.4f).Click("WeaponInfo/Galaxy"));
        Assert.Equal(
            (true, true, false),
            (lance.isGalaxyWeapon, game.CanClick("WeaponInfo/Upgrade"), game.IsShown("Galaxy"))
        );
    }

    [Theory]
    [InlineData(4, 9, "")]
    [InlineData(4, 10, "removeads")]
    [InlineData(4.5f, 10, "extraslot")]
    public void A_visit_brings_at_most_one_discount_and_then_gives_the_garage_back(
        float progress,
        int runs,
        string expected
    )
    {
        // At progress 4, nine runs bring no discount and ten bring "removeads"; at 4.5 the same
        // ten bring "extraslot" in its place.
        using var game = TestGame.AtHub();
        Own(WeaponType.Lance);
        LevelController.instance.levelProgress[0] = progress;
        Store(StateController.NUM_GAMES_KEY, runs);

        game.EnterGarage().Run(0.4f);
        Assert.Equal(expected, IAPController.instance?.activeDiscount ?? "");
        if (expected != "")
        {
            // It says what it sells, for how much and for how long, and Escape dismisses it and nothing more.
            var buy = game.Find("IAPUpsellPopup").GetComponentInChildren<IAPButton>()!;
            Assert.True(UiProbe.IsShown(buy.sceneObject) && UiProbe.FindAim(buy.sceneObject) is not null);
            Assert.Contains(buy.GetComponentsInChildren<Text>(), text => text.plainText.Any(char.IsDigit));
            Assert.False(string.IsNullOrWhiteSpace(PopupController.instance.iapUpsellPopup.expiryText.plainText));
            game.Press(Key.Escape).Run(0.5f);
            Assert.False(game.IsShown("IAPUpsellPopup"));
            // Escape must be used up by the popup; if it also reached the garage, the screen would
            // be the hub by now.
            Assert.Equal(UIController.Screen.MainGarage, UIController.instance.currentActiveScreen);
        }

        Assert.True(game.OpenTab("Weapons").Run(0.4f).CanClick("Actions/Go"));
    }

    /// <summary>
    /// Expects the upsell popup to be opening already. It waits for it, clicks its buy button,
    /// confirms in the store sheet and then runs long enough for the purchase to take effect before
    /// the caller checks it.
    /// </summary>
    static void BuyUpsell(TestGame game)
    {
        var buy = game.Run(0.4f).Find("IAPUpsellPopup").GetComponentInChildren<IAPButton>()!;
        game.Click(buy.sceneObject).Click("StoreSheet/Buy").Run(1.5f);
    }
}
