/*
 * Keeps the list of keys that make up the cloud document, and stores it through SaveKeys as JSON
 * with one list of names per type. LoadKeys fills the list, or leaves that to MigrateKeys when no
 * registry can be read. SetSaveKey and RemoveSaveKey change it afterwards, and both drop the
 * cached text so that the next SaveKeys writes it anew.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tumbrook.Game;

// The registry: which keys, of which type, go into the cloud document.
public sealed partial class SaveController
{
    public readonly record struct KeyType(string key, SaveType type);

    public const string SAVE_KEYS_KEY = "SAVE_KEYS";

    /// <summary>
    /// Holds a key at most once; code that changes it must also clear _registryText, or the old
    /// text is stored again.
    /// </summary>
    readonly List<KeyType> _saveKeys = [];

    // The registry is stored with every flush but hardly ever changes.
    string? _registryText;

    public void SaveKeys() => store.SetString(SAVE_KEYS_KEY, _registryText ??= WriteRegistry());

    void LoadKeys()
    {
        if (!TryLoadJson(SAVE_KEYS_KEY, ReadRegistry, out var entries))
            MigrateKeys();
        else
            _saveKeys.AddRange(entries);
    }

    void SetSaveKey(string key, SaveType type, SaveLocation location)
    {
        if (location == SaveLocation.LocalOnly)
        {
            if (_migratedKeys.Contains(key))
                Log.Error("[SaveController] SaveKey was found in the Cloud migration list: " + key);
            return;
        }

        // A known key with a new type is replaced in its place. An unchanged one returns early,
        // which keeps the cached text.
        int index = IndexOfSaveKey(key);
        if (index < 0)
            _saveKeys.Add(new(key, type));
        else if (_saveKeys[index].type != type)
            _saveKeys[index] = new(key, type);
        else
            return;
        _registryText = null;
    }

    void RemoveSaveKey(string key)
    {
        int index = IndexOfSaveKey(key);
        if (index < 0)
            return;
        _saveKeys.RemoveAt(index);
        _registryText = null;
    }

    int IndexOfSaveKey(string key)
    {
        for (int i = 0; i < _saveKeys.Count; i++)
        {
            if (_saveKeys[i].key == key)
                return i;
        }
        return -1;
    }

    string WriteRegistry() =>
        Json.Write(
            Enum.GetValues<SaveType>()
                .ToDictionary(ListName, type => _saveKeys.Where(entry => entry.type == type).Select(entry => entry.key))
        );

    /// <summary>
    /// A type without a list counts as empty. A key listed under two types keeps the first, in the
    /// order of the enum's values.
    /// </summary>
    static List<KeyType> ReadRegistry(JsonObject registry) =>
        [
            .. Enum.GetValues<SaveType>()
                .SelectMany(
                    type => Json.FromNode<string?[]>(registry[ListName(type)]) ?? [],
                    (type, key) => new KeyType(key ?? throw new JsonException("A key has no name."), type)
                )
                .DistinctBy(entry => entry.key),
        ];

    /// <summary>
    /// The enum's number as text, so renaming a SaveType keeps stored registries readable, but
    /// renumbering does not.
    /// </summary>
    static string ListName(SaveType type) => type.ToString("D");
}
