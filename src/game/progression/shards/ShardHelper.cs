/*
 * Hands out shards one at a time without exceeding what an item can still take. GetRandomShards
 * shuffles the candidates and runs a Draw over them, which tracks its own tally of owned stacks,
 * and GroupShards can then merge the singles into one stack per weapon.
 */
namespace Tumbrook.Game;

/// <summary>Draws random shards of the items that still need some.</summary>
public static class ShardHelper
{
    /// <summary>The chance that a draw repeats a stack already held, once enough stacks are held.</summary>
    public const float SAME_SHARD_CHANCE = 0;
    public const int NUM_OWNED_SAME_CHANCE = 5;

    public static List<IShardable> GetAllShardables() => [.. WeaponController.instance.weapons];

    /// <summary>
    /// Caps the stack at what the weapon still needs: a request for 10 with 4 needed gives 4.
    /// </summary>
    public static Shard? GetWeaponShard(WeaponVariable? definition, int numShards) =>
        numShards == 0 || definition is null
            ? null
            : definition.CreateShard(Math.Min(numShards, StillNeeded(definition)));

    public static int GetNumShardsAvailable() =>
        WeaponController.instance.weapons.Where(weapon => weapon.isUnlocked).Sum(StillNeeded);

    /// <summary>Single shards of at most <paramref name="numTypes"/> items: fewer when they run out, null when none is asked for.</summary>
    public static Shard[]? GetRandomShards(
        int numShards,
        int numTypes,
        bool groupShards,
        IEnumerable<Shard>? initialOwnedShards = null
    )
    {
        if (numShards == 0)
            return null;

        var pool = GetAllShardables();
        // The list was newly built for this call, so shuffling it leaves the controller's weapons
        // in order.
        pool.Shuffle();
        var given = new Draw(pool, initialOwnedShards ?? Inventory.activeInventory.shards, numTypes).Take(numShards);
        return [.. groupShards ? GroupShards(given) : given];
    }

    /// <summary>Sums the weapon shards by weapon, in order of first appearance, and empties the list.</summary>
    public static List<Shard> GroupShards(List<Shard> shards)
    {
        List<Shard> grouped =
        [
            .. shards
                .OfType<WeaponShard>()
                .GroupBy(shard => shard.shardID)
                .Select(stacks => new WeaponShard(stacks.First().weaponVariable, stacks.Sum(shard => shard.numShards))),
        ];
        // The collection expression has already run the grouping to its end; clearing any earlier
        // would leave nothing to sum.
        shards.Clear();
        return grouped;
    }

    static int StillNeeded(WeaponVariable definition) =>
        definition.totalShardsToComplete - definition.GetNumShardsOwned();

    /// <summary>One draw, which counts what it has handed out as owned.</summary>
    public sealed class Draw(IReadOnlyList<IShardable> pool, IEnumerable<Shard> initiallyOwned, int numTypes)
    {
        /// <summary>
        /// A copy, so that the tally of this draw doesn't alter the inventory's collection.
        /// </summary>
        readonly List<Shard> _owned = [.. initiallyOwned];
        /// <summary>
        /// Distinct items given by this draw, at most numTypes; stacks held beforehand don't count.
        /// </summary>
        readonly List<IShardable> _types = [];

        public List<Shard> Take(int numShards)
        {
            List<Shard> given = [];
            while (given.Count < numShards)
            {
                if ((PickOwnedAgain() ?? PickFromPool()) is not { } item)
                {
                    Log.Info($"[ShardHelper] There are no more shards to give: {given.Count}/{numShards}");
                    break;
                }
                given.Add(Give(item));
            }
            return given;
        }

        IShardable? PickOwnedAgain()
        {
            // Two held stacks give 2/5 of SAME_SHARD_CHANCE, five or more give all of it. While
            // that constant is 0, the roll below ends the method and the pool decides.
            float chance = Math.Min((float)_owned.Count / NUM_OWNED_SAME_CHANCE, 1) * SAME_SHARD_CHANCE;
            if (Rng.Range(0f, 1f) >= chance)
                return null;

            // The fuller a stack, the likelier it is to grow.
            float remaining = Rng.Range(0f, _owned.Sum(stack => stack.progress));
            // Subtracts each stack's progress until the roll is used up: with 0.2 and 0.6 and a
            // roll of 0.5, the first leaves 0.3 and the second is chosen.
            var item = _owned.Find(stack => (remaining -= stack.progress) <= 0)?.shardable;
            if (item is null || !MayGive(item))
                return null;
            if (!_types.Contains(item))
                Log.Info($"Adding New Type: {item.shardName} > {_types.Count}");
            return item;
        }

        IShardable? PickFromPool()
        {
            // Starts at a random place and wraps round, so each item is tried once: from 3 in a
            // pool of 4, the order is 3, 0, 1, 2.
            int start = Rng.Range(0, pool.Count);
            return pool.Skip(start).Concat(pool.Take(start)).FirstOrDefault(MayGive);
        }

        bool MayGive(IShardable item) =>
            (_types.Contains(item) || _types.Count < numTypes)
            && item.canGetShards
            && _owned.Where(stack => stack.shardID == item.shardID).Sum(stack => stack.numShards)
                < item.totalShardsToComplete;

        Shard Give(IShardable item)
        {
            if (!_types.Contains(item))
                _types.Add(item);

            // Swaps in a new stack instead of calling AddShards, which would change the player's
            // own Shard object and raise its event.
            int held = _owned.FindIndex(stack => stack.shardID == item.shardID);
            if (held < 0)
                _owned.Add(item.CreateShard(1));
            else
                _owned[held] = item.CreateShard(_owned[held].numShards + 1);
            return item.CreateShard(1);
        }
    }
}
