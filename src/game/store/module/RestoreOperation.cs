namespace QModules;

/// <summary>How a restore ended, as a whole and for each purchase.</summary>
public sealed class RestoreOperation(ERestoreResult result)
{
    /// <param name="shopItemData">Null for a lost purchase.</param>
    public sealed record Purchase(PurchaseOperation operation, StoreProduct product, ShopItemData? shopItemData);

    public readonly ERestoreResult result = result;
    public readonly Purchase[] purchases = [];

    public RestoreOperation(Purchase[] purchases)
        : this(
            purchases.All(purchase => purchase.operation.isSuccessful)
                ? ERestoreResult.SUCCESSFUL
                : ERestoreResult.ERROR_SOME_PURCHASES_WERE_NOT_RESTORED
        ) => this.purchases = purchases;
}
