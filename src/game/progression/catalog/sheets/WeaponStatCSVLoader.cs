namespace Tumbrook.Game;

/// <summary>Reads the weapons' upgrade tables from a sheet of one row a level.</summary>
public static class WeaponStatCSVLoader
{
    public static bool LoadDataFromCSV(
        string? text,
        IReadOnlyList<WeaponVariable> weapons,
        bool errorMissing = false
    ) =>
        CatalogSheet.ReadUpgradeSheet(
            nameof(WeaponStatCSVLoader),
            text,
            weapons,
            weapon => weapon.name,
            ReadLevel,
            (weapon, levels) => weapon.upgrades = [.. levels],
            ("WeaponStat", errorMissing, "Loading WeaponStats Done."),
            // A faulty weapon sheet is only warned of; a faulty machine sheet is an error.
            problem => Log.Warning("Failed to parse WeaponStats csv: " + problem)
        );

    public static CurrencyType ParseCurrencyType(string? text) => text == "gems" ? CurrencyType.Gem : CurrencyType.Coin;

    // Columns 11 and 13 are the designers' own notes.
    static WeaponVariable.UpgradeLevel ReadLevel(CatalogSheet.Row row) =>
        new()
        {
            damage = row.Float(1),
            destructibleDamage = row.Float(2),
            delay = row.Float(3),
            force = row.Float(4),
            range = row.Float(5),
            speed = row.Float(6),
            count = row.Int(7),
            duration = row.Float(8),
            cooldown = row.Float(9),
            maxCharges = row.Int(10),
            price = row.Int(12),
            tierNumber = row.Int(14),
            purchaseCost = row.Int(15),
            purchaseType = ParseCurrencyType(row.Text(16)),
            priceType = ParseCurrencyType(row.Optional(17)),
        };
}
