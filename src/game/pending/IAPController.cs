/*
 * Gathers the events and queries for purchases and discounts behind an instance that is null. The
 * queries report nothing owned and no random discount to give.
 */
namespace Tumbrook.Game;

// TODO(#11)
public sealed class IAPController : Component
{
    public Action? EventResumeComplete;
    public Action? EventResumeFail;
    public Action<int>? EventRestoreComplete;
    public Action<object>? EventRestoreFail;

    public static IAPController? instance => null;

    /// <summary>
    /// Raises EventResumeComplete before returning, so a handler added after the call misses it.
    /// </summary>
    public void ResumePendingPurchases() => EventResumeComplete?.Invoke();

    public Action<string, string, bool>? EventPurchaseSuccess;

    public bool HasPurchased(string itemId) => false;

    public void DeletePurchasedItem(string itemId) { }

    public Action<object>? EventPurchaseFail;

    public string activeDiscount => "";

    public void ActivateDiscount(string itemId, bool isFirstTime) { }

    public string? ActivateRandomDiscount() => null;

    public bool CanGiveNewRandomDiscount() => false;

    public int GetDiscountExpiryTime() => -1;
}
