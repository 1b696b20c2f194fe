/*
 * With an empty id the store picks the item and returns its id; otherwise the given item is
 * discounted. The discount is activated before the popup is shown, and the popup gets no expiry.
 */
namespace Tumbrook.Game;

/// <summary>Puts a discount on an item, a random one unless given, and offers it.</summary>
public sealed class ShowUpsellButton : BaseButton
{
    const int NoExpiry = -1;

    public string gameItemID = "";

    public override void OnClick()
    {
        base.OnClick();
        if (IAPController.instance is not { } store)
            return;
        if (gameItemID.Length == 0)
        {
            // Null means that no item was discounted, so there is nothing to offer.
            if (store.ActivateRandomDiscount() is { } discounted)
                Offer(discounted);
            else
                ClosePanel();
            return;
        }
        store.ActivateDiscount(gameItemID, isFirstTime: true);
        Offer(gameItemID);
        ClosePanel();
    }

    void ClosePanel() => GetComponentInParent<CheatPanel>()?.Hide();

    static void Offer(string gameItemID) =>
        PopupController.instance.iapUpsellPopup.ShowWithExpiry(gameItemID, NoExpiry);
}
