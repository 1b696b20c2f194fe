/*
 * Follows purchases from the click on a card through the store to the payout, and through what can
 * interrupt them. A test compares Holdings before and after, while faults make the sandbox store
 * fail or fall silent at a chosen call. The store keeps its transactions in a ledger and the game
 * keeps a record of pending purchases in its save. Killing and relaunching the game shows whether
 * the two are brought together again without losing or repeating a grant. Some tests skip the
 * store and call the payout handler directly.
 */
using System.Globalization;

namespace Tumbrook.Tests;

public class StorePurchaseTests
{
    /// <summary>
    /// The list under this key is empty when no purchase is waiting, and an entry stays there until
    /// its payout succeeds or the purchase fails.
    /// </summary>
    const string PendingKey = PendingPurchasesHandler.PENDING_PURCHASES_PREFS_KEY;

    /// <summary>
    /// Bought in this order by the restore test. That test also expects removeads to be owned,
    /// though it is not bought by itself.
    /// </summary>
    static readonly string[] _oneTime =
    [
        "24hourpack",
        "extraslot",
        "extraslot2",
        "doublecoins",
        "permabooster",
        "battlepass",
    ];

    [Fact]
    public void Every_card_of_the_shop_grants_exactly_what_it_promises()
    {
        using var game = TestGame.AtHub().OpenShop();
        // Spends two keys first, as a refill of a full meter would change nothing and prove
        // nothing.
        EnergyController.instance.UseEnergy(2, "test");
        (string id, Func<Holdings, Holdings> grant)[] table =
        [
            .. ProgressionContent.gemPacks.Select<int, (string, Func<Holdings, Holdings>)>(
                (amount, i) => ($"gemspack{i + 1}", had => had with { gems = had.gems + amount })
            ),
            ("energyrefill", had => had with { keys = had.maxKeys }),
            ("removeads", had => had with { noAds = true }),
            ("permabooster", had => had),
            ("24hourpack", had => had with { coins = had.coins + 200_000, gems = had.gems + 100, dinosaur = true }),
            ("extraslot", had => had with { slots = 1 }),
            ("extraslot2", had => had with { slots = 2 }),
            ("doublecoins", had => had with { doubler = true }),
            ("battlepass", had => had with { maxKeys = had.maxKeys + 5, keys = had.maxKeys + 5, pass = true }),
        ];
        // Ties the table to the cards on sale: a product added to or taken from the shop fails
        // here until its row follows.
        Assert.Equal(Products.Carded.Select(product => product.id).Order(), table.Select(row => row.id).Order());

        foreach (var (id, grant) in table)
        {
            // Each row starts from what the earlier ones left, so their order matters. For
            // example, extraslot2 expects two slots because extraslot came before it, and
            // permabooster expects no change in Holdings at all.
            var expected = grant(Holdings.now);
            game.Buy(id);
            Assert.Equal((id, expected, true), (id, Holdings.now, IAPController.instance.HasPurchased(id)));
        }

        Assert.Equal("Owned", game.TextOf("Buy battlepass"));
        Assert.True(BattlePassController.IsBattlePassActive());
        // One event per product shows that no sale was reported twice.
        Assert.Equal(table.Length, game.Run(1).TrackedEvents().Count(sent => sent.name == "SHOP_PURCHASE_ADDED"));
        var owned = Holdings.now;
        game.KillAndRelaunch().WaitForStore();
        // The relaunch must neither lose a grant nor pay one out again.
        Assert.Equal(owned, Holdings.now);
    }

    [SlowFact]
    public void Every_galaxy_tier_and_every_discount_can_be_bought_in_its_popup()
    {
        using var game = TestGame.AtHub().WaitForStore();
        var weapons = WeaponController.instance.weapons.Where(weapon => weapon.iapKey != "").ToList();
        // Without this the loop below could pass with nothing to check.
        Assert.NotEmpty(weapons);
        foreach (var weapon in weapons)
        {
            // Keeps the weapon that lies in the inventory, so the upgrade can be read from it
            // after the sale.
            var held = Inventory.mainInventory.AddToInventory(new Weapon(weapon, 1, isNew: false));
            bool? wasBought = null;
            PopupController.instance.iapGalaxyPopup.Show(weapon.iapKey, "", bought => wasBought = bought);
            game.Buy("galaxy").RunUntil(() => wasBought == true);
            Assert.Equal(Weapon.GALAXY_WEAPON_TIER_NUMBER, held.tierNumber);
        }

        foreach (var (id, badge) in new[] { ("extraslot", "-60%"), ("removeads", "-50%"), ("doublecoins", "-50%") })
        {
            IAPController.instance.ActivateDiscount(id, isFirstTime: false);
            PopupController.instance.iapUpsellPopup.ShowWithExpiry(id, IAPController.instance.GetDiscountExpiryTime());
            Assert.True(game.Run(0.4f).Shows(badge));
            Assert.Equal("Owned", game.Buy(id).TextOf("Buy " + id));
            // The button carries the plain id, but the sale has to go through the discounted
            // product.
            Assert.Equal(id + "_discount", game.Run(0.4f).store.ledger.transactions[^1].productId);
            // Buying ends the running discount, so the next round starts without one.
            Assert.Equal(-1, IAPController.instance.GetDiscountExpiryTime());
        }
        Assert.True(Holdings.now is { slots: 1, noAds: true, doubler: true });
    }

