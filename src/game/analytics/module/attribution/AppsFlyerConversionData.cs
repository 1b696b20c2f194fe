/*
 * Reads keys and values stored as two parallel lists and adds them to the user properties. When
 * exists is true, InstallParameters uses them instead of the values it would derive from the first
 * attribution.
 */
using System.Text.Json.Nodes;

namespace QModules;

/// <summary>The conversion data that earlier versions of the module left in the store.</summary>
public sealed class AppsFlyerConversionData
{
    const string STORAGE_KEY = "Analytics_Conversion_Data";

    public List<string> m_keys = [];
    public List<string> m_values = [];
    public bool exists;

    public static AppsFlyerConversionData Load()
    {
        if (!Json.TryParse(PlayerData.store.GetString(STORAGE_KEY), out var stored))
            return new();
        return new()
        {
            exists = true,
            m_keys = FirstList(stored, "m_keys", "m_cachedConversionDataKeys", "cachedConversionDataKeys"),
            m_values = FirstList(stored, "m_values", "cachedConversionDataValues", "m_cachedConversionDataValues"),
        };
    }

    public void Populate(Dictionary<string, object?> userData)
    {
        // Keys and values pair by position, so lists of unequal length cannot be matched and add
        // nothing.
        if (m_keys.Count != m_values.Count)
            return;
        // TryAdd leaves properties that are already in userData as they are, and the first of two
        // equal keys wins.
        foreach (var (key, text) in m_keys.Zip(m_values))
            userData.TryAdd(key ?? "", AnalyticsModule.FromText(text));
    }

    static List<string> FirstList(JsonNode stored, params string[] names) =>
        [.. stored.Member(names.FirstOrDefault(name => stored.Has(name), "")).Items().Select(item => item.AsText())];
}
