/*
 * Answers the typed lookups that tunable variables make at their first read, from one dictionary
 * of boxed values. The first lookup creates the loader, which hooks scene unloads and runs
 * Initialize. That makes the variables forget what they had read, then either rebuilds the
 * dictionary or takes the one kept from an earlier load. The catalog may arrive later, through the
 * login event, and is written into the same dictionary. A variable read before that keeps its
 * value until Initialize unloads it.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tumbrook.Game;

/// <summary>Gathers the constants that override tunable variables.</summary>
/// <remarks>
/// Three layers, each replacing equal names of the one before: the constants table, the catalog as an earlier launch
/// stored it, and the catalog itself once the backend has logged in.
/// </remarks>
public sealed class ConstantLoader
{
    public const string GAME_DATA_VALUES_KEY = "GAME_DATA_VALUES";
    public const string SECONDARY_CONSTANTS_KEY = "SECONDARY_CONSTANTS";

    static readonly PerGame<ConstantLoader?> _instance = new();
    static readonly PerGame<bool> _forceReloadCSVs = new();

    readonly List<LoadableVariable> _loadableVariables = [];
    Dictionary<string, object>? _valuesCache;

    /// <summary>Null when the table is missing; no layer applies then.</summary>
    Dictionary<string, object>? _values;

    /// <summary>Makes the next scene unload read the table again.</summary>
    public static ref bool forceReloadCSVs => ref _forceReloadCSVs.Value;

    static ConstantLoader instance => _instance.Value ?? Create();

    /// <summary>
    /// The cast needs the exact boxed type and converts nothing: a constant stored as the int 5
    /// comes back as null from GetFloat, and the FloatVariable then uses its own value.
    /// </summary>
    public static int? GetInt(string key, LoadableVariable variable) => instance.Get(key, variable) as int?;

    public static float? GetFloat(string key, LoadableVariable variable) => instance.Get(key, variable) as float?;

    public static bool? GetBool(string key, LoadableVariable variable) => instance.Get(key, variable) as bool?;

    public static string? GetString(string key, LoadableVariable variable) => instance.Get(key, variable) as string;

    public static void Reload() => instance.Initialize();

    static ConstantLoader Create()
    {
        // Stored before Initialize runs, so that a lookup made during loading finds this loader
        // instead of creating a second one.
        var loader = _instance.Value = new ConstantLoader();
        Scene.unloaded += loader.OnSceneUnloaded;
        loader.Initialize();
        return loader;
    }

    object? Get(string key, LoadableVariable variable)
    {
        // Remembered so that Initialize can unload it. Variables cache by name, so unloading one
        // clears the value for others of the same name and kind, which never asked here
        // themselves.
        _loadableVariables.Add(variable);
        return _values?.GetValueOrDefault(key);
    }

    void Initialize()
    {
        _loadableVariables.ForEach(variable => variable.Unload());
        _loadableVariables.Clear();

        if (!DataLoader.HasFiles)
        {
            Log.Info("[ConstantLoader] No constants to load. Resorting to defaults.");
            // Empty rather than null, because ParseThenAddToValues drops every entry while the
            // dictionary is null.
            _values = [];
            AppendValuesJSON();
        }
        else if (_valuesCache is null || forceReloadCSVs)
        {
            LoadTableAndCatalog();
        }
        else
        {
            Log.Info("[ConstantLoader] Loading Constants from cache.");
            _values = _valuesCache;
        }
    }

    void LoadTableAndCatalog()
    {
        _values = LoadValuesCSV(DataLoader.LoadFile(DataLoader.CONSTANTS_FILENAME));
        // Runs before the null check: without a table the entries are not applied, but a catalog
        // that arrives is still stored for the next launch.
        AppendValuesJSON();
        if (_values is null)
        {
            Log.Info("[ConstantLoader] Failed to load Constants from CSV.");
            return;
        }
        Log.Info("[ConstantLoader] Loading Constants from CSV.");
        // Both fields now hold the same dictionary, so catalog entries that arrive later reach the
        // cache as well.
        _valuesCache = _values;
        // Cleared only after a successful read, so a forced reload that fails is tried again at
        // the next scene unload.
        forceReloadCSVs = false;
    }

    static Dictionary<string, object>? LoadValuesCSV(string? text)
    {
        if (text is null)
        {
            Log.Info("[ConstantLoader] RawData is null");
            return null;
        }

        var values = new Dictionary<string, object>();
        try
        {
            var sheet = CSVBuilder.Parse(text);
            // Row 0 holds the headings. An index out of range ends the loop, but the rows gathered
            // until then are kept.
            for (int row = 1; row < sheet.rowCount; row++)
            {
                // Of two rows with the same name the first wins and the second is logged, whereas
                // in the JSON layers the last one wins.
                if (sheet[0, row] is { Length: > 0 } name && !TryAddRow(values, name, sheet, row))
                    Log.Warning("[ConstantLoader] Failed to parse single constant: " + name);
            }
        }
        catch (IndexOutOfRangeException error)
        {
            Log.Warning($"[ConstantLoader] Failed to parse Constants csv: {error.Message}\n{error.StackTrace}");
        }
        return values;
    }

    // An unreadable value is no failure, only a missing cell or a repeated name is.
    static bool TryAddRow(Dictionary<string, object> values, string name, CSVBuilder sheet, int row) =>
        sheet.GetValue(2, row) is { } text
        && (ParseValue(sheet[1, row], text) is not { } value || values.TryAdd(name, value));

    void AppendValuesJSON()
    {
        Log.Info("[ConstantLoader] Appending secondary values...");
        LoadSecondaryJSON();
        if (ChiliConnectLoader.instance is { isLoggedIn: true })
            OnChiliLogin();
        else
            ChiliConnectLoader.EventLogin += OnChiliLogin;
    }

    void LoadSecondaryJSON()
    {
        if (!SaveController.HasKey(SECONDARY_CONSTANTS_KEY))
            return;
        try
        {
            foreach (var entry in Json.ParseArray(SaveController.GetString(SECONDARY_CONSTANTS_KEY)))
                ParseThenAddToValues(Entry.Read(entry));
        }
        catch (JsonException error)
        {
            Log.Error($"[ConstantLoader] {SECONDARY_CONSTANTS_KEY} is unreadable and is ignored: {error.Message}");
        }
    }

    void OnChiliLogin()
    {
        // Unsubscribing comes first so that a later login does not fetch again; it does nothing
        // when AppendValuesJSON called this directly.
        ChiliConnectLoader.EventLogin -= OnChiliLogin;
        try
        {
            ChiliConnectLoader.instance?.GetCatalogData(GAME_DATA_VALUES_KEY, ApplyCatalog);
        }
        catch (JsonException error)
        {
            Log.Error($"[ConstantLoader] {GAME_DATA_VALUES_KEY} is unreadable and is ignored: {error.Message}");
        }
    }

    void ApplyCatalog(JsonObject? catalog)
    {
        Log.Info($"[ConstantLoader] GameDataValues loaded: {catalog?.Count.ToString() ?? "NULL"}");
        if (catalog.Has("data"))
            LoadSecondaryDictionary(catalog.Member("data").Items());
    }

    void LoadSecondaryDictionary(IList<JsonNode?> list)
    {
        // Every entry is read before the first is applied, so an exception in Read leaves the
        // values and the stored copy as they were.
        var entries = list.Select(Entry.Read).ToList();
        entries.ForEach(ParseThenAddToValues);
        SaveController.SetString(SECONDARY_CONSTANTS_KEY, Json.Write(entries), SaveController.SaveLocation.LocalOnly);
    }

    void ParseThenAddToValues(Entry entry)
    {
        if (_values is not null && ParseValue(entry.type, entry.value) is { } value)
            _values[entry.name] = value;
    }

    /// <summary>
    /// Null stands for an unknown type or unreadable text, and the value of the layer below then
    /// stays. As "int", "1,000" gives 1000 but "2.5" gives null; "bool" takes true or false in any
    /// letter case, not 1 or 0.
    /// </summary>
    static object? ParseValue(string type, string? text) =>
        type switch
        {
            "int" when int.TryParse(text, NumberStyles.Any, CultureInfo.InvariantCulture, out int number) => number,
            "float" when float.TryParse(text, NumberStyles.Any, CultureInfo.InvariantCulture, out float real) => real,
            "bool" when bool.TryParse(text, out bool flag) => flag,
            "string" => text,
            _ => null,
        };

    void OnSceneUnloaded(string sceneName)
    {
        Log.Info("[ConstantLoader] On Scene Unload: " + sceneName);
        if (forceReloadCSVs)
            Initialize();
    }

    internal sealed record Entry(string name, string type, string? value)
    {
        public static Entry Read(JsonNode? node) =>
            new(node.Member("name").AsText(), node.Member("type").AsText(), node.Member("value")?.AsText());
    }
}
