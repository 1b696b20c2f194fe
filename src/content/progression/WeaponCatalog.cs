/*
 * Files one asset for each section of the weapons table, and defines the weapon when that asset's
 * function is called. DefineAt wraps Define, which gathers art, texts, prices and stat bars from
 * the section, while Upgrades works out one entry for each row of its curves. The same key feeds
 * both the numbers and the bar of a stat: the curve stands before a "|" and the bar's id and
 * format after it. Mistakes in the table surface as DataFileExceptions that point to a line of it.
 */
using System.Text.Json;

namespace Tumbrook.Content;

/// <summary>Makes the weapon definitions from data/tables/weapons.ini.</summary>
public static class WeaponCatalog
{
    /// <summary>
    /// Both the prefix to search for and the part cut off: "Weapons/Cargo1" leaves the template
    /// name "Cargo1".
    /// </summary>
    const string TemplateFolder = "Weapons/";

    /// <summary>Leaves the end of a bar empty even at the weapon's best.</summary>
    const float BarHeadroom = 1.1f;

    /// <summary>
    /// The typed read fails unless each WeaponType has a section with exactly its name, so a new
    /// type needs a section too.
    /// </summary>
    static readonly IReadOnlyList<TableSection> _weapons = TableSection.ReadFile<WeaponType>("weapons");

    public static void File(AssetIndex assets)
    {
        // Each function keeps its own section. It looks for templates only when it is called, so
        // templates filed after this loop are still found.
        foreach (var weapon in _weapons)
            assets.Add(
                $"{WeaponController.WeaponFolder}Weapon{weapon.name}",
                () => DefineAt(weapon, TemplatesOf(weapon.name, assets))
            );
    }

    /// <summary>A weapon's slot spawns every template that <see cref="WeaponContent"/> files under a name beginning with its type's.</summary>
    static string[] TemplatesOf(string type, AssetIndex assets) =>
        [
            .. assets
                .paths.Where(path => path.StartsWith(TemplateFolder + type, StringComparison.Ordinal))
                .Select(path => path[TemplateFolder.Length..]),
        ];

    /// <exception cref="DataFileException">The row names art that is not there.</exception>
    static WeaponVariable DefineAt(TableSection weapon, string[] templateNames)
    {
        try
        {
            return Define(weapon, templateNames);
        }
        catch (MissingAssetException missing)
        {
            // Gives the missing art the line of the weapon's section. Other mistakes in the table
            // already carry a line and pass through.
            throw weapon.Mistake(missing.Message);
        }
    }

    static WeaponVariable Define(TableSection weapon, string[] templateNames)
    {
        // One kebab-case name serves the icon, the mount and the preview clip, so "Cargo" needs
        // art called "cargo".
        string art = JsonNamingPolicy.KebabCaseLower.ConvertName(weapon.name);
        var icon = Art.Get("weapons/icons/" + art);
        int unlockLevel = weapon.Int("unlock");
        var upgrades = Upgrades(weapon, unlockLevel);
        // The first row with a purchase cost is the start of the first tier on sale. A weapon that
        // is never on sale within its rows costs 0.
        int price = upgrades.Find(row => row.purchaseCost > 0)?.purchaseCost ?? 0;
        return new()
        {
            weaponType = weapon.Subject<WeaponType>(),
            unlocalizedItemName = weapon.name,
            itemNameLocId = RequireText(weapon, "WEAPON_TITLE_"),
            itemDescriptionLocId = RequireText(weapon, "WEAPON_DESC_"),
            sprite = Art.Get("weapons/mounts/" + art),
            inventoryIcon = icon,
            hudIcon = icon,
            inventoryContainer = Art.Get("weapons/frame"),
            tiers = [new(Weapon.GALAXY_WEAPON_TIER_NUMBER, inventoryContainer: Art.Get("weapons/frame-galaxy"))],
            bgColor = weapon.Get("colour", text => Color.Hex(Convert.ToUInt32(text, 16))),
            rarity = weapon.Get("rarity", Enum.Parse<WeaponRarity>),
            activationType = weapon.Get("trigger", Enum.Parse<BaseWeapon.LaunchType>),
            iapKey = weapon.Text("galaxy", ""),
            previewVideoName = WeaponClips.Has(art) ? art : "",
            unlockLevel = unlockLevel,
            purchasePrice = price,
            duplicatePrice = price,
            multipliers = Multipliers(weapon),
            templateNames = templateNames,
            upgrades = upgrades,
            statDescription = Bars(weapon),
        };
    }

    /// <summary>The identifier of a weapon's title or description, which the texts must have.</summary>
    /// <exception cref="DataFileException">The texts lack it.</exception>
    static string RequireText(TableSection weapon, string prefix)
    {
        string identifier = prefix + weapon.Text("text");
        return TextSource.builtIn.Has(identifier)
            ? identifier
            : throw weapon.Mistake($"no text {identifier}: add \"{identifier} | ... | ...\" to the texts.");
    }

