/*
 * Holds the strings under which the shop reports: ShopCoreTracker sends the event names, and
 * ShopCoreUserData uses the property names as keys. They leave the game as they stand, so a
 * changed value counts as a different event or property for whoever receives it.
 */
namespace QModules;

/// <summary>The names of the shop's events.</summary>
public static class AnalyticsEvents_Shop
{
    public const string SHOP_PURCHASE_STARTED = "SHOP_PURCHASE_STARTED";
    public const string SHOP_PURCHASE_ADDED = "SHOP_PURCHASE_ADDED";
    public const string SHOP_PURCHASE_FAILED = "SHOP_PURCHASE_FAILED";
    public const string SHOP_PURCHASE_RESTORED = "SHOP_PURCHASE_RESTORED";
    public const string SHOP_PURCHASE_LOST = "SHOP_PURCHASE_LOST";
    /// <summary>
    /// Sent together with UNIQUE_FIRST_PURCHASE when purchaseCount reaches 1, this one to ADJUST
    /// and the other to FIREBASE.
    /// </summary>
    public const string UNIQUE_FIRST_IAP = "UNIQUE_FIRST_IAP";
    public const string UNIQUE_FIRST_PURCHASE = "UNIQUE_FIRST_PURCHASE";
    public const string IAP_PURCHASE_ADDED = "IAP_PURCHASE_ADDED";
    public const string SKAD_UPDATE_TRIGGER = "SKAD_UPDATE_TRIGGER";
}

/// <summary>The names of the shop's user properties.</summary>
public static class UserData_ShopModule
{
    public const string MONEY_SPENT = "money_spent";
    public const string NUMBER_OF_PURCHASES = "number_of_purchases";
    public const string MODULE_VERSION = "shop_core_module_version";
}
