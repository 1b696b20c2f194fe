/*
 * Records which main screen is active and holds references to the screens. The static instance is
 * null, so callers need a null check.
 */
namespace Tumbrook.Game;

// TODO(#5)
public sealed class UIController : Component
{
    /// <summary>
    /// Numbered from 1, so a currentActiveScreen not yet set, which is 0, matches no named screen.
    /// </summary>
    public enum Screen
    {
        InGame = 1,
        Result = 2,
        SagaMap = 3,
    }

    public required InGameScreen screenInGame;
    public required SagaMapScreen screenSagaMap;
    public Action? EventAnimationComplete;

    public static UIController? instance => null;
    public Screen currentActiveScreen { get; private set; }
    public bool isAnimating => false;

    /// <summary>
    /// Records the screen without raising EventAnimationComplete.
    /// </summary>
    public void SetActiveScreen(Screen screen) => currentActiveScreen = screen;

    public Color GetTierColor(int tier) => Color.White;

    public required ResultsScreen screenResult;
    public required ContinuePopup continuePopup;
    public required SceneObject confettiFx;

    public void BlockInput(bool showLoading = false) { }
}
