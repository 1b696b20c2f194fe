/*
 * Saves a weapon's stack with the weapon's type number beside the base id and count. On loading,
 * Shard.FromJSON asks IsWeaponShard, which goes by the id's prefix, and then Read, which finds the
 * weapon by the type number.
 */
using System.Text.Json.Nodes;

namespace Tumbrook.Game;

/// <summary>A stack of pieces of a weapon.</summary>
public sealed class WeaponShard(WeaponVariable definition, int count) : Shard(definition, count)
{
    public const string ID_PREFIX = "w_";
    const string OldIdPrefix = "weapon_";

    public WeaponShard(WeaponType type, int count)
        : this(WeaponController.GetWeapon(type) ?? throw new ArgumentException($"There is no weapon {type}."), count)
    { }

    /// <summary>
    /// The cast holds because both constructors pass a WeaponVariable to the base.
    /// </summary>
    public WeaponVariable weaponVariable => (WeaponVariable)shardable;
    public WeaponType weaponType => weaponVariable.weaponType;
    public override string shardID => weaponVariable.shardID;

    public static bool IsWeaponShard(JsonNode record)
    {
        string id = record.Required("i", "id").ToString();
        return id.StartsWith(ID_PREFIX, StringComparison.Ordinal)
            || id.StartsWith(OldIdPrefix, StringComparison.Ordinal);
    }

    public override JsonObject ToJSON()
    {
        var record = base.ToJSON();
        record["t"] = (int)weaponType;
        return record;
    }

    /// <summary>
    /// A type number without a weapon gives null, where the constructor that takes a WeaponType
    /// would throw.
    /// </summary>
    internal static WeaponShard? Read(JsonNode record) =>
        WeaponController.GetWeapon((WeaponType)(int)record.Required("t", "weaponType")) is { } definition
            ? new WeaponShard(definition, record.GetInt(0, "n", "numShards"))
            : null;
}