    /// <summary>
    /// The last value tells whether the game later asks the store again. A cancelled or still
    /// pending purchase may have an outcome to collect, while a declined payment is final.
    /// </summary>
    [Theory]
    [InlineData(PurchaseFailureReason.UserCancelled, "STORE_ERROR_USER_CANCELLED", true)]
    [InlineData(PurchaseFailureReason.PaymentDeclined, "STORE_ERROR_PAYMENT_DECLINED", false)]
    [InlineData(PurchaseFailureReason.ExistingPurchasePending, "STORE_ERROR_EXISTING_PURCHASE_PENDING", true)]
    public void A_purchase_that_fails_grants_nothing_and_frees_the_input(
        PurchaseFailureReason reason,
        string result,
        bool isRetried
    )
    {
        using var game = TestGame.AtHub().OpenShop();
        var (before, message, resumes) = (Holdings.now, "", 0);
        IAPController.instance.EventPurchaseFail += failure => message = failure.errorMessage;
        IAPController.instance.EventResumeComplete += () => resumes++;

        if (reason == PurchaseFailureReason.UserCancelled)
        {
            // A cancelled purchase goes through the real sheet, which must lock the shop while it
            // is open. The other reasons are produced by a fault in the store call.
            game.AskToBuy("battlepass");
            Assert.False(game.CanClick("IAPPopup/Close"));
            game.Click("StoreSheet/Cancel");
        }
        else
        {
            game.store.failureReason = reason;
            game.store.faults.Fail(nameof(IStoreController.InitiatePurchase));
            game.Click("Buy battlepass");
        }
        game.Step(3);

        Assert.Equal(($"Purchase Fail: battlepass > {result}", before), (message, Holdings.now));
        Assert.True(game.CanClick("Buy battlepass"));
        // A failed purchase must also leave the pending list, or it would be taken for one still
        // waiting.
        Assert.Equal("""{"list":[]}""", PlayerData.store.GetString(PendingKey));
        // Runs just past one check interval, so at most one resume is expected.
        game.Run(IAPController.INCOMPLETE_PURCHASE_CHECK_INTERVAL + 1);
        Assert.Equal(isRetried ? 1 : 0, resumes);
    }

    /// <summary>
    /// In the first case the store is silent before a sale takes place, so nothing is owed. In the
    /// second it falls silent after payment, and the 80 gems must arrive after the relaunch.
    /// </summary>
    [Theory]
    [InlineData(nameof(IStoreController.InitiatePurchase), 0)]
    [InlineData("Deliver", 80)]
    public void A_store_that_never_answers_lets_go_of_the_input_and_still_pays_what_it_took(
        string silentCall,
        int paidGems
    )
    {
        using var game = TestGame.AtHub().OpenShop("gemspack1");
        game.store.faults.Silence(silentCall);
        game.Click("Buy gemspack1").Step(2);
        // The sheet only appears when the silent call comes after it.
        if (game.IsShown("StoreSheet"))
            game.Click("StoreSheet/Buy");
        Assert.False(game.Step(2).CanClick("IAPPopup/Close"));

        // Only after this wait does the game give the input back and tell the player why.
        game.Run(IAPController.STORE_ANSWER_PATIENCE);
        Assert.True(game.CanClick("IAPPopup/Close"));
        Assert.True(game.Shows("The store hasn't answered yet."));
        game.Run(5).Click("Buy gemspack1").Step(2);
        // A second try is answered within two steps and does not lock the shop for another full
        // wait.
        Assert.True(game.Shows("The store hasn't answered yet.") && game.CanClick("IAPPopup/Close"));

        game.KillAndRelaunch().WaitForStore();
        Assert.Equal(paidGems, Holdings.now.gems);
    }

