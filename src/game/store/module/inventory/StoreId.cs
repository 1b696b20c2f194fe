/*
 * Pairs an id with its store and compares by value, which ShopInventory needs for grouping; the
 * default store, Simulated, fails IsValid.
 */
namespace QModules;

/// <summary>What one store calls an item.</summary>
public sealed record StoreId(string id = "", AppStore store = AppStore.Simulated)
{
    public bool IsValid(out List<string> errors)
    {
        errors = [];
        if (string.IsNullOrWhiteSpace(id))
            errors.Add("Invalid id");
        if (store is AppStore.NotSpecified or AppStore.Simulated)
            errors.Add("Invalid store");
        return errors.Count == 0;
    }
}
