/*
 * Holds the level, tier and slot of one weapon, and works out its power, costs and info bars from
 * the catalog definition that its number selects. Every constructor, and FromJSON too, ends in the
 * five-argument one, which settles the tier and has ValidateValues derive a missing tier and set
 * maxLevel. Later changes go through EquipWeapon, Upgrade or ReplaceWeaponWithUpgrade, which raise
 * EventWeaponChanged; the last two also report to the missions. FindDefinition looks the
 * definition up once and caches it.
 */
using System.Text.Json.Nodes;

namespace Tumbrook.Game;

/// <summary>One owned weapon: a kind with a level, a tier and perhaps a slot on the machine.</summary>
public sealed class Weapon : InventoryItem
{
    /// <summary>Galaxy weapons climb the whole upgrade table instead of one tier of it.</summary>
    public const int GALAXY_WEAPON_TIER_NUMBER = 1000;

    /// <summary>The power that the player sees for each level of a weapon.</summary>
    public const int POWER_PER_LEVEL = 9;
    public const int NO_SLOT = -1;
    /// <summary>
    /// Passed in place of a tier, it makes ValidateValues take the tier from the level's row in the
    /// upgrade table.
    /// </summary>
    const int TierOfLevel = -1;

    /// <summary>
    /// Filled on first use by FindDefinition. It may hold the Spikes definition while index keeps
    /// the unknown number.
    /// </summary>
    WeaponVariable? _weaponVariable;

    public Weapon(int index, int level, int equipSlot, int tierNumber, bool isNew)
    {
        (this.index, this.level, this.equipSlot, this.isNew) = (index, level, equipSlot, isNew);
        // The index must be set by now, because isGalaxyBought finds the definition through it. A
        // purchase overrides whatever tier was passed in or saved.
        this.tierNumber = isGalaxyBought ? GALAXY_WEAPON_TIER_NUMBER : tierNumber;
        ValidateValues();
    }

    public Weapon(int index, int level, int equipSlot, bool isNew)
        : this(index, level, equipSlot, TierOfLevel, isNew) { }

    public Weapon(WeaponVariable definition, int level, int tierNumber, bool isNew)
        : this(definition.index, level, NO_SLOT, tierNumber, isNew) { }

    public Weapon(WeaponVariable definition, int level, bool isNew)
        : this(definition, level, TierOfLevel, isNew) { }

    public event Action? EventWeaponChanged;

    /// <summary>The weapon type's number.</summary>
    public int index { get; }

    /// <summary>Counts from 1.</summary>
    public int level { get; private set; }
    public int equipSlot { get; private set; }
    public int tierNumber { get; private set; }

    /// <summary>The highest level of the current tier.</summary>
    public int maxLevel { get; private set; }
    public bool isNew { get; set; }
    /// <summary>
    /// ToJSON leaves this out, so a weapon read back starts at 0 and is no trial.
    /// </summary>
    public int trialGamesLeft { get; set; }

    public bool hasDefinition => FindDefinition() is not null;
    public WeaponVariable weaponVariable =>
        FindDefinition() ?? throw new InvalidOperationException("The weapon catalog is empty.");
    public WeaponType type => weaponVariable.weaponType;
    public bool isCargo => type == WeaponType.Cargo;
    public bool isEquipped => equipSlot >= 0;
    public bool isTrial => trialGamesLeft > 0;
    public bool isMaxLevel => level >= maxLevel;
    /// <summary>
    /// True by the stored tier alone, so a weapon saved as galaxy stays one even when the store
    /// reports no purchase.
    /// </summary>
    public bool isGalaxyWeapon => tierNumber == GALAXY_WEAPON_TIER_NUMBER || isGalaxyBought;
    public int levelIndex => level - 1;
    public int tierFromLevel => weaponVariable.GetTierFromLevel(level);
    public int power => level * POWER_PER_LEVEL;

