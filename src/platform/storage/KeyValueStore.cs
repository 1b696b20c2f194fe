namespace Tumbrook.Platform;

/// <summary>Holds one int, float or string per key in memory, and writes the changes to disk when flushed.</summary>
/// <remarks>A read of the wrong type gives the default, and says so in the log once for each key.</remarks>
public sealed class KeyValueStore : IDisposable
{
    readonly StoreFile _file;
    readonly Dictionary<string, object> _values;
    readonly HashSet<string> _changedKeys = [];
    readonly HashSet<string> _mistypedKeys = [];

    public KeyValueStore(DataFolder folder)
    {
        _file = new StoreFile(folder);
        _values = _file.Load();
    }

    public IReadOnlyCollection<string> keys => _values.Keys;

    /// <summary>Set when the save was found damaged at the start and moved aside, under this name in the folder.</summary>
    public string? damagedSaveKeptAs => _file.damagedSaveKeptAs;

    /// <summary>The last flush did not reach the disk; its changes go with the next one.</summary>
    public bool hasFailedFlush { get; private set; }

    /// <summary>While set, a flush does nothing.</summary>
    internal bool isHeld { get; set; }

    public bool HasKey(string key) => _values.ContainsKey(key);

    /// <summary>The value, of whichever type it is; null when there is none.</summary>
    public object? Find(string key) => _values.GetValueOrDefault(key);

    public int GetInt(string key, int defaultValue = 0) => Get(key, defaultValue);

    public float GetFloat(string key, float defaultValue = 0) => Get(key, defaultValue);

    public string GetString(string key, string defaultValue = "") => Get(key, defaultValue);

    public void SetInt(string key, int value) => Set(key, value);

    public void SetFloat(string key, float value) => Set(key, value);

    public void SetString(string key, string value) => Set(key, value);

    public void DeleteKey(string key)
    {
        if (_values.Remove(key))
            _changedKeys.Add(key);
    }

    public void DeleteAll()
    {
        _changedKeys.UnionWith(_values.Keys);
        _values.Clear();
    }

    /// <summary>Writes every change since the last flush in one transaction.</summary>
    public void Flush()
    {
        if (isHeld || _changedKeys.Count == 0)
            return;

        bool wasWritten = _file.TryWrite(_changedKeys, _values, out string? problem);
        if (wasWritten)
            _changedKeys.Clear();
        else if (!hasFailedFlush)
            Log.Error($"[KeyValueStore] Could not save, and will keep trying: {problem}");
        hasFailedFlush = !wasWritten;
    }

    /// <summary>Closes the file without flushing.</summary>
    public void Dispose() => _file.Dispose();

    T Get<T>(string key, T defaultValue)
    {
        switch (Find(key))
        {
            case T value:
                return value;
            case { } other when _mistypedKeys.Add(key):
                Log.Warning(
                    $"[KeyValueStore] {key} holds {KindOf(other.GetType())} where {KindOf(typeof(T))} belongs, "
                        + "so it reads as the default until it is written again."
                );
                break;
        }
        return defaultValue;
    }

    static string KindOf(Type type) =>
        type == typeof(int) ? "a whole number"
        : type == typeof(float) ? "a number"
        : "a text";

    void Set<T>(string key, T value)
        where T : IEquatable<T>
    {
        if (Find(key) is T stored && stored.Equals(value))
            return;
        _values[key] = value;
        _changedKeys.Add(key);
        _mistypedKeys.Remove(key);
    }
}
