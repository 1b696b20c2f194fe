/*
 * Plays the click through the base, then hands its screen to UIController; without a controller,
 * only the sound remains.
 */
namespace Tumbrook.Game;

/// <summary>Switches to another screen.</summary>
public sealed class ScreenChangeButton(UIController.Screen screen) : BaseButton
{
    public override void OnClick()
    {
        base.OnClick();
        UIController.instance?.SetActiveScreen(screen);
    }
}
