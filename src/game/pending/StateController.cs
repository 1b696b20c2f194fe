/*
 * Reports the main menu as the game state and reads tutorial progress from the save.
 */
namespace Tumbrook.Game;

// TODO(#3)
public sealed class StateController : Component
{
    public enum State
    {
        MainMenu,
        GameRunning,
    }

    public static StateController instance => new();
    public State gameState => State.MainMenu;

    /// <summary>
    /// With nothing saved, the default of 1 counts as active; 0 alone means finished.
    /// </summary>
    public static bool IsTutorialActive() => SaveController.GetInt("TUTORIAL_STATE", 1) != 0;
}
