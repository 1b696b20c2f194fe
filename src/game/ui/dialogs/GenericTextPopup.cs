namespace Tumbrook.Game;

/// <summary>A message with a title.</summary>
public sealed class GenericTextPopup : BasePopup
{
    public required Text titleText;
    public required Text descriptionText;
    public required Text actionText;

    public void Show(string title, string description, Action? onClose = null, string? action = null)
    {
        titleText.text = title;
        descriptionText.text = description;
        actionText.text = action ?? GameLocalization.GetTranslation("TAP_TO_CLOSE");
        _onClose = onClose;
        OpenPopup();
    }

    public void Hide() => ClosePopup();
}
