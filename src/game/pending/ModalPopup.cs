/*
 * Runs onClose before ShowPopupSequence returns, whatever pages are passed, so code that follows
 * the call runs after it.
 */
namespace Tumbrook.Game;

// TODO(#5)
public sealed class ModalPopup : Component
{
    public sealed class PopupInfo
    {
        public string titleLocId = "";
        public string descriptionLocId = "";
        public Sprite? image;
    }

    public static void ShowPopupSequence(PopupInfo[] pages, Action? onClose = null) => onClose?.Invoke();
}
