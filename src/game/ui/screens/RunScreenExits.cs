namespace Tumbrook.Game;

/// <summary>
/// The run controller's way out of the results to a screen, as its own member. It is declared here, with the screens'
/// names, since the run is a layer below them.
/// </summary>
public static class RunScreenExits
{
    extension(LevelController run)
    {
        /// <summary>Leaves the results for a screen, after an advertisement when one is due. The run chest pays the coins, whatever <paramref name="saveCoins"/> says.</summary>
        public void EndGameThenLoadScreen(bool saveCoins, UIController.Screen screen) =>
            run.EndGameThenShow(() => UIController.instance?.SetActiveScreen(screen));
    }
}