    [Theory]
    [InlineData("gemspack1")]
    [InlineData("extraslot")]
    public void Killed_in_any_frame_of_a_purchase_the_game_grants_it_exactly_once(string id)
    {
        // Kills the game zero, one and two frames after the sale enters the ledger, to hit the
        // steps between payment, payout and confirmation.
        for (int frames = 0; frames < 3; frames++)
        {
            // Presses and releases by hand, so that no hidden frames pass after the release and
            // the count below starts at the sale.
            using var game = TestGame
                .AtHub()
                .OpenShop(id)
                .AskToBuy(id)
                .Hover("StoreSheet/Buy")
                .PressPointer()
                .Step()
                .ReleasePointer();
            game.RunUntil(() => game.store.ledger.transactions.Count == 1)
                .Step(frames)
                .KillAndRelaunch()
                .WaitForStore()
                .Step(2);
            // A second payout would show as 160 gems, and a lost one as neither pattern.
            Assert.True(Holdings.now is { gems: 80, slots: 0 } or { gems: 0, slots: 1 });
            Assert.Single(IAPController.instance.GetPurchasedItems());
            // A transaction left open would be handed to the game again at a later launch.
            Assert.False(game.store.ledger.transactions[0].isOpen);
        }
    }

    [Fact]
    public void A_paid_transaction_that_the_store_still_holds_open_does_not_pay_for_an_abandoned_one()
    {
        using var game = TestGame.AtHub().OpenShop("gemspack1");
        // The first purchase is paid out but stays open at the store. The second leaves a record
        // without a payment, and the relaunch must not match the two, which would make 160 gems.
        game.store.faults.Silence(nameof(IStoreController.ConfirmPendingPurchase));
        game.Buy("gemspack1").AskToBuy("gemspack1").KillAndRelaunch().WaitForStore();
        Assert.Equal(80, Holdings.now.gems);
    }

    [Fact]
    public void A_record_outlives_a_failed_store_start_and_a_failed_payout()
    {
        // Store reads this variable whenever a launch creates a store, so changing it takes effect
        // at the next relaunch.
        bool isStoreDown = false;
        SandboxStore Store()
        {
            var store = new SandboxStore();
            store.faults.Fail(nameof(IStore.Initialize), isStoreDown ? 1 : 0);
            return store;
        }
        using var game = TestGame
            .AtHub(setup: new() { services = services => services.Set<IStore>(Store) })
            .OpenShop("gemspack1");
        // With no amounts to look up, the payout of the pack fails and its record has to stay. The
        // relaunch brings the amounts back.
        CoinsController.instance.gemIAPAmounts = [];
        game.Buy("gemspack1");
        Assert.StartsWith(
            """{"list":[{"m_gameItemId":"gemspack1","m_storeItemId":"gemspack1","m_placement":"shop",""",
            PlayerData.store.GetString(PendingKey)
        );

        isStoreDown = true;
        // The store can't start in this launch, and the record must survive that as well.
        game.Relaunch().Run(0.5f);
        Assert.False(IAPController.instance.isInitialized);
        isStoreDown = false;
        game.Relaunch().WaitForStore();
        Assert.Equal(80, Holdings.now.gems);
    }

    [Fact]
    public void Restoring_in_the_settings_brings_every_one_time_product_back_to_a_wiped_save()
    {
        using var first = TestGame.AtHub().OpenShop();
        Assert.True(first.Click("Restore").Step(2).Shows("There was nothing to restore."));
        first.Click("GenericTextPopup/Close");
        foreach (string id in _oneTime)
            first.Buy(id);
        // Taken before the gem pack is bought: a consumable is used up and must not come back with
        // a restore, so its 80 gems would break the comparison.
        var owned = Holdings.now;

        using var game = WithLedgerOf(first.Buy("gemspack1").Step(2));
        PopupController.instance.settingsPopup.Show();
        Assert.True(game.Click("SettingsPopup/Restore").Step(2).Shows("Your purchases are back."));
        Assert.Equal(owned, Holdings.now);
        Assert.All([.. _oneTime, "removeads"], (string id) => Assert.True(IAPController.instance.HasPurchased(id)));
        game.Click("GenericTextPopup/Close");
    }

    /// <summary>
    /// The new game has an empty save but the old ledger, so the store refuses to sell the product
    /// again. The game has to treat that answer as proof of ownership.
    /// </summary>
    [Fact]
    public void Buying_again_what_the_store_knows_as_owned_grants_it_without_a_second_sale()
    {
        using var first = TestGame.AtHub().OpenShop().Buy("doublecoins").Step(2);
        using var game = WithLedgerOf(first).OpenShop("doublecoins").Click("Buy doublecoins").Step(3);

        Assert.Equal((true, "Owned"), (Holdings.now.doubler, game.TextOf("Buy doublecoins")));
        Assert.Single(game.store.ledger.transactions);
        Assert.True(game.CanClick("IAPPopup/Close"));
    }

