using System.Text.Json.Nodes;

namespace Tumbrook.Game;

/// <summary>A stack of pieces of one item.</summary>
public abstract class Shard(IShardable shardable, int count)
{
    public event Action? EventShardChanged;

    public IShardable shardable { get; } = shardable;
    public int numShards { get; private set; } = count;

    public abstract string shardID { get; }
    public float progress => (float)numShards / shardable.numShardsToComplete;

    /// <summary>Null for a record of an unknown kind or of an item that the catalog lacks.</summary>
    public static Shard? FromJSON(JsonNode record) =>
        WeaponShard.IsWeaponShard(record) ? WeaponShard.Read(record) : null;

    public virtual JsonObject ToJSON() => new() { ["i"] = shardID, ["n"] = numShards };

    public void AddShards(int count) => SetCount(numShards + count);

    public void RemoveShards(int count) => SetCount(Math.Max(numShards - count, 0));

    void SetCount(int count)
    {
        numShards = count;
        EventShardChanged?.Invoke();
    }
}
