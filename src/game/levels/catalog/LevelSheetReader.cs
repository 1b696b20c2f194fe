/*
 * Turns the cells of the sheet into GameLevel objects. FindBlocks yields the row numbers of each
 * level, and ReadLevel takes one such block and builds the stretches, both reward lists and the
 * custom data from fixed columns. Paths, checkpoint counts and distances come from an authored
 * level if one is given, else from the templates. ReadLevel sets the block's first row before
 * anything else, since the helpers use it for messages and for offsets within the block.
 */
using System.Text.Json;

namespace Tumbrook.Game;

/// <summary>Reads levels out of the levels sheet: two header rows, then a block of rows for each level, one row a stretch.</summary>
sealed class LevelSheetReader(CSVBuilder sheet, bool hasBattlePassBlock)
{
    const int HeaderRows = 2;
    const int MainRewardColumn = 14;

    // Each reward block reads 14 columns, so this one shares its first with the main block and its last with the custom data.
    const int BattlePassRewardColumn = 27;

    /// <summary>
    /// Loaded once for each reader, because every reward row searches these lists.
    /// </summary>
    readonly WeaponVariable[] _weapons = [.. WeaponController.LoadAllWeaponVariableTemplates()];
    readonly MachineVariable[] _machines = [.. WeaponController.LoadAllMachineVariableTemplates()];

    /// <summary>The first row of the block being read, which is the row that messages name.</summary>
    int _top;

    /// <summary>
    /// The battle pass block pushes the custom data to the right, so the flag must match the
    /// sheet's layout.
    /// </summary>
    int customDataColumn => hasBattlePassBlock ? 40 : 28;

    public IEnumerable<int[]> FindBlocks()
    {
        for (int top = HeaderRows, end; top < sheet.rowCount; top = end)
        {
            end = top + 1;
            // A row with an empty first cell continues the level above it. With names in rows 2
            // and 5 only, of rows 2 to 6, the blocks are 2, 3, 4 and 5, 6.
            while (end < sheet.rowCount && sheet[0, end].Length == 0)
                end++;
            yield return [.. Enumerable.Range(top, end - top)];
        }
    }

    /// <param name="authored">Supplies what the sheet does not hold; when null, that is measured on the templates.</param>
    public GameLevel ReadLevel(int[] rows, GameLevel? authored)
    {
        _top = rows[0];
        // Rows of a block are consecutive, so row - _top is the stretch's index. An authored level
        // needs at least as many spawns as the block has rows.
        LevelSpawn[] spawns = [.. rows.Select(row => ReadSpawn(row, authored?.spawns[row - _top]))];
        // Only the first stretch is measured, and its distances serve the rewards of the whole
        // block.
        float[]? measured = authored == null ? spawns[0].GetCheckpointDistances() : null;
        float DistanceOf(int index) =>
            authored?.GetCheckpointReward(index).distance ?? MeasuredDistance(measured, index);

        return new GameLevel
        {
            levelName = sheet[0, _top],
            spawns = spawns,
            runChestStartingLevel = Int(8, _top),
            isCargoDropoff = Bool(9, _top),
            isSlotUnlock = Bool(10, _top),
            deliveryDuration = Int(11, _top),
            bigDeliveryBonus = Int(12, _top),
            smallDeliveryBonus = Int(13, _top),
            mainRewards = ReadRewards(MainRewardColumn, rows, DistanceOf),
            battlePassRewards = hasBattlePassBlock ? ReadRewards(BattlePassRewardColumn, rows, DistanceOf) : [],
            customData = ReadCustomData(),
        };
    }

    LevelSpawn ReadSpawn(int row, LevelSpawn? authored)
    {
        // The path in column 2 is read only when there is no authored stretch; otherwise the
        // authored path stands.
        authored ??= MeasureTemplate(sheet[2, row]);
        return new LevelSpawn
        {
            levelPath = authored.levelPath,
            levelChestKey = authored.levelChestKey,
            isRaceLevel = authored.isRaceLevel,
            numCheckPoints = authored.numCheckPoints,
            particleFXName = sheet[3, row],
            themeNumber = Int(4, row),
            difficultyRating = Float(5, row),
            coinMultiplier = Float(6, row),
            completionBonus = Int(7, row),
        };
    }

