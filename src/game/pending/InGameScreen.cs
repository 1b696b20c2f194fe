/*
 * Holds references for the run's screen: pauseButton must be set at construction, while
 * bestDistanceIndicator may be null.
 */
namespace Tumbrook.Game;

// TODO(#6)
public sealed class InGameScreen : UIScreen
{
    public required SceneObject pauseButton;

    public void HideHUD() { }

    public void ShowHUD() { }

    public ComboText comboText = new();

    public void DisableBoosterUI(BoosterType type) { }

    public MatchWorldToCanvas? bestDistanceIndicator;
}
