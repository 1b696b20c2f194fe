/*
 * Show answers false at once through onClosePurchase and leaves onClose uncalled; ShowWithExpiry
 * invokes neither, so callers get no answer from it.
 */
namespace Tumbrook.Game;

// TODO(#11)
public sealed class IAPUpsellPopup : BasePopup
{
    public void ShowWithExpiry(
        string gameItemID,
        int expiry,
        Action<bool>? onClosePurchase = null,
        Action? onClose = null
    ) { }

    public void Show(string gameItemID, string title, Action<bool>? onClosePurchase = null, Action? onClose = null) =>
        onClosePurchase?.Invoke(false);
}
