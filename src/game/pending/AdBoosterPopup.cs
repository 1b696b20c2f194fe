/*
 * Closes at once through onClose and leaves onCloseWithAd uncalled.
 */
namespace Tumbrook.Game;

// TODO(#7)
public sealed class AdBoosterPopup : BasePopup
{
    public void Show(Action<bool>? onCloseWithAd, Action? onClose) => onClose?.Invoke();
}
