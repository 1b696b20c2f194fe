/*
 * Builds the in-game screen, whose pause button also answers to escape; Out catches the button
 * during layout so that InGameScreen can hold it.
 */
namespace Tumbrook.Content;

// TODO(#6)
public static class HudContent
{
    public static InGameScreen Screen(MainScene scene) =>
        Ui.Box(
                "Hud",
                Ui.IconButton(Tone.Blue, "pause")
                    .Named("Pause")
                    .Pin(Anchor.TopRight, -Ui.Margin, -20)
                    .With(new PauseButton { pauseGame = true })
                    .OnEscape()
                    .Out(out SceneObject pause)
            )
            .AsScreen(UIController.Screen.InGame, new InGameScreen { pauseButton = pause });
}
