namespace Tumbrook.Game;

/// <summary>Forgets that the player was asked for a rating, and every condition that leads to asking.</summary>
public sealed class RatePopupReset : BaseButton
{
    public override void OnClick()
    {
        base.OnClick();
        SaveController.SetInt(ReviewController.REVIEW_APP_KEY, 0, SaveController.SaveLocation.LocalAndCloud);
        SaveController.SetInt(ReviewController.SHOWN_RATEUS_POPUP_KEY, 0, SaveController.SaveLocation.LocalAndCloud);
        RateMe.ResetAllConditions();
    }
}
