/*
 * Builds the results screen as an empty box with its component.
 */
namespace Tumbrook.Content;

// TODO(#7)
public static class ResultsContent
{
    public static ResultsScreen Screen(MainScene scene) =>
        Ui.Box("Results").AsScreen(UIController.Screen.Result, new ResultsScreen());
}
