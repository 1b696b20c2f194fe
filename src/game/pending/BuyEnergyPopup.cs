/*
 * Answers false at once through onClose, whichever offers were requested.
 */
namespace Tumbrook.Game;

// TODO(#7)
public sealed class BuyEnergyPopup : BasePopup
{
    public void Show(string title, bool showIAP, bool showAd, bool showGems, Action<bool>? onClose) =>
        onClose?.Invoke(false);
}