    /// <summary>
    /// The clamp keeps an out-of-range level readable: with a maxLevel of 40, level 0 reads row 0
    /// and level 50 reads row 39.
    /// </summary>
    public WeaponVariable.UpgradeLevel currentUpgradeLevel =>
        weaponVariable.upgrades[Math.Clamp(levelIndex, 0, weaponVariable.maxLevel - 1)];

    /// <summary>
    /// Levels count from 1 and rows from 0, so the level itself is the index of the following row:
    /// level 3 uses row 2 and this reads row 3.
    /// </summary>
    public WeaponVariable.UpgradeLevel? nextUpgradeLevel => weaponVariable.upgrades.ElementAtOrDefault(level);
    /// <summary>
    /// A 0 at the maximum means that there is nothing to buy, not that the upgrade is free; check
    /// isMaxLevel to tell them apart.
    /// </summary>
    public int nextUpgradeCost => isMaxLevel ? 0 : nextUpgradeLevel?.price ?? 0;

    bool isGalaxyBought =>
        FindDefinition() is { iapKey.Length: > 0 } definition
        && IPurchaseRecord.current is { } store
        && store.HasPurchased(definition.iapKey);

    /// <summary>
    /// A record without "t" gets TierOfLevel, so its tier is derived from its level.
    /// </summary>
    public static Weapon FromJSON(JsonNode record) =>
        new(
            (int)record.Required("i", "index"),
            (int)record.Required("l", "starRating"),
            (int)record.Required("s", "equipSlot"),
            record.GetInt(TierOfLevel, "t"),
            isNew: false
        );

    public JsonNode ToJSON() =>
        new JsonObject
        {
            ["i"] = index,
            ["l"] = level,
            ["s"] = equipSlot,
            ["t"] = tierNumber,
        };

    /// <summary>
    /// Must run after any change that can move the tier, since maxLevel is stored rather than
    /// calculated.
    /// </summary>
    public void ValidateValues()
    {
        if (FindDefinition() is not { } definition)
        {
            Log.Warning("Attempted to validate values but weapon variable is null");
            return;
        }
        if (isGalaxyWeapon)
        {
            // A galaxy weapon is limited by the whole table, and its tier number of 1000 is not
            // used to look up a tier's levels.
            maxLevel = definition.maxLevel;
            return;
        }

        if (tierNumber < 0)
        {
            // The row lookup clamps the level but leaves the field alone, so the field is then
            // pulled into the tier found. Level 0 reads row 0, takes that row's tier and rises to
            // the tier's lowest level.
            tierNumber = currentUpgradeLevel.tierNumber;
            level = Math.Max(
                Math.Min(level, definition.GetMaxLevelOfTier(tierNumber)),
                definition.GetMinLevelOfTier(tierNumber)
            );
        }
        // With an explicit tier the level is kept as given, even above this maximum, which is why
        // isMaxLevel compares with >=.
        maxLevel = definition.GetMaxLevelOfTier(tierNumber);
    }

    /// <summary>
    /// Stores the slot as given and does not look at other weapons; the caller keeps two of them
    /// out of one slot.
    /// </summary>
    public void EquipWeapon(int slotIndex, bool triggerEvent = true)
    {
        equipSlot = slotIndex;
        if (triggerEvent)
            EventWeaponChanged?.Invoke();
    }

    public void UnequipWeapon(bool triggerEvent = true) => EquipWeapon(NO_SLOT, triggerEvent);

    /// <summary>Checks nothing: the caller takes the price and minds the maximum.</summary>
    public void Upgrade()
    {
        level++;
        AnnounceUpgrade();
    }

    /// <summary>
    /// Neither clamps the level nor reports an upgrade to the missions; only the change event is
    /// raised.
    /// </summary>
    public void DebugSetUpgrade(int newLevel)
    {
        level = newLevel;
        Log.Info($"Setting {type} level to {level}. This is a cheat");
        EventWeaponChanged?.Invoke();
    }

