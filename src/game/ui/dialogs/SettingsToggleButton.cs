namespace Tumbrook.Game;

/// <summary>A button that shows a setting and whether it is on.</summary>
public class SettingsToggleButton : BaseButton
{
    public required string prefixLocID;
    public required Text text;
    public required Image icon;
    public required Sprite activeSprite;
    public required Sprite inactiveSprite;
    public required Image buttonImage;
    public required Sprite onButtonSprite;
    public required Sprite offButtonSprite;

    // Rich-text tags around the word for on or off.
    public required string colorOnPrefix;
    public required string colorOffPrefix;
    public required string colorSuffix;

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
        icon.sprite = isOn ? activeSprite : inactiveSprite;
        buttonImage.sprite = isOn ? onButtonSprite : offButtonSprite;
        string state = GameLocalization.GetTranslation(isOn ? "ON_LABEL" : "OFF_LABEL");
        text.text =
            $"{GameLocalization.GetTranslation(prefixLocID)}{(isOn ? colorOnPrefix : colorOffPrefix)} {state}{colorSuffix}";
    }
}
