/*
 * Builds the hub as the SagaMap screen, with a settings button in the top right corner.
 */
namespace Tumbrook.Content;

// TODO(#7)
public static class HubContent
{
    public static SagaMapScreen Screen(MainScene scene) =>
        Ui.Box("Hub", Ui.SettingsButton().Pin(Anchor.TopRight, -Ui.Margin, -20).SlidesFrom(Anchor.Top))
            .AsScreen(UIController.Screen.SagaMap, new SagaMapScreen());
}