    /// <summary>Merges another copy into this one, keeping the better level and tier.</summary>
    public Weapon? ReplaceWeaponWithUpgrade(Weapon? newWeapon)
    {
        if (newWeapon is null)
        {
            Log.Error("parameter is null");
            return null;
        }
        if (newWeapon.type != type)
        {
            Log.Warning($"Attempted to overwrite weapon of type {type} with {newWeapon.type}. This is not allowed.");
            return null;
        }

        // Level and tier are compared separately: level 12 of tier 1 merged with level 5 of tier 2
        // gives level 12 of tier 2. A galaxy copy wins through its tier number of 1000.
        level = Math.Max(level, newWeapon.level);
        tierNumber = isGalaxyBought ? GALAXY_WEAPON_TIER_NUMBER : Math.Max(tierNumber, newWeapon.tierNumber);
        isNew = newWeapon.isNew;
        ValidateValues();
        // A merge counts as an upgrade for the missions even when neither level nor tier rose.
        AnnounceUpgrade();
        return this;
    }

    public bool IsSameWeapon(Weapon other) => index == other.index && level == other.level;

    public void SetAsNotNew() => isNew = false;

    public Sprite GetBoulderSprite() => weaponVariable.GetBoulderSprite(tierNumber);

    public Sprite GetInventoryIcon() => weaponVariable.GetInventoryIcon(tierNumber);

    public Sprite GetInventoryContainer() => weaponVariable.GetInventoryContainer(tierNumber);

    public Sprite GetHudIcon() => weaponVariable.GetHudIcon(tierNumber);

    public Color GetHudIconContainerColor() => ITierColors.current?.GetTierColor(tierNumber) ?? Color.White;

    public override UpgradeStat[] GetStats()
    {
        var now = currentUpgradeLevel;
        // On the last row the next values equal the current ones, so no bar shows a gain.
        var next = nextUpgradeLevel ?? now;
        var bars = weaponVariable.statDescription;
        var best = weaponVariable.upgrades[weaponVariable.GetMaxLevelOfTier(next.tierNumber)];
        UpgradeStat?[] rows =
        [
            Fraction(bars.damage, row => row.damage),
            Fraction(bars.delay, row => row.delay),
            Fraction(bars.force, row => row.force),
            Fraction(bars.range, row => row.range),
            Fraction(bars.speed, row => row.speed),
            Whole(bars.count, row => row.count),
            Fraction(bars.duration, row => row.duration),
            Fraction(bars.cooldown, row => row.cooldown),
            Whole(bars.charges, row => row.maxCharges),
        ];
        // Drops the null rows, so the result may be shorter than the list above but keeps its
        // order.
        return [.. rows.OfType<UpgradeStat>()];

        UpgradeStat? Fraction(WeaponVariable.StatBar bar, Func<WeaponVariable.UpgradeLevel, float> of) =>
            GetStat(bar.show, of(now), of(next), bar.FullAt(of(best)), bar.label, bar.format);

        // The cast cuts the full value down to a whole number, so 7.9 becomes 7.
        UpgradeStat? Whole(WeaponVariable.StatBar bar, Func<WeaponVariable.UpgradeLevel, int> of) =>
            GetStat(bar.show, of(now), of(next), (int)bar.FullAt(of(best)), bar.label, bar.format);
    }

    void AnnounceUpgrade()
    {
        Inventory.NotifyMissions(MissionTracker.TRACKING_UPGRADEWEAPON_KEY);
        EventWeaponChanged?.Invoke();
    }

    WeaponVariable? FindDefinition()
    {
        _weaponVariable ??= WeaponController.GetWeapon((WeaponType)index);
        if (_weaponVariable is null)
        {
            // The fallback is cached, so this is logged once per weapon unless Spikes is missing
            // too. The index is untouched, and ToJSON writes the unknown number back.
            Log.Warning($"Weapon does not exist in GameController: index {index}. Setting weapon as Spikes.");
            _weaponVariable = WeaponController.GetWeapon(WeaponType.Spikes);
        }
        return _weaponVariable;
    }
}
