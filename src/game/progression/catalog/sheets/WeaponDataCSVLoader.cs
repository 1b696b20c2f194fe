/*
 * Writes each sheet row onto the catalog weapon it names, in place and cell by cell, so when a bad
 * cell ends the load with false, what was read before it stays applied.
 */
namespace Tumbrook.Game;

/// <summary>Reads the weapons' rarities, prices and unlock levels from a sheet of one row a weapon.</summary>
public static class WeaponDataCSVLoader
{
    public static bool LoadDataFromCSV(
        string? text,
        IReadOnlyList<WeaponVariable> weapons,
        bool errorMissing = false
    ) =>
        CatalogSheet.Read(
            nameof(WeaponDataCSVLoader),
            text,
            rows => Apply(rows, weapons, errorMissing),
            problem => Log.Error("Failed to parse WeaponData csv: " + problem)
        );

    /// <summary>
    /// Matches a member's exact name: "Epic" gives Epic, while "epic", "3" or an empty cell gives
    /// Common.
    /// </summary>
    public static WeaponRarity ParseRarity(string? text) =>
        Enum.GetValues<WeaponRarity>().FirstOrDefault(rarity => rarity.ToString() == text, WeaponRarity.Common);

    static void Apply(CatalogSheet.Row[] rows, IReadOnlyList<WeaponVariable> weapons, bool errorMissing)
    {
        foreach (var row in rows)
        {
            // The row says "Laser" for the weapon whose name is "WeaponLaser".
            if (weapons.FirstOrDefault(weapon => weapon.name == "Weapon" + row.name) is { } weapon)
            {
                weapon.rarity = ParseRarity(row.Text(1));
                // Only the default price: GetBuyFirstPrice prefers one saved by SetPrice.
                weapon.purchasePrice = row.Int(2);
                weapon.duplicatePrice = row.Int(3);
                weapon.unlockLevel = row.Int(4);
                weapon.maxOwnedCount = row.Int(5);
            }
            else if (errorMissing)
                Log.Info("Could not load WeaponData: " + row.name);
        }
        Log.Info("Loading WeaponData Done.");
    }
}
