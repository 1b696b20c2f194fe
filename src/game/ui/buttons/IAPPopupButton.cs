namespace Tumbrook.Game;

/// <summary>Opens the shop at its top.</summary>
public sealed class IAPPopupButton : BaseButton
{
    public override void OnClick()
    {
        base.OnClick();
        PopupController.instance.iapPopup.Show();
    }
}
