namespace Tumbrook.Game;

// Deleting the whole save, with or without the few keys that outlive it.
public sealed partial class SaveController
{
    readonly List<ProtectedKey> _protectedKeys = [];

    public static void DeleteAllKeysImmediate()
    {
        store.DeleteAll();
        store.Flush();
    }

    /// <summary>Deletes everything but the protected keys. The registry stays in memory and returns with the next write.</summary>
    public static void DeleteNonEssentialKeysImmediate()
    {
        instance.AddProtectedKey(ChiliConnectLoader.FAKE_DEVICE_ID_KEY, SaveType.String);
        instance._protectedKeys.ForEach(key => key.CacheValue());
        store.DeleteAll();
        instance._protectedKeys.ForEach(key => key.ReSaveValue());
        store.Flush();
    }

    public void AddProtectedKey(string key, SaveType type)
    {
        if (!_protectedKeys.Exists(known => known.key == key))
            _protectedKeys.Add(new(key, type));
    }

    static object GetValue(string key, SaveType type) =>
        type switch
        {
            SaveType.Int => GetInt(key),
            SaveType.Float => GetFloat(key),
            _ => GetString(key),
        };

    /// <summary>Carries one value across a wipe.</summary>
    sealed class ProtectedKey(string key, SaveType type)
    {
        public string key { get; } = key;

        object? value { get; set; }

        bool isSet => value != null;

        // The device id identifies the player's account, so its value stays out of the log.
        string shownValue =>
            key == ChiliConnectLoader.FAKE_DEVICE_ID_KEY ? "(hidden)" : FormattableString.Invariant($"{value}");

        public void CacheValue()
        {
            value = HasKey(key) ? GetValue(key, type) : null;
            Log.Info(isSet ? $"[SaveController] Caching: {key} > {shownValue}" : $"[SaveController] No Cache: {key}");
        }

        public void ReSaveValue()
        {
            switch (value)
            {
                case int number:
                    store.SetInt(key, number);
                    break;
                case float number:
                    store.SetFloat(key, number);
                    break;
                case string text:
                    store.SetString(key, text);
                    break;
                default:
                    return;
            }
            Log.Info($"[SaveController] ReSaving: {key} > {shownValue}");
            value = null;
        }
    }
}