    /// <summary>
    /// A template with 4 checkpoints counts as 5. If the template or its LevelManager is missing,
    /// the error is logged and a blank stretch keeps the block's indices in step.
    /// </summary>
    LevelSpawn MeasureTemplate(string path)
    {
        if (Assets.Find<Template>(path)?.blueprint.GetComponent<LevelManager>() is { } manager)
            return new LevelSpawn
            {
                levelPath = path,
                isRaceLevel = manager.isRace,
                numCheckPoints = manager.checkpoints.Length + 1,
            };

        Log.Error($"[SimpleLevelSet] Could not load the level template at row {_top}: {path}");
        return new LevelSpawn();
    }

    /// <summary>
    /// Without distances the answer is 0. An index past the end is logged and gets the last
    /// distance: with 3 distances, index 4 gives the one at index 2.
    /// </summary>
    float MeasuredDistance(float[]? distances, int index)
    {
        if (distances is null or [])
            return 0;
        if (index >= distances.Length)
            Log.Error($"[SimpleLevelSet] The level at row {_top} has more rewards than checkpoints.");
        return distances[Math.Min(index, distances.Length - 1)];
    }

    /// <summary>
    /// Rows whose first cell in the block is not true are left out, so the array can be shorter
    /// than the block. The distance still follows the row's offset: with only the first and third
    /// rows flagged, the two rewards get distances 0 and 2.
    /// </summary>
    CheckpointReward[] ReadRewards(int column, int[] rows, Func<int, float> distanceOf) =>
        [
            .. rows.Where(row => Bool(column, row))
                .Select(row => new CheckpointReward
                {
                    hasReward = true,
                    rarity = Int(column + 1, row),
                    coinReward = Int(column + 2, row),
                    coinBonusReward = Int(column + 3, row),
                    energyReward = Int(column + 4, row),
                    shardReward = Int(column + 5, row),
                    gemReward = Int(column + 6, row),
                    weaponRewards = ReadWeapon(column + 7, row),
                    machineRewards = ReadMachine(column + 9, row),
                    cosmeticRewards = ReadCosmetic(column + 11, row),
                    unlockRewards = sheet[column + 13, row] is { Length: > 0 } unlock ? [unlock] : [],
                    distance = distanceOf(row - _top),
                }),
        ];

    WeaponReward[] ReadWeapon(int column, int row)
    {
        string name = sheet[column, row];
        return _weapons.FirstOrDefault(weapon => weapon.name == name) is { } found
            ? [new WeaponReward((int)found.weaponType, Int(column + 1, row))]
            : Nothing<WeaponReward>("Could not find weapon", name);
    }

    /// <summary>
    /// Machines are matched by id, whereas weapons are matched by name.
    /// </summary>
    MachineReward[] ReadMachine(int column, int row)
    {
        string name = sheet[column, row];
        return _machines.FirstOrDefault(machine => machine.id == name) is { } found
            ? [new MachineReward(found.id, Int(column + 1, row))]
            : Nothing<MachineReward>("Could not load machine", name);
    }

    CosmeticReward[] ReadCosmetic(int column, int row)
    {
        string name = sheet[column, row];
        // IsDefined accepts only an exact member name when given text, so a number or different
        // letter case ends in Nothing and never reaches Enum.Parse.
        return Enum.IsDefined(typeof(CosmeticType), name)
            ? [new CosmeticReward(Enum.Parse<CosmeticType>(name), sheet[column + 1, row])]
            : Nothing<CosmeticReward>("Could not parse CosmeticType", name);
    }

    /// <summary>
    /// An empty cell is the normal way to grant nothing and stays silent; only a name that matched
    /// nothing is logged. Either way the caller gets an empty array, not null.
    /// </summary>
    T[] Nothing<T>(string complaint, string cell)
    {
        if (cell.Length > 0)
            Log.Error($"{complaint} at row {_top}: {cell}");
        return [];
    }

    string ReadCustomData()
    {
        string text = sheet[customDataColumn, _top];
        try
        {
            // Parsed only to check it; the level keeps the text and parses it again when
            // cachedCustomDataNode is first read. Bad JSON becomes empty text, which that property
            // treats as no data.
            if (text.Length > 0)
                Json.Parse(text);
            return text;
        }
        catch (JsonException error)
        {
            Log.Warning(
                $"[SimpleLevelSet] Failed to Parse node: ({customDataColumn}, {_top}): {text}\n{error.StackTrace}"
            );
            return "";
        }
    }

    int Int(int column, int row) => ParseHelper.ParseCsvInt(sheet[column, row], _top);

    float Float(int column, int row) => ParseHelper.ParseCsvFloat(sheet[column, row], _top);

    bool Bool(int column, int row) => ParseHelper.ParseCsvBool(sheet[column, row], _top);
}
