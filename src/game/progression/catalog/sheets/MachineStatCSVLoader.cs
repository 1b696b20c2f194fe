namespace Tumbrook.Game;

/// <summary>Reads the machine stats' upgrade tables from a sheet of one row a step.</summary>
public static class MachineStatCSVLoader
{
    public static bool LoadDataFromCSV(
        string? text,
        IReadOnlyList<MachineStatVariable> stats,
        bool errorMissing = false
    ) =>
        CatalogSheet.ReadUpgradeSheet(
            nameof(MachineStatCSVLoader),
            text,
            stats,
            stat => stat.name,
            ReadStep,
            (stat, levels) => stat.upgrades = levels,
            ("MachineStat", errorMissing, "Loading Machine Stats Done."),
            // A faulty machine sheet is an error; a faulty weapon sheet is only warned of.
            problem => Log.Error("Failed to parse MachineStats csv: " + problem)
        );

    public static CurrencyType ParseCurrencyType(string? text) => WeaponStatCSVLoader.ParseCurrencyType(text);

    static MachineStatVariable.UpgradeLevel ReadStep(CatalogSheet.Row row) =>
        new()
        {
            primaryValue = row.Float(1),
            secondaryValue = row.Float(2),
            level = row.Int(3),
            price = row.Int(4),
            gemPrice = row.Int(5),
            priceType = ParseCurrencyType(row.Optional(6)),
        };
}
