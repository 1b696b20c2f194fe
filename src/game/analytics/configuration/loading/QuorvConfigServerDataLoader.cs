/*
 * Finds a configuration by trying the service, the cache and the built-in text in turn. LoadAsync
 * logs in first to learn the current data version, and downloads only if the cached version
 * differs or nothing local can be read. Every source goes through the same parser, which records
 * the variant and calls onLoaded. When a source fails, control moves on to the next, and Require
 * raises the error event once none is left. Subscribe to that event before loading, as some paths
 * raise it before they return.
 */
namespace QModules;

/// <summary>Loads the configuration from the service, or failing that from the cache, or failing that the built-in one.</summary>
public sealed class QuorvConfigServerDataLoader(
    GameConfigurationTracker tracker,
    QuorvConfigServerSettings m_configServerSettings,
    GeneratedFileSettings m_fileSettings
) : ADataLoader(tracker)
{
    // Installations in the field have this key with its trailing blank.
    const string CONFIG_KEY = "QUORV_CACHED_GAME_CONFIG ";
    /// <summary>
    /// Belongs to the text under CONFIG_KEY. Versions are only compared for equality, so an older
    /// version from the service also causes a download.
    /// </summary>
    const string DATA_VERSION_KEY = "QUORV_CACHED_DATA_VERSION";

    /// <summary>Raised, in place of the callback, when nothing at all could be loaded.</summary>
    public event Action? OnConfigDataLoadError;

    static KeyValueStore store => PlayerData.store;

    /// <summary>
    /// Drops the text together with its version, but keeps the client id.
    /// </summary>
    public static void ClearConfigCache()
    {
        store.DeleteKey(CONFIG_KEY);
        store.DeleteKey(DATA_VERSION_KEY);
        store.Flush();
    }

    /// <summary>
    /// Without a stored id, the next login asks the service for a new one.
    /// </summary>
    public static void ClearUserCache() => store.DeleteKey(QuorvConfigServerLoginController.CLIENT_ID_KEY);

    public void LoadAsync<T>(Action<T> onLoaded)
        where T : AConfigData
    {
        var parser = new EngineJsonDataParser<T>(onLoaded, tracker);
        new QuorvConfigServerLoginController(m_configServerSettings)
        {
            OnLogin = (clientId, dataVersion) =>
            {
                // With version "7" both stored and current, the cached text is used and no
                // configuration is downloaded. With "8" current, the cache is passed over until
                // Download has failed.
                if (dataVersion != store.GetString(DATA_VERSION_KEY) || !LoadCached(parser))
                    Download(parser, clientId, dataVersion);
            },
            OnLoginError = (code, message) =>
            {
                GameConfigDebug.LogError($"Login Error: {code} :: {message}");
                Require(LoadCached(parser));
            },
        }.Login();
    }

    /// <summary>
    /// Despite the name, the callback or the error event runs before this method returns.
    /// </summary>
    public void LoadCachedDataAsync<T>(Action<T> onLoaded)
        where T : AConfigData => Require(LoadCached(new EngineJsonDataParser<T>(onLoaded, tracker)));

    public void LoadDefaultDataAsync<T>(Action<T> onLoaded)
        where T : AConfigData => Require(LoadDefault(new EngineJsonDataParser<T>(onLoaded, tracker)));

    public override bool IsValid(out List<string> errors) =>
        Validation.Collect(
            out errors,
            (!m_configServerSettings.IsValid(out _), "Invalid Config Server Settings"),
            (!m_fileSettings.IsValid(out _), "Invalid File settings")
        );

    void Download(IGenericServerDataParser parser, string clientId, string dataVersion)
    {
        GameConfigDebug.Log("DownloadConfig");
        // ConfigUrl already ends in a query, so the client id is joined with "&".
        string url = $"{m_configServerSettings.ConfigUrl(dataVersion)}&coordinate.clientId={clientId}";
        EngineWebRequestHelper.StartWebRequest(
            HttpRequest.Get(url),
            response =>
            {
                if (!response.isSuccess)
                    GameConfigDebug.LogError(
                        $"Couldn't load game config from server: erroCorde = {response.status} :: {response.Describe()} :: url: {url}"
                    );
                else if (parser.ParseAndReport(response.body, onParsed: () => Cache(response.body, dataVersion)))
                    return;
                Require(LoadCached(parser));
            }
        );
    }

    /// <summary>
    /// Runs only after the text has parsed, so an unreadable response never replaces a good cached
    /// one. Text and version are written together, because LoadAsync takes a matching version as
    /// proof that the text is current.
    /// </summary>
    static void Cache(string text, string dataVersion)
    {
        store.SetString(CONFIG_KEY, text);
        store.SetString(DATA_VERSION_KEY, dataVersion);
        store.Flush();
        GameConfigDebug.Log("Returning Qurov server config");
    }

    /// <summary>
    /// True also when the cache was missing or unreadable and the built-in text was loaded instead.
    /// </summary>
    bool LoadCached(IGenericServerDataParser parser) =>
        (
            store.HasKey(CONFIG_KEY)
            && parser.ParseAndReport(store.GetString(CONFIG_KEY), () => GameConfigDebug.Log("Returning Cached config"))
        ) || LoadDefault(parser);

    bool LoadDefault(IGenericServerDataParser parser) =>
        GeneratedFileSettings.ReadText(m_fileSettings.m_configName) is { } text
        && parser.ParseAndReport(text, () => GameConfigDebug.Log("Returning Default config"));

    void Require(bool hasLoaded)
    {
        if (!hasLoaded)
            OnConfigDataLoadError?.Invoke();
    }
}
