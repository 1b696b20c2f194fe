/*
 * Works out what the run chest holds, pays it and explains the coin total. Merge folds
 * _staticRewards and the chest level's own shards into the single _reward, which Grant then pays
 * once. Pay is kept apart from Grant because a multiplier later pays the extra share of the same
 * _reward through it. _staticRewards stays unmerged, since the checkpoint reports and the coins
 * note must tell one-time prizes from the run's own coins.
 */
namespace Tumbrook.Game;

// What is in the chest, and paying it.
public sealed partial class RunChestPopup
{
    /// <summary>How many kinds of weapon one draw of shards may cover.</summary>
    public const int NUM_SHARD_TYPES = 4;

    /// <summary>Says where the coins come from whenever they are more than the run's own total.</summary>
    public required Text coinsNote;

    LootboxReward[] _staticRewards = [];
    LootboxReward _reward = new();
    /// <summary>
    /// Running totals of what Pay has handed out, the multiplied share included; PrepareOffer sets
    /// them to zero, so it has to run before Grant.
    /// </summary>
    int _awardedCoins;
    int _awardedGems;

    /// <summary>Drops the weapons that would be no gain. Whoever owns their galaxy form gets gems for them.</summary>
    static LootboxReward WithoutOwnedWeapons(LootboxReward bundle, int index)
    {
        var inventory = Inventory.activeInventory;
        List<WeaponReward> kept = [];
        int gems = 0;
        foreach (var reward in bundle.weapons ?? [])
        {
            var weapon = reward.GetWeaponVariable();
            // A weapon is kept unless one of its type is owned at the same level or higher. A
            // dropped one turns into gems only if the galaxy tier of that type is owned; otherwise
            // it goes without compensation.
            if (!inventory.IsWeaponOfHigherOrEqualLevelOwned(weapon.weaponType, reward.starRating))
            {
                kept.Add(reward);
            }
            else if (inventory.GetWeaponOfTypeTier(weapon.weaponType, Weapon.GALAXY_WEAPON_TIER_NUMBER) is not null)
            {
                int amount = WeaponController.instance.galaxyWeaponUnlockGemAmount.Value;
                gems += amount;
                Log.Info(
                    $"[RunChestPopup] Already own weapon of higher tier: {weapon.name}. Handing out {amount} gems instead"
                );
            }
        }

        // With nothing dropped, the caller gets the same instance back. Otherwise the changes go
        // into a copy, and the gems are added to those the bundle already had.
        if (bundle.weapons is null || kept.Count == bundle.weapons.Length)
            return bundle;
        Log.Info($"[RunChestPopup] Replacing: {index}) {kept.Count}");
        var rebuilt = bundle.Copy();
        rebuilt.weapons = [.. kept];
        rebuilt.gemReward += gems;
        return rebuilt;
    }

    LootboxReward Merge()
    {
        int numShards = _staticRewards.Sum(bundle => bundle.shardReward);
        // The level's own shards count only if some shards are available to draw; those of the
        // bundles are added regardless.
        if (
            RunChestController.GetNumShardRewards(_chestLevel) is > 0 and var own
            && ShardHelper.GetNumShardsAvailable() > 0
        )
            numShards += own;

        // Shards are drawn here once and stored, so the tiles and each later grant use the same
        // draw. A total of 0 leaves them null.
        return new()
        {
            weapons = [.. _staticRewards.SelectMany(bundle => bundle.weapons ?? [])],
            machines = [.. _staticRewards.SelectMany(bundle => bundle.machines ?? [])],
            cosmetics = [.. _staticRewards.SelectMany(bundle => bundle.cosmetics ?? [])],
            unlockRewards = [.. _staticRewards.SelectMany(bundle => bundle.unlockRewards ?? [])],
            coinReward = _staticRewards.Sum(bundle => bundle.coinReward),
            gemReward = _staticRewards.Sum(bundle => bundle.gemReward),
            energyReward = _staticRewards.Sum(bundle => bundle.energyReward),
            shardReward = numShards,
            shards = numShards > 0 ? ShardHelper.GetRandomShards(numShards, NUM_SHARD_TYPES, groupShards: true) : null,
        };
    }

