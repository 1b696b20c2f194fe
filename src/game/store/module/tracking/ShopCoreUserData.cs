/*
 * Holds the two totals that ShopCoreTracker raises and saves after a successful purchase. IsValid
 * accepts zero, the state before the first purchase, and reports negative values; Populate hands
 * the totals out together with the module's version.
 */
namespace QModules;

/// <summary>How often this installation has bought something, and for how many dollars in all.</summary>
public sealed class ShopCoreUserData : AUserData
{
    public float totalMoneySpent;
    public int purchaseCount;

    public override void InitializeUserData() { }

    public override bool IsValid() =>
        Validation.ReportFirst(
            error => ShopCoreDebug.LogError(error),
            (totalMoneySpent < 0, $"total money spent is invalid :: {totalMoneySpent}"),
            (purchaseCount < 0, $"purchase count is invalid :: {purchaseCount}")
        );

    public override void Populate(Dictionary<string, object?> userData)
    {
        // Add throws on a key that is already present, so the dictionary must not hold these three
        // names yet.
        userData.Add(UserData_ShopModule.MONEY_SPENT, totalMoneySpent);
        userData.Add(UserData_ShopModule.NUMBER_OF_PURCHASES, purchaseCount);
        userData.Add(UserData_ShopModule.MODULE_VERSION, ShopModule.VERSION);
    }

    public override string ToString() =>
        $"[Shop Module User Data]\ntotalMoneySpent:{totalMoneySpent}\npurchaseCount:{purchaseCount}\n{Json.Write(this)}";
}
