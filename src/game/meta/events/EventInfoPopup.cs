namespace Tumbrook.Game;

/// <summary>Introduces the running live event when the player first drives into its garage.</summary>
public sealed class EventInfoPopup : BasePopup
{
    /// <summary>Unscaled seconds after opening in which a stray click cannot dismiss it.</summary>
    public const float CANT_INTERACT_TIME = 0.5f;

    public required Text titleText;
    public required Text descriptionText;
    public required Image image;
    public required Sprite eventImage;

    float _canInteractTime;

    public void Show(EventInfo eventInfo, Action? onClose)
    {
        _onClose = onClose;
        string language = Localization.language.code;
        titleText.text = eventInfo.GetLocalizedName(language);
        image.sprite = eventImage;
        descriptionText.text = eventInfo.GetLocalizedDescription(language);
        _canInteractTime = Time.unscaledTime + CANT_INTERACT_TIME;
        OpenPopup();
    }

    public void Hide()
    {
        if (Time.unscaledTime < _canInteractTime)
            return;
        ClosePopup();
    }
}
