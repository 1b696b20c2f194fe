/*
 * Builds the garage screen, named after the screen type passed in, with a back button that leads
 * to SagaMap.
 */
namespace Tumbrook.Content;

// TODO(#7)
public static class GarageContent
{
    public static GarageScreen Screen(MainScene scene, UIController.Screen type) =>
        Ui.Box(
                type.ToString(),
                Ui.BackButton().With(new ScreenChangeButton(UIController.Screen.SagaMap)).SlidesFrom(Anchor.Bottom)
            )
            .AsScreen(type, new GarageScreen());
}
