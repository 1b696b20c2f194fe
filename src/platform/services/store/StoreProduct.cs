namespace Tumbrook.Platform;

/// <summary>Something that a store sells. A delivered one names its transaction.</summary>
public sealed record StoreProduct(ProductDefinition definition, ProductMetadata? metadata, string transactionId = "");

public sealed record ProductDefinition(string id, ProductType type);

/// <summary>How the store presents a product to this player.</summary>
public sealed record ProductMetadata(
    string localizedTitle,
    decimal localizedPrice,
    string isoCurrencyCode,
    string localizedPriceString
);

public enum ProductType
{
    Consumable = 0,
    NonConsumable = 1,
    Subscription = 2,
}

public enum AppStore
{
    NotSpecified = 0,
    GooglePlay = 1,
    AppleAppStore = 5,
    Simulated = 7,
}

public enum InitializationFailureReason
{
    PurchasingUnavailable,
    NoProductsAvailable,
    AppNotKnown,
}

public enum PurchaseFailureReason
{
    PurchasingUnavailable,
    ExistingPurchasePending,
    ProductUnavailable,
    SignatureInvalid,
    UserCancelled,
    PaymentDeclined,
    DuplicateTransaction,
    Unknown,
}
