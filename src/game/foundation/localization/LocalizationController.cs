using System.Globalization;

namespace Tumbrook.Game;

/// <summary>Keeps the language among those that the game supports, and picks the fonts that belong to it.</summary>
/// <remarks>It outlives its scene and does not look for a second copy, so it belongs in the boot scene.</remarks>
public sealed class LocalizationController : Component
{
    static readonly PerGame<LocalizationController?> _instance = new();
    static readonly PerGame<Action<FontLanguage>?> _eventFontChange = new();

    /// <summary>The first is the default.</summary>
    public required string[] validLanguageCodes;

    FontLanguage? _activeFont;

    public static LocalizationController? instance => _instance.Value;

    public static ref Action<FontLanguage>? EventFontChange => ref _eventFontChange.Value;

    public static FontLanguage? GetCurrentLanguage() => instance?._activeFont;

    /// <summary>Steps through the supported languages, forward with 1 and back with -1, going round at the ends.</summary>
    public static void SwitchLanguage(int step)
    {
        string[] codes = instance?.validLanguageCodes ?? [];
        int index = Array.IndexOf(codes, Localization.language.code);
        if (index >= 0)
            SetLanguageByCode(codes[((index + step) % codes.Length + codes.Length) % codes.Length]);
    }

    /// <summary>Names the calendars that some cultures load by reflection, so that trimming a build keeps them.</summary>
    public static void AddCallendars() =>
        _ = (new GregorianCalendar(), new PersianCalendar(), new UmAlQuraCalendar(), new ThaiBuddhistCalendar());

    protected override void OnCreate()
    {
        _instance.Value = this;
        sceneObject.KeepAcrossSceneLoads();
        Localization.Initialize();
        if (!validLanguageCodes.Contains(Localization.language.code))
            SetLanguageByCode(validLanguageCodes[0]);
    }

    protected override void OnEnable() => Localization.onLanguageChanged += OnLanguageChanged;

    protected override void Start() => OnLanguageChanged();

    static void SetLanguageByCode(string code)
    {
        if (Localization.languages.FirstOrDefault(language => language.code == code) is { } found)
            Localization.SetLanguage(found.name);
    }

    void OnLanguageChanged()
    {
        string code = Localization.language.code;
        var fonts = Assets.Find<FontLanguage>(FontLanguage.PathOf(code));
        Log.Info($"[FontController] LanguageChange: {code} - {fonts is null}");
        if (fonts is null)
        {
            Log.Warning($"[FontController] No matching font for language code ({code}) found. Reverting to default.");
            Activate(Assets.Load<FontLanguage>(FontLanguage.PathOf(validLanguageCodes[0])));
        }
        else if (fonts != _activeFont)
        {
            Activate(fonts);
        }
    }

    void Activate(FontLanguage fonts)
    {
        _activeFont = fonts;
        EventFontChange?.Invoke(fonts);
    }
}
