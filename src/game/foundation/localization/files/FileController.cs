namespace QModules;

/// <summary>Finds a localization file: in the player's cache when that belongs to the wanted id, else among the assets.</summary>
public sealed class FileController
{
    public const string STORAGE_LANGUAGE_KEY = "Localization/Language";
    public const string LOCALIZATION_ID_KEY = "LocalizationModule_SavedId";
    public const string FOLDER = "Localization";
    public const string LANGUAGES_FILE_NAME = "Languages";
    public const string NO_IDENTIFIER = "NO_IDENTIFIER";
    public const string IDENTIFIERS_FILE_NAME = "IDENTIFIERS";
    public const string SOURCES_FILE_NAME = "SOURCES";
    public const string EMPTY_FILE_NAME = "EMPTY";
    public const string LONGEST_FILE_NAME = "LONGEST";
    public const string FILES_EXTENSION = ".txt";

    public bool anyFileLoadedFromCache { get; private set; }

    /// <summary>The same path names a file among the assets and, with its extension, in the data folder.</summary>
    public static string PathOf(string fileName) => $"{FOLDER}/{fileName}";

    public static string[] GenerateFileContentsArray(string text) => new CsvReader(text).ReadAll();

    public static void ClearCacheFolder() => PlayerData.folder.Delete(FOLDER);

    /// <summary>Replaces the cache. The names are used as they stand, so they must bring their own extension.</summary>
    public void SaveFiles(string localizationId, IReadOnlyDictionary<string, string> files)
    {
        ClearCacheFolder();
        PlayerData.store.SetString(LOCALIZATION_ID_KEY, localizationId);
        foreach (var (fileName, text) in files)
        {
            if (DataFolder.IsSafeName(fileName))
                PlayerData.folder.WriteText(PathOf(fileName), text);
            else
                Log.Error($"[Localization] \"{fileName}\" cannot name a file in the cache.");
        }
    }

    /// <summary>Looks among the assets only.</summary>
    public bool TryLoad(string fileName, out string[] values) => TryLoad(fileName, null, out values);

    public bool TryLoad(string fileName, string? localizationId, out string[] values)
    {
        values = localizationId == PlayerData.store.GetString(LOCALIZATION_ID_KEY) ? ReadCached(fileName) : [];
        if (values.Length > 0)
            return anyFileLoadedFromCache = true;

        if (Assets.Find<string>(PathOf(fileName)) is not { } text)
            return false;
        values = GenerateFileContentsArray(text);
        return true;
    }

    static string[] ReadCached(string fileName)
    {
        try
        {
            return GenerateFileContentsArray(PlayerData.folder.ReadText(PathOf(fileName + FILES_EXTENSION)) ?? "");
        }
        catch (Exception error) when (DataFolder.IsDiskError(error))
        {
            Log.Exception(error);
            return [];
        }
    }
}
