using System.Text.Json.Nodes;

namespace Tumbrook.Game;

// The saved form.
public sealed partial class Inventory
{
    // Records whose definition the catalog lacks stay in the save, in case a later version knows them again.
    JsonNode[] _unknownMachines = [];
    JsonNode[] _unknownStats = [];

    public JsonObject ToJSON() =>
        new()
        {
            ["items"] = weapons.Where(weapon => !weapon.isTrial).Select(weapon => weapon.ToJSON()).ToJsonArray(),
            ["machines"] = machines.Select(machine => machine.ToJSON()).Concat(Copies(_unknownMachines)).ToJsonArray(),
            ["shards"] = shards.Select(shard => shard.ToJSON()).ToJsonArray(),
            ["stats"] = stats.Select(stat => stat.ToJSON()).Concat(Copies(_unknownStats)).ToJsonArray(),
        };

    /// <summary>Null for a document without items; a record that lacks a required key throws.</summary>
    public static Inventory? FromJSON(string saveKey, JsonNode node)
    {
        if (node["items"] is not { } items)
            return null;

        List<Weapon> weapons = [.. items.Elements().Select(Weapon.FromJSON)];
        var (machines, unknownMachines) = ReadKnown(node["machines"], Machine.FromJSON);
        List<Shard> shards = [.. node["shards"].Elements().Select(Shard.FromJSON).OfType<Shard>()];
        var (stats, unknownStats) = ReadKnown(node["stats"], MachineStat.FromJSON);
        AddMissingStats(stats);
        return new Inventory(saveKey, machines, weapons, shards, stats)
        {
            _unknownMachines = unknownMachines,
            _unknownStats = unknownStats,
        };
    }

    /// <summary>Counts the weapons and stat upgrades of a cloud save, for the player to choose between saves.</summary>
    public static void UpdateInventorySummaryVariables(
        JsonNode? cloudDocument,
        LocalizationVariable weaponsOwnedLocVariable,
        LocalizationVariable boulderUpgradesLocVariable
    )
    {
        var entry = cloudDocument.Member(MAIN_INVENTORY_KEY);
        var inventory = entry is null ? null : ReadToCount(entry.Member("value").AsText());
        weaponsOwnedLocVariable.value = $"{inventory?.weapons.Count ?? 0}";
        boulderUpgradesLocVariable.value = $"{inventory?.stats.Sum(stat => stat.currentIndex) ?? 0}";
        Log.Info($"[Inventory] Set Variables: {weaponsOwnedLocVariable.value} > {boulderUpgradesLocVariable.value}");
    }

    static Inventory? ReadToCount(string text)
    {
        Log.Info("[Inventory] RawJSON: " + text);
        try
        {
            return WhileReading(() => StoredDocument.Parse(text, node => FromJSON("", node)));
        }
        catch (Exception error)
        {
            // The player must still be asked which save to keep.
            Log.Warning("[Inventory] The cloud copy's inventory cannot be read: " + error.Message);
            return null;
        }
    }

    static IEnumerable<JsonNode> Copies(JsonNode[] records) => records.Select(record => record.DeepClone());

    static (List<T> known, JsonNode[] unknown) ReadKnown<T>(JsonNode? records, Func<JsonNode, T?> read)
        where T : class
    {
        List<T> known = [];
        List<JsonNode> unknown = [];
        foreach (var record in records.Elements())
        {
            if (read(record) is { } item)
            {
                known.Add(item);
                continue;
            }
            Log.Warning($"[Inventory] The catalog has no {typeof(T).Name} for {record.ToJsonString()}");
            unknown.Add(record);
        }
        return (known, [.. unknown]);
    }

    /// <summary>Saves from before the "stats" array kept each index under a key of its own.</summary>
    static void AddMissingStats(List<MachineStat> stats)
    {
        foreach (var definition in WeaponController.statDefinitions)
        {
            if (stats.Exists(stat => stat.variable.statType == definition.statType))
                continue;
            int index = SaveController.GetInt(MachineStatVariable.MACHINE_STAT_KEY_PREFIX + definition.id, 0);
            stats.Add(new MachineStat(definition, index, currentMaxLevel: -1));
        }
    }
}
