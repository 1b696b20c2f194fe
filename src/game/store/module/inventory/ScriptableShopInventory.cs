namespace QModules;

/// <summary>The inventory as a built-in asset.</summary>
public sealed class ScriptableShopInventory(params ShopInventoryItemData[] m_items)
{
    public ShopInventory Compute() => new(m_items);

    public bool IsValid(out List<string> errors) => Compute().IsValid(out errors);
}
