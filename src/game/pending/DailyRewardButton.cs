/*
 * Opens the daily popup on a click, with no close callback.
 */
namespace Tumbrook.Game;

// TODO(#12)
public sealed class DailyRewardButton : BaseButton
{
    public override void OnClick()
    {
        base.OnClick();
        PopupController.instance.dailyPopup.Show(null);
    }
}
