namespace Tumbrook.Game;

/// <summary>A button that shows a setting and whether it is on.</summary>
public class SettingsToggleButton(SettingsToggleButton.Face face) : BaseButton
{
    /// <summary>What the button is drawn with. The three colour strings are rich-text tags around the word for on or off.</summary>
    public sealed record Face(
        string prefixLocID,
        Text text,
        Image icon,
        Sprite activeSprite,
        Sprite inactiveSprite,
        Image buttonImage,
        Sprite onButtonSprite,
        Sprite offButtonSprite,
        string colorOnPrefix,
        string colorOffPrefix,
        string colorSuffix
    );

    protected virtual bool isEnabled => false;

    public override void OnClick()
    {
        base.OnClick();
        UpdateDisplay();
    }

    protected override void OnEnable()
    {
        UpdateDisplay();
        Localization.onLanguageChanged += UpdateDisplay;
    }

    protected override void OnDisable() => Localization.onLanguageChanged -= UpdateDisplay;

    protected void UpdateDisplay()
    {
        bool isOn = isEnabled;
        face.icon.sprite = isOn ? face.activeSprite : face.inactiveSprite;
        face.buttonImage.sprite = isOn ? face.onButtonSprite : face.offButtonSprite;
        string state = GameLocalization.GetTranslation(isOn ? "ON_LABEL" : "OFF_LABEL");
        face.text.text =
            $"{GameLocalization.GetTranslation(face.prefixLocID)}{(isOn ? face.colorOnPrefix : face.colorOffPrefix)} {state}{face.colorSuffix}";
    }
}
