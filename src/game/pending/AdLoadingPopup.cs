/*
 * Reports false to the caller before Show returns, whatever the placement.
 */
namespace Tumbrook.Game;

// TODO(#7)
public sealed class AdLoadingPopup : BasePopup
{
    public void Show(string placement, Action<bool> onCloseSuccess) => onCloseSuccess(false);
}
