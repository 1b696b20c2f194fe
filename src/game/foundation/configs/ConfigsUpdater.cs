/*
 * Copies settings from a JSON catalog into the configuration objects it was given, matching each
 * object to the catalog member named by its ID. A new catalog arrives through UpdateConfigs, which
 * writes it to the player's folder before applying it; UpdateFromCache applies that file again
 * later. The version number is kept apart from the file, through SaveController, and
 * CanUpdateFromRemote both tests and advances it.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tumbrook.Game;

/// <summary>Replaces the values of configuration objects from a catalog, and keeps that catalog for later launches.</summary>
public sealed class ConfigsUpdater(BaseGameConfig[] configs, int builtInVersion)
{
    public const string CHILLI_GAME_CONFIGS_DATA_KEY = "GAME_CONFIGS";
    public const string GAME_CONFIGS_CURRENT_VERSION_PREF_KEY = "GAME_CONFIGS_CURRENT_VERSION_PREF_KEY";

    /// <summary>The name of the catalog that holds the newest values.</summary>
    public string removeConfigsDataKey = CHILLI_GAME_CONFIGS_DATA_KEY;

    public int Version
    {
        // Until a version has been saved, the built-in one is the number that a remote version
        // must exceed.
        get => SaveController.GetInt(GAME_CONFIGS_CURRENT_VERSION_PREF_KEY, builtInVersion);
        set =>
            SaveController.SetInt(GAME_CONFIGS_CURRENT_VERSION_PREF_KEY, value, SaveController.SaveLocation.LocalOnly);
    }

    /// <summary>True for a newer version, which counts as the local one from then on.</summary>
    public bool CanUpdateFromRemote(int version)
    {
        if (version <= Version)
            return false;
        Version = version;
        return true;
    }

    public void UpdateConfigs(JsonObject catalog, string fileName)
    {
        // A failed write is only logged, so the new values still take effect in memory.
        if (!PlayerData.folder.WriteText(fileName, Json.Write(catalog)))
            Log.Error($"[ConfigsUpdater] Cache GameConfigs error:{fileName} was not written");
        Apply(catalog);
    }

    public void UpdateFromCache(string fileName)
    {
        try
        {
            if (PlayerData.folder.ReadText(fileName) is not { } text)
                return;
            Apply(Json.ParseObject(text));
            Log.Info($"[ConfigsUpdater] Config updated from cache, version:{Version}");
        }
        catch (Exception error) when (error is JsonException or ArgumentException || DataFolder.IsDiskError(error))
        {
            Log.Error("[ConfigsUpdater] Update from cache error:" + error.Message);
        }
    }

    public JsonObject SerializeVersion() => new() { ["version"] = Version, ["key"] = CHILLI_GAME_CONFIGS_DATA_KEY };

    public JsonObject SerializeConfigs() =>
        new(configs.Select(config => KeyValuePair.Create(config.ID, (JsonNode?)config.Serialize())));

    void Apply(JsonObject catalog)
    {
        foreach (var config in configs)
        {
            // An ID that the catalog lacks, or gives as anything but an object, leaves that config
            // unchanged and its OnUpdated unraised.
            if (catalog[config.ID] is JsonObject values)
                config.Parse(values);
        }
    }
}
