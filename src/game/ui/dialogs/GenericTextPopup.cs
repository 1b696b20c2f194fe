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
        // The caption is on a button, which a "click to close" would only describe.
        actionText.text = action ?? GameLocalization.GetTranslation(Identifiers.GOT_IT_LABEL);
        _onClose = onClose;
        OpenPopup();
    }

    public void Hide() => ClosePopup();
}
