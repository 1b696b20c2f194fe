/*
 * Asks the backend for JSON catalogs and decides from them which data version and which
 * configuration values to use. DownloadAndUpdateFromChiliConnect picks the first manifest entry
 * that fits the build number and gameDataTags, and keeps its key in gameDataKey.
 * DownloadGameConfigs compares version numbers first, then has configsUpdater apply either the
 * fetched catalog or the cached one. Both go through FetchCatalog, where null stands for a catalog
 * that could not be had.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tumbrook.Game;

// Choosing newer data through the backend's catalogs; like the download, not switched on in this build.
public sealed partial class DataLoader
{
    public const string CHILI_CATALOG_VERSIONS_KEY = "GAME_DATA_VERSIONS";
    public const string CHILLI_GAME_CONFIGS_VERSION_KEY = "GAME_CONFIGS_VERSION";

    const string PlatformSuffix = "_android";

    /// <summary>The name of the data version that suits this build and its tags.</summary>
    public string? gameDataKey { get; private set; }

    public void DownloadAndUpdateFromChiliConnect()
    {
        if (!isLoggedIn)
            return;
        if (FetchCatalog(CHILI_CATALOG_VERSIONS_KEY) is { } versions)
            ChooseDataVersion(versions["manifest"].Items());
        LoaderLog(
            gameDataKey is null
                ? "[DataLoader] Could not load data versions."
                : "[DataLoader] Found game data version key: " + gameDataKey
        );
    }

    /// <summary>Brings the configuration objects up to date from the catalog, or else from the last one cached.</summary>
    public void DownloadGameConfigs()
    {
        if (!HasNewerGameConfigs())
        {
            configsUpdater.UpdateFromCache(CONFIGS_FILE_NAME);
            return;
        }

        // Must be read after HasNewerGameConfigs, which replaces this name with the one in the
        // version answer.
        string key = configsUpdater.removeConfigsDataKey;
        if (FetchCatalog(key) is { } configs)
        {
            LoaderLog("[DataLoader] Game Configs Start Update " + key);
            configsUpdater.UpdateConfigs(configs, CONFIGS_FILE_NAME);
            LoaderLog("[DataLoader] Game Configs Updated and Cached!");
        }
        else
        {
            configsUpdater.UpdateFromCache(CONFIGS_FILE_NAME);
            LoaderLog($"[DataLoader] Game Configs {key} not found!");
        }
    }

    static JsonObject? FetchCatalog(string key)
    {
        JsonObject? catalog = null;
        try
        {
            // The result is returned straight after this call, so an answer counts only if the
            // callback has run by the time GetCatalogData returns; otherwise, or without an
            // instance, the result is null.
            ChiliConnectLoader.instance?.GetCatalogData(key, answer => catalog = answer);
            return catalog;
        }
        catch (Exception error) when (error is KeyNotFoundException or JsonException)
        {
            return null;
        }
    }

    /// <summary>
    /// Both bounds are inclusive: min 10 and max 20 admit builds 10 and 20 but not 21.
    /// </summary>
    static bool AdmitsThisBuild(JsonNode? entry) =>
        entry.GetInt(int.MinValue, "min" + PlatformSuffix, "min") <= BuildInfo.info.buildNumber
        && entry.GetInt(int.MaxValue, "max" + PlatformSuffix, "max") >= BuildInfo.info.buildNumber;

    bool HasNewerGameConfigs()
    {
        LoaderLog($"[DataLoader] Game Configs local version: {configsUpdater.Version}");
        if (FetchCatalog(CHILLI_GAME_CONFIGS_VERSION_KEY) is not { } answer || !answer.Has("version"))
        {
            LoaderLog("[DataLoader] Game Configs Version not found!");
            return false;
        }
        int version = answer["version"].AsInt();
        configsUpdater.removeConfigsDataKey = answer["key"].AsText();
        LoaderLog($"[DataLoader] Game Configs Remote version: {version}");
        return configsUpdater.CanUpdateFromRemote(version);
    }

    void ChooseDataVersion(IList<JsonNode?> entries)
    {
        // Catalog order decides between several fitting entries, and tags are compared only for
        // entries that admit this build. With no match, gameDataKey keeps its earlier value.
        if (entries.Where(AdmitsThisBuild).FirstOrDefault(HasOurTags) is not { } chosen)
        {
            Log.Error("[DataLoader] No valid version was found. Not loading anyting.");
            return;
        }
        gameDataKey = chosen.Member("key").AsText();
        LoaderLog("[DataLoader] Set gameDataKey: " + gameDataKey);
    }

    bool HasOurTags(JsonNode? entry)
    {
        var tags = entry.Member("tags").Items().Select(tag => tag.AsText()).ToList();
        // Equal counts plus containment make an extra tag on the entry a mismatch, while order is
        // ignored: with only balance_test in gameDataTags, an entry tagged balance_test and one
        // thing more is passed over, as is an entry with an empty tag list.
        if (tags.Count != gameDataTags.Count)
            LoaderLog("[DataLoader] Skipping tags. Not matching count.");
        else if (!gameDataTags.TrueForAll(tags.Contains))
            LoaderLog("[DataLoader] Skipping tags. Not matching strings.");
        else
            return true;
        return false;
    }
}
