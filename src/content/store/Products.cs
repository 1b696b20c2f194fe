/*
 * Defines the shop's fixed products and derives everything else from them. PriceList goes through
 * the carded products, adds a second entry for each reduced price, then appends the galaxy weapons
 * found in the weapon templates. Inventory turns that list into store items, and Describe goes the
 * other way, from an id to a title and picture. A new fixed product therefore has to be in Carded
 * to be priced, sold and described.
 */
using System.Globalization;
using static Tumbrook.Game.PurchaseHandler;

namespace Tumbrook.Content;

/// <summary>Something that the shop sells: its price in US dollars, and how its card looks.</summary>
public sealed record Product(string id, decimal price, string nameId, string descriptionId, string art, Color color)
{
    /// <summary>
    /// Also applies to the reduced twin, since PriceList gives both entries the same value.
    /// </summary>
    public bool isConsumable { get; init; }

    /// <summary>The price of its "_discount" twin, if it has one.</summary>
    public decimal? reducedPrice { get; init; }

    /// <summary>
    /// Empty when there is no reduced price. ExtraSlot has one, so its twin's id is its own id
    /// followed by the suffix.
    /// </summary>
    public string discountId => reducedPrice is null ? "" : id + IAPController.DISCOUNT_SUFFIX;
}

/// <summary>Everything that the shop sells. What each grants is the business of <see cref="PurchaseHandler"/>.</summary>
public static class Products
{
    /// <summary>
    /// One price for all galaxy weapons, which have no Product of their own.
    /// </summary>
    const decimal GalaxyPrice = 2.99m;

    /// <summary>
    /// Static fields are initialised from top to bottom, so the products must stay above Carded. A
    /// product declared below it would still be null when the list is filled.
    /// </summary>
    public static readonly Product StarterPack = new(
        IAP_24HOURPACK,
        2.99m,
        "IAP_STARTER_PACK",
        "IAP_DESC_STARTER_PACK",
        "store/starter-pack",
        Palette.Orange
    );
    public static readonly Product BattlePass = new(
        IAP_BATTLEPASS,
        7.99m,
        "BATTLEPASS_LABEL",
        "IAP_DESC_BATTLEPASS",
        "store/battle-pass",
        Palette.Purple
    );
    public static readonly Product ExtraSlot = new(
        IAP_EXTRASLOT,
        4.99m,
        "IAP_EXTRA_SLOT",
        "IAP_DESC_EXTRA_SLOT_1",
        "store/extra-slot",
        Palette.Blue
    )
    {
        reducedPrice = 1.99m,
    };
    public static readonly Product SecondSlot = new(
        IAP_EXTRASLOT2,
        4.99m,
        "IAP_EXTRA_SLOT_2",
        "IAP_DESC_EXTRA_SLOT_2",
        "store/second-slot",
        Palette.Blue
    );
    public static readonly Product DoubleCoins = new(
        IAP_DOUBLECOINS,
        5.99m,
        "IAP_X2_COINS",
        "IAP_DESC_X2_COINS",
        "store/double-coins",
        Palette.Green
    )
    {
        reducedPrice = 2.99m,
    };
    public static readonly Product RemoveAds = new(
        IAP_REMOVEADS,
        3.99m,
        "IAP_REMOVE_ADS",
        "IAP_DESC_REMOVE_ADS",
        "store/no-ads",
        Palette.Teal
    )
    {
        reducedPrice = 1.99m,
    };
    public static readonly Product Boosters = new(
        IAP_PERMABOOSTER,
        6.99m,
        "IAP_PERMABOOSTER",
        "IAP_DESC_PERMABOOSTER",
        "store/boosters",
        Palette.Gold
    );
    /// <summary>
    /// Consumable, like the gem packs, so it can be bought again and again; the other products here
    /// are bought once.
    /// </summary>
    public static readonly Product KeyRefill = new(
        IAP_ENERGYREFILL,
        0.99m,
        "IAP_KEYS_REFILL",
        "IAP_DESC_KEYS_REFILL",
        "store/key-ring",
        Palette.Purple
    )
    {
        isConsumable = true,
    };

