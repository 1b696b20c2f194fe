/*
 * Registers the store's data as builders under asset paths, and adds its controllers to the main
 * scene. File has to run before AddTo or offerSystem is used, because both load by path what File
 * registers.
 */
namespace Tumbrook.Content;

/// <summary>The store's settings, inventory, offers and controllers.</summary>
public static class StoreContent
{
    const string Tracker = AnalyticsContent.Trackers + "Shop";

    /// <summary>For the hub, which proposes offers through an <see cref="UpsellOfferDisplay"/>.</summary>
    public static UpsellOfferSystem offerSystem => Assets.Load<UpsellOfferSystem>(UpsellOfferSystem.AssetPath);

    public static void File(AssetIndex assets)
    {
        assets.Add(Tracker, () => new ShopCoreTracker());
        // The tracker is loaded inside the builder, so it is resolved only when the settings are
        // built.
        assets.Add(
            ShopSettings.SETTINGS_LOAD_PATH,
            () => new ShopSettings { tracker = Assets.Load<ShopCoreTracker>(Tracker) }
        );
        assets.Add(ShopSettings.INVENTORY_LOAD_PATH, Products.Inventory);
        // The listing is made from the price list, one entry for each id and price, so prices are
        // changed there.
        assets.Add(
            StoreListing.Path,
            () => Products.PriceList().Select(entry => new StoreListing(entry.id, entry.price)).ToArray()
        );
        assets.Add(
            UpsellOfferSystem.AssetPath,
            () =>
                new UpsellOfferSystem(
                    PlayerData.settings.Section<OfferSystemServerConfig>("offers"),
                    _isProduction: true
                )
        );
        ShopPopups.File(assets);
    }

    public static void AddTo(MainScene scene)
    {
        // The inventory is loaded here at once, not on first use.
        scene.services.Add(
            new("IAPController")
            {
                new IAPController
                {
                    inventoryAsset = Assets.Load<ScriptableShopInventory>(ShopSettings.INVENTORY_LOAD_PATH),
                    discountLocVar = new("discount"),
                },
            }
        );
        scene.AddController(new OffersStateController());
        scene.afterControllers.Add(new("BoulderPassController") { new BoulderPassController() });
    }
}
