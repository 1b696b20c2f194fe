namespace QModules;

/// <summary>Which store the shop module speaks to, and who reports on it.</summary>
public sealed class ShopSettings
{
    public const string SETTINGS_LOAD_PATH = "Shopcore/Settings";
    public const string INVENTORY_LOAD_PATH = "Shopcore/Inventory";

    /// <summary>The store whose identifiers and manners a desktop uses.</summary>
    public AppStore storeInEditor = AppStore.GooglePlay;
    public required ShopCoreTracker tracker;
}
