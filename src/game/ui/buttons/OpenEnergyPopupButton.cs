namespace Tumbrook.Game;

/// <summary>Opens the popup that refills the energy meter.</summary>
public sealed class OpenEnergyPopupButton : BaseButton
{
    public string titleLocalizationKey = "";

    /// <summary>Used when there is no <see cref="titleLocalizationKey"/>.</summary>
    public string titleRawString = "";
    public bool showIAP;
    public bool showAd;
    public bool showGems;

    public override void OnClick()
    {
        base.OnClick();
        string title =
            titleLocalizationKey == "" ? titleRawString : GameLocalization.GetTranslation(titleLocalizationKey);
        PopupController.instance.buyEnergyPopup.Show(title, showIAP, showAd, showGems, null);
    }
}
