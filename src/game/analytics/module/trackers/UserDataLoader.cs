/*
 * Gives each tracker its record at first use: Load tries the stored text and falls back on a fresh
 * record. Missing, unreadable and invalid data all end in CreateNew, which overwrites what was
 * stored under the key.
 */
using System.Text.Json;

namespace QModules;

/// <summary>Restores a tracker's record, or makes a new one.</summary>
public static class UserDataLoader
{
    public static T Load<T>(string storageKey)
        where T : AUserData, new() => Restore<T>(storageKey) ?? CreateNew<T>(storageKey);

    public static T CreateNew<T>(string storageKey)
        where T : AUserData, new()
    {
        var record = new T();
        record.InitializeUserData();
        // Save writes under the record's own storageKey, so the key has to be set first.
        record.storageKey = storageKey;
        record.Save();
        AnalyticsDebug.Log($"Creating new user ({storageKey})\n{record}");
        return record;
    }

    static T? Restore<T>(string storageKey)
        where T : AUserData
    {
        if (PlayerData.store.GetString(storageKey) is not { Length: > 0 } text)
            return null;
        try
        {
            // The JSON text null parses to no object; throwing sends it down the same path as
            // malformed text.
            var record = Json.Read<T>(text) ?? throw new JsonException();
            // A damaged record must not get to name another key that it then overwrites.
            record.storageKey = storageKey;
            if (record.IsValid())
                return record;
            AnalyticsDebug.LogError($"Old user, but data is not valid!\nuserData: {record}");
        }
        catch (JsonException)
        {
            AnalyticsDebug.LogError("Old user, but serialization failed!");
        }
        return null;
    }
}
