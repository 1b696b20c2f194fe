/*
 * Reports a spend of 0 gems at once through onCloseWithSpend; onClose is not invoked.
 */
namespace Tumbrook.Game;

// TODO(#11)
public sealed class GemPopup : BasePopup
{
    public void Show(
        string? title,
        string spendText,
        int gems,
        string screenName,
        string lackReason,
        Action<int>? onCloseWithSpend,
        Action? onClose = null
    ) => onCloseWithSpend?.Invoke(0);
}
