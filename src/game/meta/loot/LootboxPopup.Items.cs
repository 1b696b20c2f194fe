/*
 * Turns the bundle into a queue of reveals, one for each item or page of shards, and builds the
 * animations that bring them in and take them away. QueueItems stores closures only; a reveal does
 * its work when it is called with a sequence, to which it adds steps. The views are reused by
 * successive items, so their pictures and texts are set in callbacks as the sequence plays. Enter
 * and PutItemAway are a pair: one restores the scale that the other shrinks to zero.
 */
namespace Tumbrook.Game;

// The items, each of which adds its own entrance to a sequence.
public sealed partial class LootboxPopup
{
    /// <summary>A picture over a name.</summary>
    public sealed record ItemView(SceneObject container, Image icon, Text caption);

    public const int SHARD_MAX_SINGLE_ROW = 3;
    public const int SHARD_MAX_ROWS = 2;

    public required ItemView weapon;

    /// <summary>The frame round the weapon's icon.</summary>
    public required Image weaponBG;
    public required ItemView machine;
    public required ItemView cosmetic;
    public required ItemView booster;

    /// <summary>An item that the bundle's shards complete.</summary>
    public required ItemView shardUnlock;
    public required SceneObject shardUnlockTitle;

    /// <summary>A column that takes copies of <see cref="shardHorizontalList"/>.</summary>
    public required SceneObject shardsContainer;
    public required Template shardHorizontalList;
    public required Template shardTemplate;
    public required Text rewardText;
    public required Text energyText;

    public float scaleUpDuration = 0.25f;
    public Ease scaleUpEase = Ease.InCirc;
    public float scaleDownDuration = 0.125f;
    public Ease scaleDownEase = Ease.InCirc;

    readonly Queue<Action<Sequence>> _reveals = [];

    /// <summary>
    /// PutItemAway and HideItems work from this list alone, so a new kind of item needs its
    /// container here, or it stays on screen under the next one.
    /// </summary>
    SceneObject[] pieces =>
        [
            weapon.container,
            machine.container,
            cosmetic.container,
            booster.container,
            shardsContainer,
            shardUnlock.container,
            rewardText.sceneObject,
            energyText.sceneObject,
        ];

    void QueueItems()
    {
        _reveals.Clear();
        var shards = _bundle.shards ?? [];
        Queue(_bundle.weapons, RevealWeapon);
        Queue(_bundle.machines, RevealMachine);
        Queue(_bundle.cosmetics, RevealCosmetic);
        Queue(shards.Chunk(SHARD_MAX_SINGLE_ROW * SHARD_MAX_ROWS), RevealShardPage);
        // Queue loops at once, so the inventory's answer is taken as it stands now, not when the
        // reveal plays.
        Queue(Inventory.activeInventory.GetShardablesUnlockedOnAdd(shards), RevealCompleted);
        Queue(_bundle.boosters, RevealBooster);
        if (_bundle.coinReward > 0)
            QueueText(rewardText, $"+ <sprite=0> {_bundle.coinReward}");
        if (_bundle.gemReward > 0)
            QueueText(rewardText, $"+ <sprite=1> {_bundle.gemReward}");
        foreach (string unlock in _bundle.unlockRewards ?? [])
            QueueText(rewardText, unlock);
        if (_bundle.energyReward != 0)
            QueueText(energyText, $"<color=#56CB00>+ {_bundle.energyReward} </color><sprite=0 color=#56CB00>");
    }

    void Queue<T>(IEnumerable<T>? items, Action<Sequence, T> reveal)
    {
        foreach (var item in items ?? [])
            _reveals.Enqueue(sequence => reveal(sequence, item));
    }

    /// <summary>
    /// Coins, gems and unlocks share rewardText, so the words wait for a callback; set at once,
    /// they would overwrite a line still on show.
    /// </summary>
    void QueueText(Text label, string words) =>
        _reveals.Enqueue(sequence =>
            Enter(sequence.AppendCallback(() => label.text = words), label.sceneObject, [label.sceneObject])
        );

    void RevealWeapon(Sequence sequence, WeaponReward reward)
    {
        var definition = reward.GetWeaponVariable();
        sequence.AppendCallback(() => weaponBG.color = UIController.instance.GetRarityColor((int)definition.rarity));
        Fill(sequence, weapon, definition.GetInventoryIcon(1), definition.itemName);
        Enter(sequence, weapon.container, [weaponBG.sceneObject, weapon.caption.sceneObject], overlap: 0.5f);
    }

