/*
 * Sets a text's font, weight, effect and spacing from the current language's fonts. OnCreate
 * captures the text's own look and subscribes to font changes; Start, each change and a new
 * fontType then run Apply.
 */
namespace Tumbrook.Game;

/// <summary>Keeps a text in the font that the current language has for its kind.</summary>
public sealed class LocalizedFont : Component
{
    /// <summary>The text on the same object, unless set.</summary>
    public Text? textField;

    (bool isBold, float characterSpacing, TextEffect effect)? _defaults;

    public FontLanguage.FontType fontType
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Apply(LocalizationController.GetCurrentLanguage());
        }
    } = FontLanguage.FontType.Bold;

    protected override void OnCreate()
    {
        textField ??= RequireComponent<Text>();
        _defaults = (textField.isBold, textField.characterSpacing, textField.effect);
        // Lasts until OnDestroy, so a disabled text follows font changes too.
        LocalizationController.EventFontChange += Apply;
    }

    protected override void Start() => Apply(LocalizationController.GetCurrentLanguage());

    protected override void OnDestroy() => LocalizationController.EventFontChange -= Apply;

    void Apply(FontLanguage? fonts)
    {
        // The fontType setter can get here before OnCreate has captured the defaults; Start
        // applies the kind later.
        if (fonts is null || textField is null || _defaults is not var (isBold, characterSpacing, effect))
            return;
        var style = fonts.StyleOf(fontType);
        textField.font = style.font;
        // Falls back to the captured weight, not the current one, so one language's override does
        // not carry into the next.
        textField.isBold = style.overrideBold ? style.isBold : isBold;
        textField.effect = Array.Find(style.fontMaterials, made => made.name == effect.name) ?? textField.effect;
        textField.characterSpacing = style.overrideCharacterSpacing ? style.characterSpacing : characterSpacing;
    }
}
