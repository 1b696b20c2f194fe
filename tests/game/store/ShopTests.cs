/*
 * Plays through the shop's prompts, discounts, prices and countdowns, and checks the store module
 * behind them. Most tests open the real shop in a test game and read its labels. The shard page is
 * built by hand from small boxes, and the inventory check, restore and helper tests call the code
 * directly. Time limits are reached by moving the clock or by saving an older start time, not by
 * waiting.
 */
namespace Tumbrook.Tests;

public class ShopTests
{
    [Fact]
    public void A_gem_prompt_leads_to_a_pack_that_covers_it_and_then_spends()
    {
        using var game = TestGame.AtHub(gems: 30).WaitForStore();
        // Stays at -1 unless the prompt's callback runs, which tells a refused payment from one of
        // zero.
        int spent = -1;
        PopupController.instance.gemPopup.Show("Short", "Pay", 100, "prompt", "upgrade", gems => spent = gems);

        game.Click("Spend").Run(0.6f);
        // The first Spend can't be paid from 30 gems, so it opens the shop with the suggested pack
        // in the middle of the screen.
        Assert.Equal(Display.width / 2f, UiProbe.CenterOnScreen(game.Find("gemspack2")).X, tolerance: 2f);
        game.Buy("gemspack2").Click("IAPPopup/Close").Click("Spend").Run(0.5f);
        // The pack adds 250 gems to the 30, and the prompt, still open behind the shop, takes 100,
        // which leaves 180.
        Assert.Equal((100, 180), (spent, Holdings.now.gems));
    }

    [Fact]
    public void A_discount_lasts_half_an_hour_and_is_only_drawn_from_what_is_not_owned()
    {
        using var game = TestGame.AtHub().WaitForStore();
        var store = IAPController.instance;
        // One product is owned through its discounted id and the other through its plain id. Both
        // must drop out of the draw, which leaves doublecoins as its certain result.
        store.SetAsPurchased("extraslot_discount");
        store.SetAsPurchased("removeads");
        Assert.Equal("doublecoins", store.ActivateRandomDiscount());

        // 1795 seconds is five short of half an hour, so the reduced price still shows. The six
        // seconds run after closing the shop carry the discount past 1800.
        game.clock.Advance(TimeSpan.FromSeconds(1795));
        Assert.True(game.OpenShop().IsShown("Buy doublecoins/NewPrice"));
        game.Click("IAPPopup/Close").Run(6).OpenShop();
        Assert.Equal(("$5.99", true), (game.TextOf("Buy doublecoins"), store.CanGiveNewRandomDiscount()));
    }

    /// <summary>
    /// The player's culture decides the separator and the place of the sign, while the currency
    /// stays the store's: German writes 7,99 $ and Japanese does not turn it into yen.
    /// </summary>
    [Theory]
    [InlineData("en-US", "$7.99")]
    [InlineData("de-DE", "7,99 $")]
    [InlineData("ja-JP", "$7.99")]
    public void A_price_is_written_as_the_players_system_writes_money_in_the_stores_currency(
        string culture,
        string price
    )
    {
        var setup = new GameSetup { culture = System.Globalization.CultureInfo.GetCultureInfo(culture) };
        using var game = TestGame.AtHub(setup: setup).OpenShop();
        // Some versions of the culture data keep the number and the sign together with a no-break space.
        Assert.Equal(price, game.TextOf("Buy battlepass").Replace('\u00a0', ' '));
    }

    [Fact]
    public void A_cards_countdown_starts_over_every_day()
    {
        using var game = TestGame.AtHub().OpenShop();
        var button = game.Find("Buy battlepass").RequireComponent<IAPButton>();
        // A start 100,030 seconds ago is one full day of 86,400 and 13,630 seconds more. That
        // leaves 72,770 seconds of the second day, or 20:12:50, and the check leaves the seconds
        // open because the clock moves on.
        SaveController.SetInt("LIMITED_TIME_battlepass", TimeHelper.GetSecondsEpoch() - 100_030, default);
        (button.limitedOfferText, button.offerPrefix) = (button.newPriceText, "Hurry");
        // Setup has to run again here, because the button was already set up when the shop opened,
        // before these values were in place.
        button.Setup();
        game.Step();
        Assert.StartsWith("Hurry\n20:12:", button.limitedOfferText?.text);
    }

