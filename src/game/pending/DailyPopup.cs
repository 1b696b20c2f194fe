/*
 * Returns without invoking onClose, so callers get no closing signal.
 */
namespace Tumbrook.Game;

// TODO(#12)
public sealed class DailyPopup : BasePopup
{
    public void Show(Action? onClose) { }
}