    void RevealMachine(Sequence sequence, MachineReward reward)
    {
        // A null definition still gets its entrance, with no icon and an empty caption.
        var definition = WeaponController.LoadMachineVariableTemplate(reward.id);
        Fill(sequence, machine, definition?.chassis, definition?.machineName);
        Enter(sequence, machine.container, [machine.icon.sceneObject, machine.caption.sceneObject]);
    }

    void RevealCosmetic(Sequence sequence, CosmeticReward reward)
    {
        var item = Loot.ItemOf(reward);
        Fill(sequence, cosmetic, item?.icon, item?.name);
        Enter(sequence, cosmetic.container, [cosmetic.icon.sceneObject, cosmetic.caption.sceneObject]);
    }

    void RevealCompleted(Sequence sequence, IShardable item)
    {
        Fill(sequence, shardUnlock, item.shardSprite, item.shardName);
        SceneObject[] parts = [shardUnlockTitle, shardUnlock.icon.sceneObject, shardUnlock.caption.sceneObject];
        Enter(sequence, shardUnlock.container, parts, overlap: 0.5f);
    }

    void RevealBooster(Sequence sequence, BoosterType type)
    {
        string caption = $"<size=150%>{type.GetName()}</size>\n{type.GetDescription()}";
        // The booster with value 1 takes sprite 0; a value of 0 would index -1 and throw.
        Fill(sequence, booster, UIController.instance.boosterSprites[(int)type - 1], caption);
        Enter(sequence, booster.container, [booster.container]);
    }

    void RevealShardPage(Sequence sequence, Shard[] page)
    {
        // Copied to a list before the new rows are spawned, so that the callback below destroys
        // only the old page.
        var oldRows = shardsContainer.children.ToList();
        List<SceneObject> rows = [];
        List<SceneObject> tiles = [];
        // One or two shards share a row; from three on they split over two, with any odd one in
        // the first: 3 gives 2 and 1, 5 gives 3 and 2, 6 gives 3 and 3. Chunk yields no empty
        // page, so perRow is at least 1.
        int perRow = page.Length < SHARD_MAX_SINGLE_ROW ? page.Length : (page.Length + 1) / SHARD_MAX_ROWS;
        foreach (var shards in page.Chunk(perRow))
        {
            // Built now, for the tweens, but kept out of sight until the old page has gone.
            var row = shardHorizontalList.Spawn(shardsContainer);
            row.SetActive(false);
            rows.Add(row);
            foreach (var shard in shards)
            {
                tiles.Add(shardTemplate.Spawn(row));
                RewardTile.ShowShards(tiles[^1], shard.shardable, shard.numShards);
            }
        }

        sequence.AppendCallback(() =>
        {
            oldRows.ForEach(row => row.Destroy());
            rows.ForEach(row => row.SetActive(true));
        });
        Enter(sequence, shardsContainer, [.. tiles]);
    }

    static void Fill(Sequence sequence, ItemView view, Sprite? icon, string? caption) =>
        sequence.AppendCallback(() => (view.icon.sprite, view.caption.text) = (icon, caption ?? ""));

    /// <param name="overlap">The share of a part's growth that it has in common with the one before.</param>
    void Enter(Sequence sequence, SceneObject container, SceneObject[] parts, float overlap = 0)
    {
        sequence.AppendCallback(() =>
        {
            container.SetActive(true);
            container.localScale = Vector2.One;
            // Comes after the container is set to full size, because a container may be its own
            // only part, as with boosters and texts, and must then start from zero.
            Array.ForEach(parts, part => part.localScale = Vector2.Zero);
        });

        float start = sequence.duration;
        foreach (var part in parts)
        {
            // Inserted at set times so that parts can overlap. At 0.25 seconds each and an overlap
            // of 0.5, three parts begin 0, 0.125 and 0.25 after the first start and finish at 0.5;
            // without overlap they would finish at 0.75.
            sequence.Insert(start, part.TweenScale(1, scaleUpDuration).Eased(scaleUpEase));
            start += scaleUpDuration * (1 - overlap);
        }
    }

    /// <summary>
    /// Call it while the item is on show, because activeSelf is read now to choose the pieces that
    /// shrink. With none active, the sequence holds only the final callback.
    /// </summary>
    Sequence PutItemAway()
    {
        var sequence = Tweens.Sequence(this);
        foreach (var piece in pieces.Where(piece => piece.activeSelf))
            sequence.Append(piece.TweenScale(0, scaleDownDuration).Eased(scaleDownEase));
        return sequence.AppendCallback(HideItems);
    }

    void HideItems() => Array.ForEach(pieces, piece => piece.SetActive(false));
}