    /// <summary>In the order of <see cref="ProgressionContent.gemPacks"/>.</summary>
    public static readonly IReadOnlyList<Product> GemPacks =
    [
        Gems(1, 0.99m, "pinch"),
        Gems(2, 2.99m, "pouch"),
        Gems(3, 4.99m, "bucket"),
        Gems(4, 9.99m, "chest"),
        Gems(5, 19.99m, "cart"),
        Gems(6, 39.99m, "avalanche"),
    ];

    /// <summary>Those with a card of their own. The galaxy tiers share one.</summary>
    public static readonly IReadOnlyList<Product> Carded =
    [
        StarterPack,
        BattlePass,
        ExtraSlot,
        SecondSlot,
        DoubleCoins,
        RemoveAds,
        Boosters,
        KeyRefill,
        .. GemPacks,
    ];

    /// <summary>Every id that can be bought. The stores know each product by its game item id.</summary>
    public static IEnumerable<(string id, decimal price, bool isConsumable)> PriceList()
    {
        foreach (var product in Carded)
        {
            // ExtraSlot yields two entries, its own id at 4.99 and the discount id at 1.99, while
            // StarterPack yields one.
            yield return (product.id, product.price, product.isConsumable);
            if (product.reducedPrice is { } reduced)
                yield return (product.discountId, reduced, product.isConsumable);
        }
        // An empty iapKey means that the weapon is not sold for money, so it is left out.
        foreach (var weapon in WeaponController.LoadAllWeaponVariableTemplates().Where(weapon => weapon.iapKey != ""))
            yield return (weapon.iapKey, GalaxyPrice, false);
    }

    /// <summary>
    /// The invariant culture keeps the decimal point: 4.99 becomes "4.99" even where the device
    /// would write "4,99". Both stores get the same id as the game.
    /// </summary>
    public static ScriptableShopInventory Inventory() =>
        new([
            .. PriceList()
                .Select(entry => new ShopInventoryItemData
                {
                    gameItemId = entry.id,
                    productType = entry.isConsumable ? ProductType.Consumable : ProductType.NonConsumable,
                    pricePoint = entry.price.ToString(CultureInfo.InvariantCulture),
                    storeIds = [new(entry.id, AppStore.GooglePlay), new(entry.id, AppStore.AppleAppStore)],
                }),
        ]);

    /// <summary>
    /// Tries the carded products, then the galaxy weapons, and last falls back to the id itself
    /// with the shop icon, so an unknown id still gives something to show.
    /// </summary>
    public static (string title, Sprite picture) Describe(string id)
    {
        // A discount id finds its full-price product, so both share one title and picture.
        if (Carded.FirstOrDefault(known => id == known.id || id == known.discountId) is { } product)
            return (GameLocalization.GetTranslation(product.nameId), Art.Get(product.art));
        // Asks the live WeaponController, and only for ids that no carded product has.
        return WeaponController.instance.GetWeaponFromGalaxyIAPId(id) is { } weapon
            ? ($"{GameLocalization.GetTranslation("GALAXY_WEAPON_LABEL")}: {weapon.itemName}", weapon.inventoryIcon)
            : (id, Ui.IconArt("shop"));
    }

    /// <summary>
    /// The number becomes part of both the product id and the name id: Gems(3, 4.99m, "bucket") is
    /// named IAP_GEMPACK_3 and shows store/gems-bucket. Renumbering a pack would change the id that
    /// the stores know it by.
    /// </summary>
    static Product Gems(int number, decimal price, string art) =>
        new(
            CoinsController.GEMS_IAP_PREFIX + number,
            price,
            $"IAP_GEMPACK_{number}",
            "IAP_GEMPACK_DESC",
            "store/gems-" + art,
            Palette.Blue
        )
        {
            isConsumable = true,
        };
}
