/*
 * Goes straight to onClose for every event it is given.
 */
namespace Tumbrook.Game;

// TODO(#12)
public sealed class EventInfoPopup : BasePopup
{
    public void Show(EventInfo eventInfo, Action? onClose) => onClose?.Invoke();
}
