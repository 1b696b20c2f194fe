/*
 * Fills in the three texts and then leaves opening and answering to the inherited Show, so the
 * caller's words are in place before the popup appears.
 */
namespace Tumbrook.Game;

/// <summary>A yes-or-no question in the caller's own words.</summary>
public sealed class GenericConfirmationPopup : ConfirmationPopup
{
    public required Text titleText;
    public required Text cancelText;
    public required Text submitText;

    public void Show(string title, string submitLabel, string cancelLabel, Action<bool>? onCloseChoice)
    {
        titleText.text = title;
        submitText.text = submitLabel;
        cancelText.text = cancelLabel;
        Show(onCloseChoice);
    }
}
