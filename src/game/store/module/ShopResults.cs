/*
 * Lists the outcomes that ShopModule returns in place of throwing, one enum for each kind of
 * operation.
 */
namespace QModules;

public enum EInitializeResult
{
    SUCCESSFUL = 0,
    ALREADY_INITIALIZED = 1,
    /// <summary>
    /// Comes from the check in ShopModule.InitializeAsync, before an instance is built.
    /// </summary>
    ERROR_INVALID_INVENTORY = 2,
    ERROR_PURCHASING_UNAVAILABLE = 3,
    ERROR_NO_PRODUCTS_AVAILABLE = 4,
    ERROR_APP_UNKNOWN = 5,
}

public enum EPurchaseResult
{
    SUCCESSFUL = 0,
    MODULE_IS_NOT_INITIALIZED = 1,
    /// <summary>
    /// Another operation was still running, so this one never reached the purchaser or the tracker.
    /// </summary>
    MODULE_IS_BUSY = 2,

    /// <summary>The store holds a purchase that matches no verified item.</summary>
    ERROR_LOST_PURCHASE = 3,

    /// <summary>The game could not grant the item.</summary>
    ERROR_GAME_SPECIFIC = 4,
    STORE_ERROR_PURCHASING_UNAVAILABLE = 5,
    STORE_ERROR_EXISTING_PURCHASE_PENDING = 6,
    STORE_ERROR_PRODUCT_UNAVAILABLE = 7,
    STORE_ERROR_SIGNATURE_INVALID = 8,
    STORE_ERROR_USER_CANCELLED = 9,
    STORE_ERROR_PAYMENT_DECLINED = 10,
    STORE_ERROR_DUPLICATE_TRANSACTION = 11,
    STORE_ERROR_UNKNOWN = 12,
}

public enum ERestoreResult
{
    SUCCESSFUL = 0,
    MODULE_IS_NOT_INITIALIZED = 1,
    MODULE_IS_BUSY = 2,
    /// <summary>
    /// One failed purchase among several is enough; a restore that finds no purchases counts as
    /// SUCCESSFUL.
    /// </summary>
    ERROR_SOME_PURCHASES_WERE_NOT_RESTORED = 3,
}

public enum EResumeResult
{
    SUCCESSFUL = 0,
    MODULE_IS_NOT_INITIALIZED = 1,
    MODULE_IS_BUSY = 2,
}
