/*
 * Turns a game item id into what the player receives and reports the result as a
 * PurchaseOperation. HandlePurchasePayoutAsync waits out a pause and passes on to
 * HandlePurchasePayout, which finds the base id, skips non-consumables that are already owned and
 * hands the rest to ApplyPurchase. That method holds the save flushes and calls Grant, which
 * chooses by id prefix first and by GrantOf's table of whole ids last. A grant fails by throwing;
 * ApplyPurchase turns the exception into false, and HandlePurchasePayout turns that into an error
 * result. The purchase mark is read here through HasPurchased but is not set here.
 */
namespace Tumbrook.Game;

/// <summary>Grants what was bought, always to the main game: an event's inventory and meter are thrown away with it.</summary>
public sealed class PurchaseHandler : IPurchasePayoutHandler
{
    /// <summary>
    /// Whole game item ids, except the last of the group, which is a prefix that Grant tests with
    /// StartsWith. GrantOf compares by exact text, so an id that differs by one character ends in
    /// its exception.
    /// </summary>
    public const string IAP_BATTLEPASS = "battlepass";
    public const string IAP_EXTRASLOT = "extraslot";
    public const string IAP_EXTRASLOT2 = "extraslot2";
    public const string IAP_REMOVEADS = "removeads";
    public const string IAP_DOUBLECOINS = "doublecoins";
    public const string IAP_GEMPACK1 = "gemspack1";
    public const string IAP_24HOURPACK = "24hourpack";
    public const string IAP_PERMABOOSTER = "permabooster";
    public const string IAP_ENERGYREFILL = "energyrefill";
    public const string IAP_GALAXY_PREFIX = "galaxy_";

    public const int BattlePassEnergy = 5;
    public const int DayPackCoins = 200_000;
    public const int DayPackGems = 100;
    const int StarterCoinsPerMultiplier = 20_000;

    /// <summary>A payout waits while the application is in the background.</summary>
    public bool isPaused;

    /// <summary>
    /// Looked up at each use, so a replaced controller instance is picked up without rebuilding the
    /// handler.
    /// </summary>
    static IAPController store => IAPController.instance;
    static CoinsController wallet => CoinsController.instance;
    static EnergyTracker energy => EnergyController.instance.mainEnergyTracker;

    /// <summary>The kind of offer, as analytics names it.</summary>
    public static string GetPurchaseOfferType(string gameItemId, bool isDiscounted) =>
        gameItemId == IAP_24HOURPACK ? "starter_pack"
        : isDiscounted ? "time_limited"
        : store.IsConsumable(gameItemId) ? "none"
        : "one_time";

    public async Task<PurchaseOperation> HandlePurchasePayoutAsync(string gameItemId)
    {
        // Checked once a frame, with no time limit. Only this path waits; a direct call to
        // HandlePurchasePayout grants at once, whatever isPaused says.
        while (isPaused)
            await Clock.NextFrame();
        return HandlePurchasePayout(gameItemId, isRestoreResume: false);
    }

    public PurchaseOperation HandlePurchasePayout(string gameItemId, bool isRestoreResume)
    {
        ShopCoreDebug.Log("Awarding Purchase Payout: " + gameItemId);
        // Ownership and the choice of grant go by the base id; the full id is carried along for
        // the galaxy lookup and the messages.
        string baseId = store.GetBaseGameItemID(gameItemId);
        // An owned non-consumable counts as a success without a second grant, so a repeated payout
        // for it gives nothing more. A consumable passes this test each time.
        if (store.HasPurchased(baseId) && !store.IsConsumable(baseId))
        {
            ShopCoreDebug.Log("Item is already purchased.");
            return new(EPurchaseResult.SUCCESSFUL, "Item has already been given to player.");
        }
        if (!ApplyPurchase(baseId, gameItemId, isRestoreResume))
            return new(
                EPurchaseResult.ERROR_GAME_SPECIFIC,
                "An error occurred while awarding the player: " + gameItemId
            );

        ShopCoreDebug.Log("Apply Purchase Complete: " + baseId);
        return new(EPurchaseResult.SUCCESSFUL);
    }

    /// <returns>False when the item could not be granted.</returns>
    public bool ApplyPurchase(string baseId, string gameItemId, bool isRestoreResume)
    {
        ShopCoreDebug.Log("ApplyPurchase: " + baseId);
        // The grant, the end of the pending record and the purchase mark must reach the disk together or not at all.
        PlayerData.HoldFlushesForThisFrame();
        try
        {
            Grant(baseId, gameItemId);
        }
        catch (Exception error)
        {
            ShopCoreDebug.LogError($"{error.Message}\n{error.StackTrace}");
            return false;
        }
        // The restore flag reaches this log line only; the grant is the same with or without it.
        ShopCoreDebug.Log($"Finished applying purchase: {baseId} > {isRestoreResume}");
        return true;
    }

    /// <summary>For a product that the store says is owned already.</summary>
    /// <returns>False when something was due and could not be granted.</returns>
    public bool ReapplyPurchasedIAP(string baseId)
    {
        bool isLasting = baseId is IAP_REMOVEADS or IAP_BATTLEPASS or IAP_EXTRASLOT or IAP_EXTRASLOT2;
        // An owned extraslot is applied again through the first test, past the ownership check of
        // HandlePurchasePayout. An owned phaseball fails both tests, and so does a consumable
        // outside the lasting four: nothing is granted, and true then means that nothing was due.
        if (isLasting || (!store.HasPurchased(baseId) && !store.IsConsumable(baseId)))
            return ApplyPurchase(baseId, baseId, isRestoreResume: false);
        ShopCoreDebug.Log($"Reapply purchased IAP:{baseId} not supported");
        return true;
    }

