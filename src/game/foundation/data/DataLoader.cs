using System.Text.Json;

namespace Tumbrook.Game;

/// <summary>Tells the table readers whether data tables replace the built-in settings, and hands out their texts.</summary>
public sealed partial class DataLoader(
    LocalConfigsHolder localConfigsHolder,
    ConfigsUpdater configsUpdater,
    StringVariable manifestURLDev,
    StringVariable manifestURLProd,
    IntVariable recheckTime,
    IntVariable timeoutTime,
    bool useChiliConnect = true,
    bool enableDebugs = false
) : Component
{
    public const string LAST_VERSION_DOWNLOADED_KEY = "LAST_VERSION_DOWNLOADED";
    public const string BALANCE_TEST_KEY = "DATA_BALANCE_TEST";
    public const string BALANCE_TEST_TAG = "balance_test";
    public const string CONFIGS_FILE_NAME = "configs.json";
    public const string MANIFEST_FILENAME = "manifest.json";
    public const string BOULDER_STATS_FILENAME = "boulder_stats.csv";
    public const string WEAPON_STATS_FILENAME = "weapon_stats.csv";
    public const string WEAPON_DATA_FILENAME = "weapon_data.csv";
    public const string LEVELS_FILENAME = "levels.csv";
    public const string CONSTANTS_FILENAME = "constants.csv";
    public const string TEMP_PREFIX = "temp_";

    static readonly PerGame<DataLoader?> _instance = new();

    readonly LocalConfigsHolder _localConfigsHolder = localConfigsHolder;

    public static DataLoader? instance => _instance.Value;

    /// <summary>Whether the tables may be used. Readers ask before the loader's own creation step, too.</summary>
    public static bool HasFiles =>
        SaveController.HasKey(LAST_VERSION_DOWNLOADED_KEY)
        && (instance ?? Scene.Find<DataLoader>()) is not { forceLocalData: true };

    public bool enableDataDownload { get; init; } = true;

    /// <summary>Tells the readers of levels and weapons, above, to read their tables again at the next scene load.</summary>
    public required Action forceReloadTables { get; init; }

    /// <summary>Makes the built-in settings win even when tables have been downloaded.</summary>
    public bool forceLocalData { get; init; }

    /// <summary>The tags that an entry of the versions catalog must carry to be chosen.</summary>
    public List<string> gameDataTags { get; } = [];

    public DataManifest? manifest { get; private set; }

    static string[] tableFiles =>
        [WEAPON_DATA_FILENAME, WEAPON_STATS_FILENAME, BOULDER_STATS_FILENAME, LEVELS_FILENAME, CONSTANTS_FILENAME];

    /// <summary>The built-in text of a table; null when there is none, or no loader.</summary>
    public static string? LoadFile(string fileName) => instance?._localConfigsHolder.GetConfig(fileName);

    public static string GetFilePath(string fileName) => PlayerData.folder.PathOf(fileName);

    public static void DeleteFile(string fileName) => PlayerData.folder.Delete(fileName);

    public static void DeleteAllFiles()
    {
        foreach (string fileName in (string[])[MANIFEST_FILENAME, .. tableFiles, CONFIGS_FILE_NAME])
        {
            DeleteFile(fileName);
            DeleteFile(TEMP_PREFIX + fileName);
        }
    }

    public void LoaderLog(string text)
    {
        if (enableDebugs)
            Log.Info(text);
    }

    protected override void OnCreate()
    {
        if (instance is not null)
        {
            sceneObject.Destroy();
            return;
        }
        if (SaveController.HasKey(BALANCE_TEST_KEY))
            gameDataTags.Add(BALANCE_TEST_TAG);
        _instance.Value = this;
        sceneObject.KeepAcrossSceneLoads();
    }

    protected override void Start()
    {
        if (!enableDataDownload)
            return;
        Scene.loaded += OnSceneLoaded;
        LoaderLog($"Checking Variables: DownloadRecheckTime = {recheckTime.Value}");
        LoaderLog($"Checking Variables: TimeoutTime = {timeoutTime.Value}");
        LoadStoredManifest();
        StartRoutine(CheckForData());
    }

    void LoadStoredManifest()
    {
        try
        {
            manifest = PlayerData.folder.ReadText(MANIFEST_FILENAME) is { } text ? DataManifest.Parse(text) : null;
        }
        catch (Exception error) when (error is JsonException || DataFolder.IsDiskError(error))
        {
            LoaderLog(
                "[DataLoader] An error occured while loading the existing manifest. A new one should be downloaded shortly."
            );
        }
    }
}
