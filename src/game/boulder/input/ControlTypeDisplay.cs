/*
 * Shows a launch type as translated text, with an arrow for the down and right swipes and none for
 * other types.
 */
namespace Tumbrook.Game;

/// <summary>Says how a weapon is fired.</summary>
public sealed class ControlTypeDisplay : Component
{
    public required Text text;
    public required SceneObject rightArrow;
    public required SceneObject downArrow;

    public void SetDisplay(BaseWeapon.LaunchType launchType)
    {
        text.text = GameLocalization.GetTranslation(launchType.GetLaunchTypeLocalizationKey());
        downArrow.SetActive(launchType == BaseWeapon.LaunchType.SwipeDown);
        rightArrow.SetActive(launchType == BaseWeapon.LaunchType.SwipeRight);
        // Runs a frame after the text and arrows change, as both can alter the layout.
        this.CallNextFrame(() => UiLayout.Rebuild(sceneObject));
    }
}
