namespace Tumbrook.Game;

// Retuning a set from "levels.csv".
public sealed partial class SimpleLevelSet
{
    /// <summary>Replaces the set's levels by those of the sheet. After a failure the set is incomplete and must be dropped.</summary>
    /// <param name="checkTemplates">Measure the level templates instead of trusting the set's old levels.</param>
    public static bool LoadDataFromCSV(string? text, SimpleLevelSet set, bool checkTemplates)
    {
        if (text == null)
        {
            Log.Info("[SimpleLevelSet] RawData is null");
            return false;
        }

        var authored = set.levels;
        set.levels = [];
        try
        {
            var reader = new LevelSheetReader(CSVBuilder.Parse(text), set.parseBattlePassRewards);
            foreach (var block in reader.FindBlocks())
                set.levels.Add(reader.ReadLevel(block, checkTemplates ? null : authored[set.levels.Count]));
            return true;
        }
        catch (Exception error)
        {
            Log.Warning($"Failed to parse Levels csv: {error.Message}\n{error.StackTrace}");
            return false;
        }
    }
}
