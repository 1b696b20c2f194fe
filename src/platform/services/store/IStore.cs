namespace Tumbrook.Platform;

/// <summary>A platform's store. Starting it, buying and restoring are each answered by exactly one later callback.</summary>
public interface IStore
{
    /// <summary>After a success, and before the next frame, delivers every open transaction and owned non-consumable.</summary>
    void Initialize(IStoreListener listener, IReadOnlyList<ProductDefinition> catalogue);
}

/// <summary>Hears the store's answers, on the main thread.</summary>
public interface IStoreListener
{
    void OnInitializeFailed(InitializationFailureReason reason, string? message = null);

    /// <summary>The transaction stays open, and returns at every start, until it is confirmed.</summary>
    void OnPurchaseDelivered(StoreProduct product);

    void OnPurchaseFailed(StoreProduct product, PurchaseFailureReason reason);

    void OnInitialized(IStoreController controller, IStoreExtensions extensions);
}

/// <summary>A store that has started.</summary>
public interface IStoreController
{
    /// <summary>Those of the catalogue that the store sells.</summary>
    IReadOnlyList<StoreProduct> products { get; }

    StoreProduct? FindProduct(string id) => products.FirstOrDefault(product => product.definition.id == id);

    void InitiatePurchase(StoreProduct product);

    /// <summary>Finishes the transaction of a delivered product. Doing so twice is harmless.</summary>
    void ConfirmPendingPurchase(StoreProduct product);
}

/// <summary>What only some stores offer.</summary>
public interface IStoreExtensions
{
    /// <summary>The store's own account of the last purchase that failed.</summary>
    (string code, string? description) lastPurchaseError { get; }

    /// <summary>Each product's price as a JSON object, by its id.</summary>
    IReadOnlyDictionary<string, string> productDetails { get; }

    /// <summary>Delivers what the player owns, and then says whether that worked.</summary>
    void RestoreTransactions(Action<bool> done);
}
