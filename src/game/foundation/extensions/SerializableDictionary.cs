/*
 * Carries a dictionary through serialization as two lists matched by index: OnBeforeSerialize
 * fills them from the entries, and OnAfterDeserialize rebuilds the entries from them.
 */
namespace Tumbrook.Game;

/// <summary>A dictionary that can be stored as two parallel lists.</summary>
public class SerializableDictionary<TKey, TValue> : Dictionary<TKey, TValue>
    where TKey : notnull
{
    public readonly List<TKey> keys = [];
    public readonly List<TValue> values = [];

    public void OnBeforeSerialize()
    {
        keys.Clear();
        keys.AddRange(Keys);
        values.Clear();
        values.AddRange(Values);
    }

    public void OnAfterDeserialize()
    {
        Clear();
        // Zip stops at the shorter list and would silently drop entries, so unequal counts throw.
        if (keys.Count != values.Count)
        {
            throw new InvalidDataException(
                $"there are {keys.Count} keys and {values.Count} values after deserialization. "
                    + "Make sure that both key and value types are serializable."
            );
        }
        // Add throws on a repeated key.
        foreach (var (key, value) in keys.Zip(values))
            Add(key, value);
    }
}
