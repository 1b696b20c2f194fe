namespace QModules;

/// <summary>Turns identifiers into texts of the player's language. It starts at the first use of any member.</summary>
public sealed class Localization
{
    const string FallbackLanguageName = "English";

    static readonly PerGame<Localization?> s_module = new();
    static readonly PerGame<Action?> s_onLanguageChanged = new();

    readonly LocalizationSettings m_settings =
        Assets.Find<LocalizationSettings>(LocalizationSettings.AssetPath) ?? new();
    readonly FileController m_fileController = new();
    readonly List<Language> m_languages = [];
    readonly Translator m_translator = new();

    Localization() { }

    /// <summary>Raised after each switch of language.</summary>
    public static ref Action? onLanguageChanged => ref s_onLanguageChanged.Value;

    public static IReadOnlyList<Language> languages => module.m_languages;

    /// <summary>"None" when there is no language list.</summary>
    public static Language language => translator.language;

    static Localization module => s_module.Value ?? StartModule();

    static Translator translator => module.m_translator;

    public static void Initialize() => _ = module;

    /// <summary>Switches to the first language whose name contains this one, and remembers the choice.</summary>
    public static void SetLanguage(string name)
    {
        if (FindLanguageByName(name) is not { } found)
            return;
        module.LoadAndSet(found);
        PlayerData.store.SetString(FileController.STORAGE_LANGUAGE_KEY, found.name);
    }

    public static string GetTranslation(string identifier)
    {
        ReportIfMissing(identifier);

        // A listener gets the text again once its variables are set; this caller does not.
        if (translator.KnowsIdentifier(identifier, out var translation) && translation.unsetVariable is { } unset)
            Log.Fault($"[Localization] {identifier} was read before its variable {unset.name} was set.");
        return translator.Translate(identifier);
    }

    public static string GetSource(string identifier) => translator.GetSource(identifier);

    public static void SetVariable(string? name, string? value) => translator.SetVariable(name, value);

    /// <summary>Calls back with the text now, and again whenever the language or one of its variables changes it.</summary>
    public static void StartListeningForChanges(string identifier, Action<string> callback)
    {
        ReportIfMissing(identifier);
        translator.StartListeningForChanges(identifier, callback);
    }

    public static void StopListeningForChanges(string identifier, Action<string> callback) =>
        translator.StopListeningForChanges(identifier, callback);

    /// <summary>Does nothing over cached files, whose identifiers the built-in debug texts would not line up with.</summary>
    public static void StartDebugMode(DebugMode mode)
    {
        if (!module.m_fileController.anyFileLoadedFromCache)
            module.LoadAndSet(Language.Named(mode.ToString()));
    }

    public static void StopDebugMode() => SetSavedLanguage();

    /// <summary>There is no remote source of texts, so there is never anything to fetch.</summary>
    public static Task UpdateTranslations() => Task.CompletedTask;

    public static void ClearCacheFolder() => FileController.ClearCacheFolder();

    /// <summary>Turns the escaped percent signs of a translation into plain ones, for display.</summary>
    public static string Unescape(string text) => text.Replace("\\%", "%");

    static Localization StartModule()
    {
        var started = s_module.Value = new Localization();
        if (!started.TryLoad(FileController.LANGUAGES_FILE_NAME, out string[] entries))
            return started;

        started.m_languages.AddRange(entries.Select(ReadLanguage).OfType<Language>());
        started.TryLoad(FileController.IDENTIFIERS_FILE_NAME, out string[] identifiers);
        foreach (string identifier in identifiers)
            started.m_translator.Learn(identifier, identifier);
        SetSavedLanguage();
        return started;
    }

    static Language? ReadLanguage(string json)
    {
        if (Json.TryParse(json, out var entry) && entry.Member("name").AsText() is { Length: > 0 } name)
            return new(name, entry.Member("code").AsText());
        Log.Error("[Localization] An entry of the language list is unreadable: " + json);
        return null;
    }

    static void SetSavedLanguage()
    {
        string defaultName = FindLanguageByName(Device.systemLanguage)?.name ?? FallbackLanguageName;
        SetLanguage(PlayerData.store.GetString(FileController.STORAGE_LANGUAGE_KEY, defaultName));
    }

    static Language? FindLanguageByName(string name) =>
        module.m_languages.Find(candidate =>
            candidate.name.Replace(" ", "").Contains(name.Replace(" ", ""), StringComparison.OrdinalIgnoreCase)
        );

    // The player would see the raw identifier, so this is a bug that must fail a test or a playtest.
    static void ReportIfMissing(string identifier)
    {
        if (identifier.Length > 0 && languages.Count > 0 && !translator.KnowsIdentifier(identifier))
            Log.Fault($"[Localization] There is no text \"{identifier}\".");
    }

    bool TryLoad(string fileName, out string[] values) =>
        m_fileController.TryLoad(fileName, m_settings.remoteLocalizationKey, out values);

    // Nothing is forgotten: a text that the new file lacks stays as it was.
    void LoadAndSet(Language next)
    {
        if (ReferenceEquals(next, m_translator.language))
            return;
        m_translator.language = next;
        if (
            TryLoad(FileController.IDENTIFIERS_FILE_NAME, out string[] identifiers)
            && TryLoad(next.name, out string[] texts)
        )
        {
            foreach (var (identifier, text) in identifiers.Zip(texts))
                m_translator.Learn(identifier, text);
        }
        onLanguageChanged?.Invoke();
    }
}
