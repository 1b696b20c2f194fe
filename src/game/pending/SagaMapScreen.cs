/*
 * Carries a garage flag and an initialisation callback; the progress-bar calls touch neither.
 */
namespace Tumbrook.Game;

// TODO(#7)
public sealed class SagaMapScreen : UIScreen
{
    public bool forcePlayerToGarage;

    public Action? EventSagaMapInitialized;

    public void AnimateProgressBarAtLevel(int level, float from, float to) { }

    public void SetProgressBarValueAtLevel(int level, float progress) { }
}
