namespace QModules;

/// <summary>The game's half of a purchase: the module itself grants nothing.</summary>
public interface IPurchasePayoutHandler
{
    /// <summary>A success confirms the transaction to the store; anything else leaves it pending.</summary>
    Task<PurchaseOperation> HandlePurchasePayoutAsync(string gameItemId);
}
