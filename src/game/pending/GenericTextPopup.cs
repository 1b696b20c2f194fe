/*
 * Calls onClose before Show returns, without using the texts.
 */
namespace Tumbrook.Game;

// TODO(#5)
public sealed class GenericTextPopup : Component
{
    public void Show(string title, string description, Action? onClose = null, string? actionText = null) =>
        onClose?.Invoke();
}
