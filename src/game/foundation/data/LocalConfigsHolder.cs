namespace Tumbrook.Game;

/// <summary>A built-in text and the name by which it is asked for.</summary>
public sealed record ConfigLocalData(string ConfigRemoteName, string ConfigAsset);

/// <summary>Holds the data tables and the backend catalogs that ship with the game.</summary>
public sealed class LocalConfigsHolder(ConfigLocalData[] configLocalDatas, ConfigLocalData[] metadataConfigs)
{
    public const string AssetPath = "LocalConfigsHolder";

    /// <summary>The text of a table, such as "levels.csv".</summary>
    public string? GetConfig(string name) => Find(configLocalDatas, name);

    /// <summary>The text of a catalog, such as "GAME_DATA_VALUES".</summary>
    public string? GetMetadata(string name) => Find(metadataConfigs, name);

    static string? Find(ConfigLocalData[] entries, string name) =>
        Array.Find(entries, entry => entry.ConfigRemoteName == name)?.ConfigAsset;
}
