namespace Tumbrook.Game;

/// <summary>What the run chest and the treasure box do alike: handing out items, and rattling open.</summary>
static class Loot
{
    /// <summary>Seconds that the open chest is seen, and then takes to shrink away.</summary>
    public const float ChestExitTime = 0.25f;

    const float RattleDistance = 3;
    const float RattleAngle = 8;

    public static void GrantWeapons(IEnumerable<WeaponReward> rewards, string placement)
    {
        foreach (var reward in rewards)
        {
            var definition = reward.GetWeaponVariable();
            var weapon = new Weapon(definition, reward.starRating, isNew: true);
            Inventory.activeInventory.AddToInventory(weapon);
            AnalyticsController.instance?.tracker.TrackHexPartUnlocked(
                definition.unlocalizedItemName,
                placement,
                weapon.tierNumber,
                weapon.power
            );
        }
    }

    public static void GrantCosmetics(IEnumerable<CosmeticReward> rewards)
    {
        foreach (var reward in rewards)
            CosmeticLoader.instance.AddCosmetic(reward.type, reward.id, isNew: true);
    }

    public static void GrantShards(Shard[]? shards)
    {
        // Copies, because the inventory keeps and grows the stacks that it is given.
        if (shards is { Length: > 0 })
            Inventory.activeInventory.AddToInventory([.. shards.Select(s => s.shardable.CreateShard(s.numShards))]);
    }

    public static CosmeticItem? ItemOf(CosmeticReward reward) =>
        CosmeticLoader.instance.GetCosmeticItem(reward.type, reward.id);

    /// <summary>Begins a sequence that rattles the chest, bursts it open and sets it straight again.</summary>
    /// <param name="vigour">How much faster than a plain chest it rattles; it takes about as long.</param>
    /// <param name="burstTime">Seconds into the sequence at which it opens.</param>
    public static Sequence Rattle(object owner, UiRect chest, float vigour, Action burst, out float burstTime)
    {
        float rest = chest.anchoredPosition.X;
        float nudgeTime = 0.05f / vigour;
        float tiltTime = 0.0375f / vigour;

        var sequence = Tweens
            .Sequence(owner)
            .AppendCallback(() => SoundManager.PlaySound("chestbuildup"))
            .Append(chest.TweenAnchoredMoveX(rest - RattleDistance, nudgeTime))
            .Append(Swings(chest.TweenAnchoredMoveX(rest + RattleDistance, 2 * nudgeTime), 6 * vigour))
            .Insert(0, chest.TweenRotate(-RattleAngle, tiltTime))
            .Insert(2 * tiltTime, Swings(chest.TweenRotate(RattleAngle, 2 * tiltTime), 8 * vigour));

        burstTime = sequence.duration;
        return sequence
            .AppendCallback(() => SoundManager.PlaySound("open_lootbox"))
            .AppendCallback(burst)
            .Append(chest.TweenRotate(0, tiltTime))
            .Join(chest.TweenAnchoredMoveX(rest, nudgeTime));
    }

    public static Sequence AppendExit(this Sequence sequence, SceneObject chest) =>
        sequence
            .AppendInterval(ChestExitTime)
            .Append(chest.TweenScale(0, ChestExitTime))
            .AppendCallback(() => chest.SetActive(false));

    /// <summary>Each prize chimes a tone higher than the one before, up to an octave.</summary>
    public static void Chime(int prizeIndex) =>
        SoundManager.PlaySound("prize", MathF.Pow(2, Math.Min(prizeIndex, 6) / 6f));

    static Tween Swings(Tween leg, float count) => leg.Looped(Maths.CeilToInt(count), LoopType.Yoyo);
}
