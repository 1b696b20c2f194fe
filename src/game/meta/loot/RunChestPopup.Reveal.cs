/*
 * Plays the opening of the chest and lays its prizes out as a row of tiles. PrepareReveal moves
 * the contents to their starting place, SpawnTiles creates the tiles at zero scale, and
 * PlayOpening builds one sequence that rattles the chest, pops the tiles up in turn and moves the
 * contents to rest. EndReveal then shows the buttons, the coins note and the multiplier offer.
 * _rewardContainers ties these together: its order is the order of appearance, and WriteAmounts
 * goes through it again when the contents are multiplied.
 */
namespace Tumbrook.Game;

// The chest bursts open, and its prizes pop up in a row.
public sealed partial class RunChestPopup
{
    public enum TemplateType
    {
        Shard,
        Weapon,
        Cosmetic,
        Coins,
        Gems,
        Energy,
    }

    sealed record RewardContainer(TemplateType type, SceneObject container);

    /// <summary>Seconds that an unlocked chest takes to come to the middle.</summary>
    const float CentringTime = 0.35f;

    public required Sprite openChestSprite;

    /// <summary>Played, with its children, as the lid flies open.</summary>
    public required ParticleSystem centerParticles;

    /// <summary>The chest and the row. It is laid out where it ends up.</summary>
    public required UiRect contents;
    public required Vector2 contentsChestAnimationPosition;
    public required ScrollView rewardsScrollRect;
    public required UiRect rewardsContainer;

    /// <summary>All of one width.</summary>
    public required IReadOnlyDictionary<TemplateType, Template> tileTemplates;

    /// <summary>Seconds that each tile takes to appear.</summary>
    public required float rewardShowDuration;

    /// <summary>Shown after the reveal.</summary>
    public required SceneObject finishButtons;

    readonly List<RewardContainer> _rewardContainers = [];
    Vector2 _rewardsFinalPosition;

    float slotWidth => ((UiRect)tileTemplates[TemplateType.Shard].blueprint).width;
    float viewWidth => rewardsScrollRect.uiRect.width;
    /// <summary>
    /// Counts whole tiles only: a view 700 wide with slots of 200 holds 3.
    /// </summary>
    int numTilesInView => Maths.FloorToInt(viewWidth / slotWidth);

    void PrepareReveal()
    {
        finishButtons.SetActive(false);
        rewardsScrollRect.enabled = false;
        // The laid-out position is read before the contents are moved, so they must be at rest
        // when this is called; a second call before they return would record the starting place as
        // the final one.
        _rewardsFinalPosition = contents.anchoredPosition;
        contents.anchoredPosition = contentsChestAnimationPosition;
    }

    void SpawnTiles()
    {
        _rewardContainers.Clear();
        foreach (var weapon in _reward.weapons ?? [])
            RewardTile.ShowWeapon(SpawnTile(TemplateType.Weapon), weapon);
        foreach (var cosmetic in _reward.cosmetics ?? [])
            RewardTile.ShowCosmetic(SpawnTile(TemplateType.Cosmetic), cosmetic);
        foreach (var _ in _reward.shards ?? [])
            SpawnTile(TemplateType.Shard);
        if (_reward.coinReward > 0)
            SpawnTile(TemplateType.Coins);
        if (_reward.gemReward > 0)
            SpawnTile(TemplateType.Gems);
        // Tests for non-zero, where coins and gems must be positive, so a negative energy gets a
        // tile too.
        if (_reward.energyReward != 0)
            SpawnTile(TemplateType.Energy);

        WriteAmounts(multiplier: 1);
        // Never narrower than the view, even when there are few tiles.
        rewardsContainer.SetSize(Axis.Horizontal, MathF.Max(viewWidth, _rewardContainers.Count * slotWidth));
    }

    SceneObject SpawnTile(TemplateType type)
    {
        var tile = tileTemplates[type].Spawn(rewardsContainer);
        // Hidden by its scale until AppendTiles grows it to 1.
        tile.localScale = Vector2.Zero;
        _rewardContainers.Add(new(type, tile));
        return tile;
    }

    void WriteAmounts(float multiplier)
    {
        // Shards are matched to their tiles by order, so SpawnTiles must add one shard tile per
        // entry in the same order. Amounts are worked out from _reward each time, not from the
        // text shown, so repeated calls do not compound.
        var shards = new Queue<Shard>(_reward.shards ?? []);
        foreach (var (type, tile) in _rewardContainers)
        {
            if (type == TemplateType.Shard && shards.TryDequeue(out var shard))
                RewardTile.ShowShards(tile, shard.shardable, Scaled(shard.numShards, multiplier));
            else if (type == TemplateType.Coins)
                RewardTile.ShowAmount(tile, Scaled(_reward.coinReward, multiplier));
            else if (type == TemplateType.Gems)
                RewardTile.ShowAmount(tile, Scaled(_reward.gemReward, multiplier));
            else if (type == TemplateType.Energy)
                RewardTile.ShowEnergy(tile, Scaled(_reward.energyReward, multiplier));
        }
    }

    IEnumerator<Wait> PlayOpening()
    {
        var chest = chestImage.uiRect;
        yield return Wait.NextFrame;
        // An automatically opened chest skips the centring and starts from where it is.
        if (!_isAutoOpen)
        {
            chest.TweenAnchoredMove(Vector2.Zero, CentringTime);
            chest.TweenScale(1, CentringTime);
            yield return Wait.Seconds(CentringTime);
        }
        if (!StateController.isEventMode)
            chestImage.PlayUseKey();

        // Rattles the chest's parent where that is a UiRect, and the chest itself otherwise; the
        // exit is applied to the chest alone.
        var sequence = Loot.Rattle(this, chest.parent as UiRect ?? chest, vigour: 1, BurstOpen, out _)
            .AppendExit(chest);
        AppendTiles(sequence);
        sequence.Append(contents.TweenAnchoredMove(_rewardsFinalPosition, rewardShowDuration)).OnComplete(EndReveal);
    }

    void BurstOpen()
    {
        chestImage.ForceSetSprite(openChestSprite, 1);
        chestImage.image.SetNativeSize();
        centerParticles.Play();
    }

    void AppendTiles(Sequence sequence)
    {
        foreach (var (index, (_, tile)) in _rewardContainers.Index())
        {
            // Each tile starts after the one before has finished. In a view 600 wide with slots of
            // 200, the tile at index 3 also moves the row to 600 - 4 * 200 = -200, which brings
            // its right edge from 800 to 600.
            sequence
                .AppendCallback(() => Loot.Chime(index))
                .Append(tile.TweenScale(1, rewardShowDuration).Eased(Ease.OutBack));

            // A tile beyond the view pushes the row along until its right edge shows.
            if (index >= numTilesInView)
                sequence.Join(
                    rewardsContainer.TweenAnchoredMoveX(viewWidth - (index + 1) * slotWidth, rewardShowDuration)
                );
        }
    }

    void EndReveal()
    {
        // Scrolling was off during the reveal, so that a drag could not fight the row's own
        // movement, and returns only if some tiles do not fit.
        rewardsScrollRect.enabled = _rewardContainers.Count > numTilesInView;
        _continueTimeLeft = continueDelay.Value;
        continueButton.sceneObject.SetActive(true);
        // The button appears locked with an empty timer, and _continueTimeLeft starts from the
        // full delay.
        continueButton.interactable = false;
        continueTimerFill.fillAmount = 0;
        finishButtons.SetActive(true);
        WriteCoinsNote();
        MakeOffer();
    }
}
