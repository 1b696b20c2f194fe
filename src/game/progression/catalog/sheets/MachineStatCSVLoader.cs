namespace Tumbrook.Game;

/// <summary>Reads the machine stats' upgrade tables from a sheet of one row a step.</summary>
public static class MachineStatCSVLoader
{
    public static bool LoadDataFromCSV(
        string? text,
        IReadOnlyList<MachineStatVariable> stats,
        bool errorMissing = false
    ) =>
        CatalogSheet.Read(
            nameof(MachineStatCSVLoader),
            text,
            rows => Apply(rows, stats, errorMissing),
            problem => Log.Error("Failed to parse MachineStats csv: " + problem)
        );

    public static CurrencyType ParseCurrencyType(string? text) => WeaponStatCSVLoader.ParseCurrencyType(text);

    static void Apply(CatalogSheet.Row[] rows, IReadOnlyList<MachineStatVariable> stats, bool errorMissing)
    {
        CatalogSheet.ReadUpgradeTables(
            rows,
            stats,
            stat => stat.name,
            (stat, table) => stat.upgrades = [.. table.Select(ReadStep)],
            "MachineStat",
            errorMissing
        );
        Log.Info("Loading Machine Stats Done.");
    }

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