    [Fact]
    public void A_store_that_never_started_refuses_a_restore_and_sells_nothing()
    {
        // The garbled record and the failing store meet in one launch, and the shop must still
        // open and close with its buy button disabled.
        var store = new SandboxStore();
        store.faults.Fail();
        using var game = TestGame.AtHub(
            save: () => PlayerData.store.SetString(PendingKey, "{garbled"),
            setup: new() { services = services => services.Set<IStore>(() => store) }
        );
        PopupController.instance.iapPopup.Show();
        Assert.False(game.Run(0.5f).Find("Buy battlepass").RequireComponent<Button>().interactable);
        Assert.True(game.Click("Restore").Step(2).Shows("Your purchases couldn't be restored."));
        game.Click("GenericTextPopup/Close").Click("IAPPopup/Close");
    }

    [Fact]
    public void Products_that_are_not_on_sale_today_still_pay_out_and_unknown_ones_do_not()
    {
        using var game = TestGame.AtHub().WaitForStore();
        // Calls the payout without a sale, which reaches products that have no card in the shop.
        bool Pays(string id) => new PurchaseHandler().HandlePurchasePayout(id, false).isSuccessful;
        var before = Holdings.now;

        // These cover an unknown id, a known prefix with an unknown weapon, and a pack number
        // below the first, which is 1. The comparison below also shows that they granted nothing.
        Assert.All(["nonsense", "galaxy_nonsense", "gemspack0"], (string id) => Assert.False(Pays(id)));
        Assert.All(["galaxy_laser", "starterpack3", "7daypass", "14daypass"], (string id) => Assert.True(Pays(id)));
        Assert.Equal(
            before with
            {
                coins = 20_000,
                keys = before.maxKeys + 8,
                maxKeys = before.maxKeys + 8,
            },
            Holdings.now
        );
        Assert.NotNull(Inventory.mainInventory.GetAnyWeaponOfType(WeaponType.PhaseEngine));

        game.Relaunch(after: TimeSpan.FromDays(3));
        // The two passes add up to 21 days. Three have gone by and the day under way is not
        // counted, which leaves 17.
        Assert.Equal(17, BoulderPassController.instance.GetRemainingDays());
    }

    [Fact]
    public void In_event_mode_what_is_paid_for_still_goes_to_the_campaigns_inventory_and_meter()
    {
        using var game = TestGame
            .AtHub()
            .WaitForStore()
            .RunUntil(() => EventsController.instance is { isEventActive: true });
        // Set only once the event is active, because the event's own energy meter is read next.
        StateController.isEventMode = true;
        var tickets = EnergyController.instance.eventEnergyTracker!;
        var (before, ticketsBefore) = (Holdings.now, (tickets.energy, tickets.maxEnergy));

        Assert.True(new PurchaseHandler().HandlePurchasePayout("starterpack3", false).isSuccessful);
        Assert.Equal((before.maxKeys + 8, before.maxKeys + 8), (Holdings.now.maxKeys, Holdings.now.keys));
        Assert.NotNull(Inventory.mainInventory.GetAnyWeaponOfType(WeaponType.PhaseEngine));
        Assert.Null(Inventory.eventInventory?.GetAnyWeaponOfType(WeaponType.PhaseEngine));
        // The event's tickets must stay as they were, or the grant went to the wrong meter.
        Assert.Equal(ticketsBefore, (tickets.energy, tickets.maxEnergy));
    }

    [Fact]
    public void A_pass_bought_under_one_region_lasts_as_long_under_another()
    {
        var region = CultureInfo.CurrentCulture;
        try
        {
            // The end of the pass is saved under German date rules and read back under American
            // ones, so a date written in the current culture would be misread or rejected.
            CultureInfo.CurrentCulture = new CultureInfo("de-DE");
            using var game = TestGame.AtHub().WaitForStore();
            Assert.True(new PurchaseHandler().HandlePurchasePayout("7daypass", false).isSuccessful);

            CultureInfo.CurrentCulture = new CultureInfo("en-US");
            game.Relaunch(after: TimeSpan.FromDays(2));
            // Two of the seven days are gone, and so is the one under way, as in any region.
            Assert.Equal(4, BoulderPassController.instance.GetRemainingDays());
        }
        finally
        {
            // The culture outlives the test, so it is put back even after a failure. The game is
            // disposed before this, at the end of the try block.
            CultureInfo.CurrentCulture = region;
        }
    }

    /// <summary>
    /// Starts a game with a fresh save that shares only the store's ledger with the other one, like
    /// a reinstall. The file is read while the other game still exists and is written before
    /// launch, so the store finds it when it starts. The caller has to dispose the result.
    /// </summary>
    static TestGame WithLedgerOf(TestGame other)
    {
        string ledger = File.ReadAllText(Path.Combine(other.dataFolder, SandboxLedger.FileName));
        return TestGame.AtHub(save: () => PlayerData.folder.WriteText(SandboxLedger.FileName, ledger)).WaitForStore();
    }
}
