/*
 * Opens the review popup with force set, if a review controller exists.
 */
namespace Tumbrook.Game;

public sealed class RatePopupShowButton : BaseButton
{
    public override void OnClick()
    {
        base.OnClick();
        ReviewController.instance?.ShowReviewPopup(force: true);
    }
}