    void Grant()
    {
        Loot.GrantWeapons(_reward.weapons ?? [], _placement);
        Loot.GrantCosmetics(_reward.cosmetics ?? []);
        Loot.GrantShards(_reward.shards);
        Pay(times: 1);
        foreach (var bundle in _staticRewards.Where(bundle => bundle.isOneTimeReward))
            ReportCheckpointReward(bundle);
    }

    /// <summary>
    /// Called with 1 for the plain contents and with the multiplier less 1 for the extra. With 100
    /// coins and a multiplier of 3, the calls add 100 and then 200, and _awardedCoins reaches 300.
    /// </summary>
    void Pay(float times)
    {
        int coins = Scaled(_reward.coinReward, times);
        if (coins > 0)
        {
            CoinsController.instance.activeCoins.Add(coins, _placement);
            _awardedCoins += coins;
        }

        int gems = Scaled(_reward.gemReward, times);
        if (gems > 0)
        {
            CoinsController.instance.gems.Add(gems, _placement);
            _awardedGems += gems;
        }

        if (_reward.energyReward != 0)
            EnergyController.instance.AddEnergy(Scaled(_reward.energyReward, times), _placement);
    }

    /// <summary>Halves round to even.</summary>
    static int Scaled(int amount, float factor) => (int)Math.Round(amount * (double)factor);

    /// <summary>
    /// The coins tile sums the run's coins, which its coin multipliers have already raised, and the checkpoints' prizes.
    /// A player holding it against the results' total needs both parts named.
    /// </summary>
    void WriteCoinsNote()
    {
        int fromRun = _staticRewards.Where(bundle => !bundle.isOneTimeReward).Sum(bundle => bundle.coinReward);
        int fromPrizes = _staticRewards.Where(bundle => bundle.isOneTimeReward).Sum(bundle => bundle.coinReward);
        int multiplier = Maths.RoundToInt(CoinsController.instance.GetGameCoinMultiplier());
        // The multiplier is rounded first, so 1.2 counts as 1 and is not named as a boost. With
        // 300 run coins, no prizes and a multiplier of 1, the note stays hidden; with a multiplier
        // of 2 it shows the run's part alone.
        bool isBoosted = fromRun > 0 && multiplier > 1;
        coinsNote.sceneObject.SetActive(fromPrizes > 0 || isBoosted);
        if (!coinsNote.sceneObject.activeSelf)
            return;

        string coin = CoinsController.instance.activeCurrencySpriteString;
        // These values fill the translations below, so they must be set before GetTranslation is
        // called.
        new LocalizationVariable("runCoins").value = $"{coin} {fromRun.ToCommaString()}";
        new LocalizationVariable("prizeCoins").value = $"{coin} {fromPrizes.ToCommaString()}";
        new LocalizationVariable("runMultiplier").value = $"{multiplier}";
        List<string> parts = [];
        if (fromRun > 0)
            parts.Add(
                GameLocalization.GetTranslation(
                    isBoosted ? Identifiers.RUN_CHEST_COINS_RUN_BOOSTED : Identifiers.RUN_CHEST_COINS_RUN
                )
            );
        if (fromPrizes > 0)
            parts.Add(GameLocalization.GetTranslation(Identifiers.RUN_CHEST_COINS_PRIZES));
        coinsNote.text = string.Join(" + ", parts);
    }

    static void ReportCheckpointReward(LootboxReward bundle)
    {
        (string type, int amount)[] prizes =
        [
            .. (bundle.weapons ?? []).Select(_ => ("weapon", 1)),
            ("coins", bundle.coinReward),
            ("gems", bundle.gemReward),
        ];
        // Empty prizes are filtered out before numbering, so the positions have no gaps: a bundle
        // with gems only reports them as 1.
        foreach (var (index, (type, amount)) in prizes.Where(prize => prize.amount > 0).Index())
            tracker?.TrackTrophyRoadRewardUnlock(index + 1, type, amount);
    }
}