    [Fact]
    public void The_shard_page_lists_its_packs_and_charges_for_a_random_one()
    {
        using var game = TestGame.AtHub(gems: 50);
        // Row and Card are passed as template factories, so the page can build as many copies as
        // its packs need. The Amount and Text names belong to the row's structure and should be
        // kept.
        static SceneObject Row() => Ui.Box("ShardRow", Ui.Box("Amount", Ui.Label(TextStyle.Ink).Named("Text")));
        static SceneObject Card()
        {
            var card = Ui.Box("Pack", Ui.Label(TextStyle.Ink).Out(out Text title));
            return card.With(
                new ShardPackDisplay
                {
                    titleText = title,
                    shardContainer = card,
                    shardTemplate = new(Row),
                }
            );
        }
        var frame = Ui.Box(
            "Shards",
            Ui.Label(TextStyle.Ink).Out(out Text count),
            Ui.Label(TextStyle.Ink).Out(out Text cost)
        );
        var page = frame.Add(
            new IAPShardsPage
            {
                gemsPerShardPack = new("GemsPerShardPack", 30),
                shardsPerRandomPack = new("ShardsPerRandomPack", 5),
                randomShardText = count,
                randomShardGemCost = cost,
                gemCostPrefix = "x",
                spawnShardPacks = true,
                packTemplate = new(Card),
                container = frame,
                packs = [new("Sharp", "shards1", WeaponController.instance.weapons[..2], [12, 7])],
            }
        );
        // The frame joins the live interface only after the page has its fields, and the steps
        // then let it fill in its texts.
        UIController.instance.sceneObject.Add(frame);
        game.Step(2);
        // The order is that of the boxes: the two labels of the frame first, then the spawned card
        // with its title and one row for each of the two weapons.
        Assert.Equal(["5", "x30", "Sharp", "12", "7"], UiProbe.ShownTextsIn(frame).Select(text => text.plainText));

        page.BuyRandomShardPack();
        page.BuyRandomShardPack();
        // The first pack takes 30 of the 50 gems. The second is refused, since 20 can't cover it,
        // and the balance must not go below zero.
        Assert.Equal(20, Holdings.now.gems);
    }

    [Fact]
    public void The_inventory_passes_its_checks_and_a_faulty_one_hears_of_every_fault()
    {
        using var game = TestGame.AtHub();
        Assert.True(IAPController.instance.inventory.IsValid(out _));

        static ShopInventoryItemData Item(string id, ProductType type, string price, params StoreId[] storeIds) =>
            new()
            {
                gameItemId = id,
                productType = type,
                pricePoint = price,
                storeIds = storeIds,
            };
        // The same store id is used twice within one item and again on two others, which sets off
        // the duplicate checks within an item and across items.
        var shared = new StoreId("x", AppStore.GooglePlay);
        new ScriptableShopInventory(
            Item("", ProductType.Subscription, " "),
            Item("twice", ProductType.Consumable, "1", shared, shared, new()),
            Item("a", ProductType.Consumable, "1", shared),
            Item("a", ProductType.NonConsumable, "1", shared)
        ).IsValid(out var errors);
        // The list is compared in order. An item without an id is named by its index, the others
        // by their id, and one fault does not stop the search for more.
        Assert.Equal(
            [
                "Item at index 0: Invalid Game Item Id",
                "Item at index 0: Subscriptions are not supported at this moment",
                "Item at index 0: Invalid price point",
                "Item at index 0: No Store Ids specified",
                "Item twice: StoreId at index 2: Invalid id",
                "Item twice: StoreId at index 2: Invalid store",
                "Item twice: The store 'GooglePlay' is used in more than one StoreId",
                "There's more than one item with Game Item Id a",
                "The StoreId x on GooglePlay appears on more than one NonConsumable item",
            ],
            errors
        );
    }

    [Fact]
    public void A_store_that_restores_on_request_prices_and_restores_too()
    {
        // The store is chosen before the first frame, so the shop module already finds the setting
        // when it starts.
        var setup = new GameSetup
        {
            beforeFirstFrame = _ =>
                Assets.Load<ShopSettings>(ShopSettings.SETTINGS_LOAD_PATH).storeInEditor = AppStore.AppleAppStore,
        };
        using var game = TestGame.AtHub(setup: setup).OpenShop();
        Assert.Equal("$7.99", game.TextOf("Buy battlepass"));
        game.Buy("battlepass");
        // Forgets the purchase on the game's side only, so what the restore returns must come from
        // the store.
        IAPController.instance.DeletePurchasedItem("battlepass");

        // The restore is left running on purpose: the module takes one such request at a time, and
        // the resume below must meet it busy. Awaiting it first would leave nothing to collide
        // with.
        var restore = ShopModule.RestorePurchasesAsync();
        Assert.Equal(EResumeResult.MODULE_IS_BUSY, game.Await(ShopModule.ResumePurchasesAsync()).result);
        Assert.Equal("battlepass", Assert.Single(game.Await(restore).purchases).shopItemData?.gameItemId);
    }

    [Fact]
    public void The_modules_small_helpers_keep_values_and_failures()
    {
        using var game = TestGame.AtHub();
        Assert.Equal([1, 2], JsonArrayUtility.FromJson<int>(JsonArrayUtility.ToJson([1, 2])));
        Assert.Equal(7, game.Await(new AsyncTask<int>(() => Task.FromResult(7)).Execute()).result);
        // The exception ends up in the result as a failure and does not escape through Await.
        Assert.False(game.Await(new AsyncTask(() => throw new IOException()).Execute()).wasSuccessful);
    }
}
