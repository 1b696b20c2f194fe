/*
 * Guards a single ShopModuleInstance behind static methods. Initialize stores the instance only
 * when its start succeeded, and isInitialized is simply the test for that stored instance.
 * Purchase, restore and resume each ask IdleInstance for it, run through WhileBusy, then log and
 * return the outcome; a refused call returns a result code and does not throw. The instance, the
 * busy flag and the OnBusy subscribers live in PerGame values that these methods share.
 */
namespace QModules;

/// <summary>The way to the platform's store: start it once, then buy, restore or resume, one at a time.</summary>
public static class ShopModule
{
    public const string VERSION = "3.1.2";

    public delegate void OnBusyDelegate(bool isBusy);

    static readonly PerGame<ShopModuleInstance?> m_instance = new();
    static readonly PerGame<bool> m_isBusy = new();
    static readonly PerGame<OnBusyDelegate?> m_onBusy = new();

    public static bool isInitialized => m_instance.Value is not null;
    public static bool isBusy => m_isBusy.Value;
    /// <summary>
    /// Empty, not null, before a successful start.
    /// </summary>
    public static IReadOnlyList<ShopItemData> verifiedItems => m_instance.Value?.verifiedItems ?? [];
    public static ref OnBusyDelegate? OnBusy => ref m_onBusy.Value;

    /// <summary>Starts with the built-in inventory, which is not checked.</summary>
    public static async Task<EInitializeResult> InitializeAsync(IPurchasePayoutHandler purchasePayoutHandler) =>
        await Initialize(
            purchasePayoutHandler,
            Assets.Load<ScriptableShopInventory>(ShopSettings.INVENTORY_LOAD_PATH).Compute()
        );

    /// <summary>
    /// Checks the inventory before anything is loaded or started. On errors it logs each one and
    /// leaves the module uninitialized, so a later call with a corrected inventory can still
    /// succeed.
    /// </summary>
    public static async Task<EInitializeResult> InitializeAsync(
        IPurchasePayoutHandler purchasePayoutHandler,
        ShopInventory inventory
    )
    {
        if (inventory.IsValid(out var errors))
            return await Initialize(purchasePayoutHandler, inventory);
        errors.ForEach(error => ShopCoreDebug.LogError(error));
        return EInitializeResult.ERROR_INVALID_INVENTORY;
    }

    /// <param name="placement">Where the purchase was started, for analytics.</param>
    public static async Task<EPurchaseResult> PurchaseAsync(ShopItemData shopItemData, string placement)
    {
        // IdleInstance gives null for two reasons; isInitialized tells them apart, so a null here
        // with a stored instance means that another operation is running.
        if (IdleInstance() is not { } shop)
            return isInitialized ? EPurchaseResult.MODULE_IS_BUSY : EPurchaseResult.MODULE_IS_NOT_INITIALIZED;

        ShopCoreDebug.Log(
            $"Start purchase of gameItemId \"{shopItemData.gameItemId}\" "
                + $"with storeItemId \"{shopItemData.storeItemId}\" and placement \"{placement}\""
        );
        // The flag is raised before the first await inside, so a second call made while this one
        // waits is refused with MODULE_IS_BUSY.
        var operation = await WhileBusy(() => shop.Purchase(shopItemData, placement));
        ShopCoreDebug.Log("Purchase result: " + operation);
        return operation.result;
    }

    public static async Task<RestoreOperation> RestorePurchasesAsync()
    {
        if (IdleInstance() is not { } shop)
            return new(isInitialized ? ERestoreResult.MODULE_IS_BUSY : ERestoreResult.MODULE_IS_NOT_INITIALIZED);

        ShopCoreDebug.Log("Start restore purchases");
        var operation = await WhileBusy(shop.Restore);
        ShopCoreDebug.Log("Restore purchases result: " + operation.result);
        return operation;
    }

    public static async Task<ResumeOperation> ResumePurchasesAsync()
    {
        if (IdleInstance() is not { } shop)
            return new(isInitialized ? EResumeResult.MODULE_IS_BUSY : EResumeResult.MODULE_IS_NOT_INITIALIZED);

        ShopCoreDebug.Log("Start resume pending purchases");
        var operation = await WhileBusy(shop.Resume);
        ShopCoreDebug.Log("Resume pending purchases result: " + operation.result);
        return operation;
    }

    static async Task<EInitializeResult> Initialize(IPurchasePayoutHandler payoutHandler, ShopInventory inventory)
    {
        // A second start keeps the first instance, with its payout handler and inventory; the new
        // arguments are ignored.
        if (isInitialized)
        {
            ShopCoreDebug.LogWarning("The module is already initialized");
            return EInitializeResult.ALREADY_INITIALIZED;
        }

        ShopCoreDebug.Log("Initializing Module");
        var settings = Assets.Load<ShopSettings>(ShopSettings.SETTINGS_LOAD_PATH);
        var shop = new ShopModuleInstance(settings, payoutHandler, inventory);
        var result = await shop.Initialize();
        // A failed start leaves m_instance null, so isInitialized stays false and InitializeAsync
        // may be called again, which builds a fresh instance.
        if (result == EInitializeResult.SUCCESSFUL)
            m_instance.Value = shop;
        ShopCoreDebug.Log("Initialize result: " + result);
        return result;
    }

    /// <summary>Null, with a warning, when no operation may start now.</summary>
    static ShopModuleInstance? IdleInstance()
    {
        if (isInitialized && !isBusy)
            return m_instance.Value;
        ShopCoreDebug.LogWarning(isInitialized ? "Module is busy" : "You first need to initialize the module");
        return null;
    }

    /// <summary>
    /// Brackets an operation with the busy flag. Callers must get their instance from IdleInstance
    /// first, since nothing here checks whether another operation is running.
    /// </summary>
    static async Task<T> WhileBusy<T>(Func<Task<T>> operation)
    {
        try
        {
            SetBusy(true);
            return await operation();
        }
        finally
        {
            // Runs on failure too: without it, one exception would leave the module busy and
            // refuse each later operation. The exception still reaches the caller.
            SetBusy(false);
        }
    }

    /// <summary>
    /// The flag is set before subscribers are called, so a handler that reads isBusy sees the new
    /// value. Handlers run synchronously, and on false they may start the next operation.
    /// </summary>
    static void SetBusy(bool value)
    {
        m_isBusy.Value = value;
        OnBusy?.Invoke(value);
    }
}
