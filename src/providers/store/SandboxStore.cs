/*
 * Plays a platform's store against a ledger on this machine. Initialize keeps the listener and
 * prices the catalogue, InitiatePurchase leads through Ask to the sheet, and Settle writes the
 * purchase down before Deliver reports it. An entry stays open until ConfirmPendingPurchase closes
 * it, and until then Initialize and RestoreTransactions deliver it again. Initialize has to
 * succeed first, since before that there are no products and no listener to hear of a result.
 */
namespace Tumbrook.Providers;

/// <summary>Stands in for a platform's store with a Buy / Cancel sheet and a ledger. It takes no money.</summary>
public sealed class SandboxStore : LocalProvider, IStore, IStoreController, IStoreExtensions
{
    /// <summary>The currency of the built-in price list.</summary>
    const string ListingCurrency = "USD";

    SandboxLedger? _ledger;
    IStoreListener? _listener;

    /// <summary>The reason given when <see cref="LocalProvider.faults"/> fails a purchase.</summary>
    public PurchaseFailureReason failureReason { get; set; } = PurchaseFailureReason.PaymentDeclined;

    /// <summary>
    /// Made on first use, because creating a ledger reads its file.
    /// </summary>
    public SandboxLedger ledger => _ledger ??= new();
    public IReadOnlyList<StoreProduct> products { get; private set; } = [];
    public (string code, string? description) lastPurchaseError { get; private set; } = ("None", null);

    public IReadOnlyDictionary<string, string> productDetails =>
        products.ToDictionary(product => product.definition.id, product => Json.Write(product.metadata));

    public void Initialize(IStoreListener listener, IReadOnlyList<ProductDefinition> catalogue) =>
        Answer(
            () =>
            {
                // The listener and products are in place before OnInitialized, so its handler can
                // already use the store; deliveries come after it.
                _listener = listener;
                products = Stock(catalogue);
                listener.OnInitialized(this, this);
                DeliverOpenAndOwned();
            },
            () => listener.OnInitializeFailed(InitializationFailureReason.PurchasingUnavailable)
        );

    public void InitiatePurchase(StoreProduct product) =>
        Answer(() => Ask(product), () => Fail(product, failureReason));

    // The ledger hears of it a frame later, as a server would, and so after the game has saved what it granted.
    public void ConfirmPendingPurchase(StoreProduct product) => Answer(() => ledger.Close(product.transactionId));

    public void RestoreTransactions(Action<bool> done) =>
        Answer(
            () =>
            {
                DeliverOpenAndOwned();
                done(true);
            },
            () => done(false)
        );

    /// <summary>
    /// The join drops a definition without a listing: of products a and b with a price for a alone,
    /// only a is stocked.
    /// </summary>
    static List<StoreProduct> Stock(IEnumerable<ProductDefinition> catalogue) =>
        [
            .. from definition in catalogue
            join listing in Assets.Load<StoreListing[]>(StoreListing.Path) on definition.id equals listing.id
            select new StoreProduct(
                definition,
                new(listing.id, listing.price, ListingCurrency, MoneyText.Of(listing.price, ListingCurrency))
            ),
        ];

    void DeliverOpenAndOwned()
    {
        // A consumable is due just for its open entries, while a non-consumable is due even when
        // closed, which is how ownership is restored. The copy carries the entry's id, which
        // ConfirmPendingPurchase needs to close it.
        var due =
            from transaction in ledger.transactions
            join product in products on transaction.productId equals product.definition.id
            where transaction.isOpen || product.definition.type == ProductType.NonConsumable
            select product with
            {
                transactionId = transaction.id,
            };
        foreach (var product in due)
            _listener?.OnPurchaseDelivered(product);
    }

    void Ask(StoreProduct product)
    {
        // An earlier entry blocks a new purchase unless the product is a consumable, which can be
        // bought again even while an entry is open.
        var earlier = ledger.transactions.FirstOrDefault(entry => entry.productId == product.definition.id);
        if (earlier is null || product.definition.type == ProductType.Consumable)
            Assets.Load<Template<IStoreSheet>>(IStoreSheet.Path).Spawn().Show(product, buys => Settle(product, buys));
        else if (earlier.isOpen)
            Fail(product, PurchaseFailureReason.ExistingPurchasePending);
        else
            Fail(product, PurchaseFailureReason.DuplicateTransaction);
    }

    void Settle(StoreProduct product, bool buys)
    {
        // The ledger is written before anything is delivered, so a game that stops in between
        // finds the open entry at its next start.
        if (!buys)
            Fail(product, PurchaseFailureReason.UserCancelled);
        else if (ledger.Open(product.definition.id) is { } transaction)
            Deliver(product with { transactionId = transaction.id });
        else
            Fail(product, PurchaseFailureReason.Unknown, "The ledger could not be written.");
    }

    /// <summary>
    /// If the faults fail or silence this step, the listener hears nothing and the entry stays
    /// open.
    /// </summary>
    void Deliver(StoreProduct product) => Answer(() => _listener?.OnPurchaseDelivered(product));

    void Fail(StoreProduct product, PurchaseFailureReason reason, string? description = null)
    {
        // Set before the callback, so that the listener can read it there.
        lastPurchaseError = (reason.ToString(), description);
        _listener?.OnPurchaseFailed(product, reason);
    }
}
