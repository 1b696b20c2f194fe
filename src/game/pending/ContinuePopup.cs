/*
 * Goes straight to onClose; neither onContinue nor onCancel runs, whatever the type or counts.
 */
namespace Tumbrook.Game;

// TODO(#11)
public sealed class ContinuePopup : BasePopup
{
    public void Show(
        ContinueType type,
        int numContinues,
        int numRepeats,
        Action<int> onContinue,
        Action onCancel,
        Action onClose
    ) => onClose();
}
