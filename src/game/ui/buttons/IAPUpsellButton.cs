namespace Tumbrook.Game;

/// <summary>Offers one store item, with no time limit.</summary>
public sealed class IAPUpsellButton : BaseButton
{
    public required string gameItemID;

    public override void OnClick()
    {
        base.OnClick();
        PopupController.instance.iapUpsellPopup.ShowWithExpiry(gameItemID, -1);
    }
}
