/*
 * Opens the missions popup on a click, with no close callback.
 */
namespace Tumbrook.Game;

// TODO(#12)
public sealed class MissionsButton : BaseButton
{
    public override void OnClick()
    {
        base.OnClick();
        PopupController.instance.missionsPopup.Show(null);
    }
}