    static void Grant(string baseId, string gameItemId)
    {
        // The prefixes must be tested before GrantOf, which knows whole ids only and would throw
        // for these. The last character is the pack number, counted from 1: an id ending in 3
        // reads index 2 of gemIAPAmounts. Just that one digit is read, so the scheme covers packs
        // 1 to 9.
        if (baseId.StartsWith(CoinsController.GEMS_IAP_PREFIX, StringComparison.Ordinal))
            wallet.gems.Add(wallet.gemIAPAmounts[baseId[^1] - '1'], "iap_purchase", isPurchased: true);
        else if (baseId.StartsWith(IAP_GALAXY_PREFIX, StringComparison.Ordinal))
            GiveGalaxyWeapon(gameItemId);
        else
            GrantOf(baseId)();
    }

    /// <summary>
    /// Picks the grant without running it, so an unknown id throws before anything has been given.
    /// A new product needs an entry here unless one of Grant's prefixes covers it; its payout
    /// otherwise ends in ERROR_GAME_SPECIFIC.
    /// </summary>
    static Action GrantOf(string baseId) =>
        baseId switch
        {
            IAP_BATTLEPASS => GiveBattlePass,
            IAP_REMOVEADS => RemoveAds,
            IAP_EXTRASLOT or IAP_EXTRASLOT2 => GiveSlot,
            IAP_24HOURPACK => GiveDayPack,
            IAP_ENERGYREFILL => () => energy.SetAsMaxEnergy("iap_energyrefill"),
            IAP_DOUBLECOINS => () => LevelController.instance.UnlockUpgrade("UPGRADE_DOUBLECOINS"),
            "permapowerball" => () => LevelController.instance.UnlockUpgrade("UPGRADE_POWERBALL"),
            "permacontinue" => () => LevelController.instance.UnlockUpgrade("UPGRADE_CONTINUE"),
            "phasesaber" => () => GiveWeapon(WeaponType.PhaseSabers),
            "phaseball" => () => GiveWeapon(WeaponType.PhaseBall),
            "phaseengine" => () => GiveWeapon(WeaponType.PhaseEngine),
            "7daypass" => () => BoulderPassController.instance.AddDays(7),
            "14daypass" => () => BoulderPassController.instance.AddDays(14),
            "30daypass" => () => BoulderPassController.instance.AddDays(30),
            "starterpack" => () => GiveStarterPack(4, WeaponType.PhaseSabers, reason: IAP_24HOURPACK),
            "starterpack2" => () => GiveStarterPack(4, WeaponType.PhaseBall),
            "starterpack3" => () => GiveStarterPack(8, WeaponType.PhaseEngine),
            // The purchase mark is all there is to it.
            IAP_PERMABOOSTER => () => { },
            _ => throw new ArgumentException("There is nothing to grant for " + baseId),
        };

    static void RemoveAds() => AdsController.instance.adsRemoved = true;

    static void GiveBattlePass()
    {
        energy.IncreaseMaxEnergy(BattlePassEnergy, fillEnergy: true);
        RemoveAds();
    }

    static void GiveSlot()
    {
        // The slot is unlocked before the equip attempt, so that the attempt runs with the new
        // slot open. Each of the two slot products unlocks one.
        WeaponController.UnlockSingleIAPBoulderSlot();
        Inventory.mainInventory.TryEquipIAPBoulder(triggerUpdate: true);
    }

    static void GiveWeapon(WeaponType type) =>
        Inventory.mainInventory.AddToInventory(new Weapon((int)type, level: 1, Weapon.NO_SLOT, isNew: true));

    static void GiveStarterPack(int moreEnergy, WeaponType weapon, string? reason = null)
    {
        energy.IncreaseMaxEnergy(moreEnergy, fillEnergy: true);
        GiveWeapon(weapon);
        // The coins grow with the last unlocked level. The cast drops any fraction before the
        // multiplication: 2.5 becomes 2 and pays 40,000 coins, not 50,000.
        int multiplier = (int)LevelController.instance.GetLastUnlockedGameLevel().firstSpawn.coinMultiplier;
        wallet.coins.Add(multiplier * StarterCoinsPerMultiplier, reason);
    }

    static void GiveDayPack()
    {
        CosmeticLoader.instance.AddCosmetic(CosmeticType.Pilot, "dinosaur");
        wallet.coins.Add(DayPackCoins);
        // The gems depend on the build: without the shop core the pack still gives its coins and
        // cosmetic, and counts as granted.
        if (BuildInfo.info.shopCoreEnabled)
            wallet.gems.Add(DayPackGems);
    }

    /// <summary>A weapon that is not owned yet gets its galaxy tier from the purchase mark, when it arrives.</summary>
    static void GiveGalaxyWeapon(string gameItemId)
    {
        // An id without a weapon throws here, before the inventory is touched.
        var definition =
            WeaponController.instance.GetWeaponFromGalaxyIAPId(gameItemId)
            ?? throw new ArgumentException(
                "Attempted to grant galaxy weapon but could not find weapon variable for " + gameItemId
            );
        var owned = Inventory.mainInventory.GetAnyWeaponOfType(definition.weaponType);
        // A missing weapon is only a warning: the null goes on to UpgradeToGalaxyWeapon and,
        // unless that throws, the payout counts as applied.
        if (owned is null)
            ShopCoreDebug.LogWarning($"Attempted to upgrade an unowned weapon ({gameItemId}) to legendary.");
        Inventory.mainInventory.UpgradeToGalaxyWeapon(owned);
    }
}
