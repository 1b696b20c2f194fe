namespace Tumbrook.Game;

/// <summary>An item that can be collected in pieces.</summary>
public interface IShardable
{
    string shardID { get; }
    int numShardsToComplete { get; }

    /// <summary>How many shards of it can still be obtained.</summary>
    int totalShardsToComplete { get; }
    Sprite shardSprite { get; }
    string shardName { get; }
    bool canGetShards { get; }

    Shard CreateShard(int count);
}
