namespace Tumbrook.Game;

/// <summary>Opens a popup that needs nothing but its type.</summary>
public sealed class OpenPopupButton : BaseButton
{
    public required PopupType type;

    public override void OnClick()
    {
        base.OnClick();
        PopupController.instance.GetPopup<ISimplePopup>(type)?.Show();
    }
}
