/*
 * Answers true immediately, so the caller continues as if the player agreed.
 */
namespace Tumbrook.Game;

// TODO(#5)
public class ConfirmationPopup : Component
{
    public void Show(Action<bool> onChoice) => onChoice(true);
}
