namespace Tumbrook.Game;

/// <summary>The catalog's definition of one kind of weapon: its texts, looks, prices and upgrade table.</summary>
public sealed partial class WeaponVariable : IShardable
{
    public const string FORCE_UNLOCK_PREFIX_KEY = "FORCE_UNLOCK_PREFIX_";
    public const int LEVELS_PER_TIER = 10;
    const string PriceKeyPrefix = "BUY_WEAPON_PRICE_";
    const int ShardsPerWeapon = 1000;

    public required WeaponType weaponType;

    /// <summary>As mounted on the boulder.</summary>
    public required Sprite sprite;
    public required Sprite inventoryIcon;
    public required Sprite inventoryContainer;
    public required Sprite hudIcon;
    public Color bgColor;

    /// <summary>The name that analytics reports.</summary>
    public required string unlocalizedItemName;
    public required string itemNameLocId;
    public required string itemDescriptionLocId;

    /// <summary>Empty when the weapon has no preview.</summary>
    public string previewVideoName = "";
    public int purchasePrice;
    public int duplicatePrice;
    public int maxOwnedCount = 4;

    /// <summary>How many levels must be unlocked before the weapon is available.</summary>
    public int unlockLevel = 1;

    /// <summary>The store item of its galaxy edition; empty when there is none.</summary>
    public string iapKey = "";
    public StatDescription statDescription = new();
    public WeaponRarity rarity = WeaponRarity.Common;
    public CatalogedWeapon.LaunchType activationType;
    public DamageMultiplier[] multipliers = [];

    /// <summary>What its slot spawns, by name under "Weapons/".</summary>
    public string[] templateNames = [];

    /// <summary>Row i is level i + 1.</summary>
    public required List<UpgradeLevel> upgrades;
    public Tier[] tiers = [];

    /// <summary>The asset's name.</summary>
    public string name => "Weapon" + weaponType;
    public int index => (int)weaponType;
    public string itemName => GameLocalization.GetTranslation(itemNameLocId);
    public string itemDescription => GameLocalization.GetTranslation(itemDescriptionLocId);
    public int maxLevel => upgrades.Count;
    public int totalNumUpgrades => upgrades.Count;

    public bool isUnlocked => ILevelProgress.current!.numUnlockedLevels >= unlockLevel || isEarlyUnlocked;
    public bool isEarlyUnlocked => SaveController.GetInt(FORCE_UNLOCK_PREFIX_KEY + index, 0) == 1;

    public string shardID => WeaponShard.ID_PREFIX + index;
    public int numShardsToComplete => ShardsPerWeapon;
    public Sprite shardSprite => GetInventoryIcon(1);
    public string shardName => itemName;
    public bool canGetShards => Inventory.activeInventory.OwnsWeaponOfType(weaponType);

    public int totalShardsToComplete =>
        Inventory.activeInventory.GetAnyWeaponOfType(weaponType) is var owned && owned is { isMaxLevel: true }
            ? 0
            : upgrades.Skip(owned?.levelIndex ?? 0).Sum(row => row.shardsToUpgrade);

    public static int GetGenericMinLevelFromTier(int tier) => (tier - 1) * LEVELS_PER_TIER + 1;

    public static int GetGenericTierFromLevel(int level) => (int)Math.Ceiling((double)level / LEVELS_PER_TIER);

    /// <summary>A tiered weapon never stands on its tier's last row, so rewards step back from it.</summary>
    public static int GetValidWeaponRewardLevel(int level) =>
        level % LEVELS_PER_TIER == 0 ? Math.Max(level - 1, 1) : level;

    public Tier? GetTier(int tier) => Array.Find(tiers, entry => entry.tier == tier);

    public Sprite GetBoulderSprite(int tier) => GetTier(tier)?.boulderSprite ?? sprite;

    public Sprite GetInventoryIcon(int tier) => GetTier(tier)?.inventoryIcon ?? inventoryIcon;

    public Sprite GetInventoryContainer(int tier) => GetTier(tier)?.inventoryContainer ?? inventoryContainer;

    public Sprite GetHudIcon(int tier) => GetTier(tier)?.hudIcon ?? hudIcon;

    public int GetTierFromLevel(int level) => (upgrades.ElementAtOrDefault(level - 1) ?? upgrades[0]).tierNumber;

    /// <summary>-1 when no row has that tier.</summary>
    public int GetMinLevelOfTier(int tier) =>
        upgrades.FindIndex(row => row.tierNumber == tier) is >= 0 and var first ? first + 1 : -1;

    /// <summary>One below the level of the tier's last row, which only galaxy weapons reach; -1 when no row has that tier.</summary>
    public int GetMaxLevelOfTier(int tier) => upgrades.FindLastIndex(row => row.tierNumber == tier);

    public int GetMaxTier() => upgrades[^1].tierNumber;

    public int[] GetPurchasableUpgradeIndexes() =>
        [.. Enumerable.Range(0, upgrades.Count).Where(row => upgrades[row].purchaseCost > 0)];

    public int GetBuyFirstPrice() => SaveController.GetInt(PriceKeyPrefix + index, purchasePrice);

    public void SetPrice(int price) =>
        SaveController.SetInt(PriceKeyPrefix + index, Math.Max(price, 0), SaveController.SaveLocation.LocalAndCloud);

    public int GetBuyDuplicatePrice() => duplicatePrice;

    public void ForceUnlockWeapon() =>
        SaveController.SetInt(FORCE_UNLOCK_PREFIX_KEY + index, 1, SaveController.SaveLocation.LocalAndCloud);

    public float GetDamageMultiplier(MaterialBody.MaterialType material)
    {
        foreach (var entry in multipliers)
        {
            if (entry.material == material)
                return entry.multiplier;
        }
        return 1;
    }

    /// <summary>A name that does not load leaves its entry null.</summary>
    public Template?[] GetWeaponTemplates() =>
        [.. templateNames.Select(template => Assets.Find<Template>("Weapons/" + template))];

    public Shard CreateShard(int count) => new WeaponShard(this, count);

    public int GetNumShardsOwned() => Inventory.activeInventory.GetNumShards(this);

    public float GetShardProgress() => Inventory.activeInventory.GetShard(this)?.progress ?? 0;

    public int GetNumShardsToLevel(int level) => upgrades.Take(level).Sum(row => row.shardsToUpgrade);

    public Weapon CreateGalaxyWeapon(int level, bool isNew) =>
        new(this, level, Weapon.GALAXY_WEAPON_TIER_NUMBER, isNew);

    /// <summary>A copy that the sheet readers may change; they replace its table rather than edit it.</summary>
    internal WeaponVariable Copy() => (WeaponVariable)MemberwiseClone();
}
