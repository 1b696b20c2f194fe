namespace QModules;

/// <summary>The pending purchases that a resume tried to pay. It counts as successful whatever became of them.</summary>
public sealed class ResumeOperation(EResumeResult result)
{
    /// <param name="shopItemData">Null for a lost purchase.</param>
    public sealed record Purchase(PurchaseOperation operation, ShopItemData? shopItemData, string placement);

    public readonly EResumeResult result = result;
    public readonly Purchase[] purchases = [];

    public ResumeOperation(Purchase[] purchases)
        : this(EResumeResult.SUCCESSFUL) => this.purchases = purchases;
}
