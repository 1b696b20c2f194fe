/*
 * Returns without invoking onClaim or onClose, so callers get no answer.
 */
namespace Tumbrook.Game;

// TODO(#12)
public sealed class EventRewardPopup : BasePopup
{
    public void Show(EventInfo eventInfo, string placement, Action? onClaim, Action? onClose) { }
}
