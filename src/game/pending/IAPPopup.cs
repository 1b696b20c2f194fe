/*
 * Closes at once through onClose, whichever item was asked for.
 */
namespace Tumbrook.Game;

// TODO(#11)
public sealed class IAPPopup : BasePopup
{
    public void Show(string? itemId = null, Action? onClose = null) => onClose?.Invoke();
}
