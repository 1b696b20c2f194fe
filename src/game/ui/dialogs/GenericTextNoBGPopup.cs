namespace Tumbrook.Game;

/// <summary>A line of text with no panel behind it.</summary>
public sealed class GenericTextNoBGPopup : BasePopup
{
    public required Text titleText;

    public void Show(string text, Action? onClose = null)
    {
        titleText.text = text;
        _onClose = onClose;
        OpenPopup();
    }

    public void Hide() => ClosePopup();
}
