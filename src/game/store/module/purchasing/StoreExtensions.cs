/*
 * Maps the store's failure reasons to the module's result codes and describes a product for the
 * log. StoreListener uses these methods in its callbacks, so that the rest of the module deals in
 * its own codes. Both mappings name the reasons they know, and a reason outside the list throws
 * instead of passing for a general error.
 */
namespace QModules;

/// <summary>Translates the store's words into the module's.</summary>
public static class StoreExtensions
{
    /// <summary>
    /// No arm gives SUCCESSFUL, as a start that worked is reported through OnInitialized and does
    /// not pass through here.
    /// </summary>
    public static EInitializeResult ToInitializeResult(this InitializationFailureReason reason) =>
        reason switch
        {
            InitializationFailureReason.PurchasingUnavailable => EInitializeResult.ERROR_PURCHASING_UNAVAILABLE,
            InitializationFailureReason.NoProductsAvailable => EInitializeResult.ERROR_NO_PRODUCTS_AVAILABLE,
            InitializationFailureReason.AppNotKnown => EInitializeResult.ERROR_APP_UNKNOWN,
            _ => throw Unhandled(reason),
        };

    /// <summary>
    /// Unknown is a reason that the store can report by name and has a result of its own. The last
    /// arm is for values that are not listed, such as one added to the enum later.
    /// </summary>
    public static EPurchaseResult ToPurchaseResult(this PurchaseFailureReason reason) =>
        reason switch
        {
            PurchaseFailureReason.PurchasingUnavailable => EPurchaseResult.STORE_ERROR_PURCHASING_UNAVAILABLE,
            PurchaseFailureReason.ExistingPurchasePending => EPurchaseResult.STORE_ERROR_EXISTING_PURCHASE_PENDING,
            PurchaseFailureReason.ProductUnavailable => EPurchaseResult.STORE_ERROR_PRODUCT_UNAVAILABLE,
            PurchaseFailureReason.SignatureInvalid => EPurchaseResult.STORE_ERROR_SIGNATURE_INVALID,
            PurchaseFailureReason.UserCancelled => EPurchaseResult.STORE_ERROR_USER_CANCELLED,
            PurchaseFailureReason.PaymentDeclined => EPurchaseResult.STORE_ERROR_PAYMENT_DECLINED,
            PurchaseFailureReason.DuplicateTransaction => EPurchaseResult.STORE_ERROR_DUPLICATE_TRANSACTION,
            PurchaseFailureReason.Unknown => EPurchaseResult.STORE_ERROR_UNKNOWN,
            _ => throw Unhandled(reason),
        };

    /// <summary>The product for the log, one labelled line a fact.</summary>
    public static string ToStringExtension(this StoreProduct? product) =>
        product is null
            ? "product is null!"
            : $"id: {product.definition.id}\ntype: {product.definition.type}\ntransactionId: {product.transactionId}\n"
                + (product.metadata?.ToString() ?? "product.metadata is null!");

    /// <summary>
    /// Takes any enum, so that both mappings can share it; the type's name in the message tells
    /// which one failed.
    /// </summary>
    static ArgumentException Unhandled(Enum reason) =>
        new($"{reason.GetType().Name} somehow has an unhandled value of {reason}");
}
