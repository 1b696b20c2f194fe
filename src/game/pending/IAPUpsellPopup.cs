namespace Tumbrook.Game;

// TODO(#11)
public sealed class IAPUpsellPopup : BasePopup
{
    public void ShowWithExpiry(string gameItemID, int expiry) { }
}