    /// <summary>
    /// The curves are read once and then sampled for each row. All take their length from the
    /// section's "rows", so the price curve's count holds for the others. A missing key gives its
    /// "otherwise" value in every row, or 0 where none is named.
    /// </summary>
    static List<WeaponVariable.UpgradeLevel> Upgrades(TableSection weapon, int firstTierOnSale)
    {
        var damage = UpgradeCurve.Read(weapon, "damage");
        var destructibleDamage = UpgradeCurve.Read(weapon, "destructibleDamage");
        var delay = UpgradeCurve.Read(weapon, "delay");
        var force = UpgradeCurve.Read(weapon, "force");
        var range = UpgradeCurve.Read(weapon, "range");
        var speed = UpgradeCurve.Read(weapon, "speed", otherwise: 5);
        var count = UpgradeCurve.Read(weapon, "count", otherwise: 1);
        var duration = UpgradeCurve.Read(weapon, "duration", otherwise: 1);
        var cooldown = UpgradeCurve.Read(weapon, "cooldown", otherwise: 1);
        var charges = UpgradeCurve.Read(weapon, "charges", otherwise: 1);
        var price = UpgradeCurve.Read(weapon, "price");
        var purchase = UpgradeCurve.Read(weapon, "purchase");
        return [.. Enumerable.Range(0, price.rows).Select(Row)];

        WeaponVariable.UpgradeLevel Row(int row)
        {
            int tier = WeaponVariable.GetGenericTierFromLevel(row + 1);
            // On sale only at the first level of a tier, and only every so many tiers: with
            // "unlock" 2 and "saleEvery" 3, tiers 2, 5 and 8. The first test is needed because a
            // negative multiple also leaves remainder 0, as for tier 1 with "unlock" 4.
            // "saleEvery" must not be 0.
            bool isOnSale =
                tier >= firstTierOnSale
                && (tier - firstTierOnSale) % weapon.Int("saleEvery") == 0
                && row + 1 == WeaponVariable.GetGenericMinLevelFromTier(tier);
            // Levels count from 1 and rows from 0. Prices are rounded to a step that grows with
            // them: 1234 has a step of 50 and becomes 1250. A purchase cost of 0 marks a row that
            // is not on sale, which the search in Define relies on.
            return new()
            {
                damage = damage.WholeAt(row),
                destructibleDamage = destructibleDamage.WholeAt(row),
                delay = delay.At(row),
                force = force.WholeAt(row),
                range = range.At(row),
                speed = speed.At(row),
                count = count.WholeAt(row),
                duration = duration.At(row),
                cooldown = cooldown.At(row),
                maxCharges = charges.WholeAt(row),
                tierNumber = tier,
                price = price.PriceAt(row),
                purchaseCost = isOnSale ? purchase.PriceAt(row) : 0,
            };
        }
    }

    /// <summary>
    /// The keys are the materials' names in lower case. A material that the section leaves out gets
    /// no entry.
    /// </summary>
    static WeaponVariable.DamageMultiplier[] Multipliers(TableSection weapon) =>
        [
            .. from material in Enum.GetValues<Destructible.MaterialType>()
            let key = material.ToString().ToLowerInvariant()
            where weapon.Has(key)
            select new WeaponVariable.DamageMultiplier(material, weapon.Get(key, TableSection.ParseNumber)),
        ];

    static WeaponVariable.StatDescription Bars(TableSection weapon)
    {
        var plain = new WeaponVariable.StatDescription();
        return new()
        {
            damage = Bar("damage", plain.damage),
            delay = Bar("delay", plain.delay),
            force = Bar("force", plain.force),
            range = Bar("range", plain.range),
            speed = Bar("speed", plain.speed),
            count = Bar("count", plain.count),
            duration = Bar("duration", plain.duration),
            cooldown = Bar("cooldown", plain.cooldown),
            charges = Bar("charges", plain.charges),
        };

        WeaponVariable.StatBar Bar(string key, WeaponVariable.StatBar bar)
        {
            // Exactly one "|" followed by exactly two words shows the bar, as in "3..2 | id
            // format". Anything else hides it, including a missing key or a doubled space between
            // the words.
            if (
                weapon.Text(key, "").Split('|') is not [_, var shown]
                || shown.Trim().Split(' ') is not [var id, var format]
            )
                return bar with { show = false };

            // Against its last row, a number that grows several hundredfold would show an empty bar for most of the game.
            var curve = UpgradeCurve.Read(weapon, key);
            // The peak is the larger of the first and last rows, so a falling "3..2" gives 3 and a
            // maximum of 3.3. The format is parsed through Get, which ignores the text it passes,
            // so that an unknown format is reported at the key's line.
            return bar with
            {
                show = true,
                id = id,
                format = weapon.Get(key, _ => Enum.Parse<NumberFormat>(format)),
                max = curve.isGrowing ? WeaponVariable.StatBar.BestOfTier : curve.peak * BarHeadroom,
            };
        }
    }
}
