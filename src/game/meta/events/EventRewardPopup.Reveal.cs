/*
 * Turns the reward that Show stored in _reward into a row of tiles and plays them in as one tween
 * sequence. Show starts AnimateRewards after its delay; SpawnRewards fills _rewardContainers with
 * tiles at zero scale, and the sequence then scales them up in list order. When the sequence
 * completes, EndReveal clears isAnimating and brings in the claim button, which Show had hidden.
 * The row, the list and _activateScrollRect belong to one showing, and ClearTiles resets them
 * together.
 */
namespace Tumbrook.Game;

// The prizes pop up one after another, and the row slides along when it runs out of room.
public sealed partial class EventRewardPopup
{
    IEnumerator<Wait> AnimateRewards()
    {
        SpawnRewards();
        isAnimating = true;
        yield return Wait.NextFrame;

        var sequence = Tweens.Sequence(this);
        float width = slotWidth;
        float view = rewardsScrollRect.uiRect.width;
        // Whole slots that fit in the view: a view of 500 with slots of 150 gives 3, with 50 left
        // over.
        int perRow = Maths.FloorToInt(view / width);
        float leftover = view - width * perRow;
        // A remainder below half a unit counts as an exact fit, so a view of 450.3 with slots of
        // 150 slides by a whole slot from the start.
        if (leftover < 0.5f)
            leftover = 0;

        float x = 0;
        foreach (var (index, (_, tile)) in _rewardContainers.Index())
        {
            // Append waits for what is queued before it and Join runs beside the last tween, so
            // each chime sounds as its own tile starts to grow.
            sequence
                .AppendCallback(() => Loot.Chime(index))
                .Append(tile.TweenScale(1, rewardShowDuration).Eased(Ease.OutBack));
            if (index == 0)
                sequence.Join(rewardsBG.TweenFade(1, rewardShowDuration));
            if (index >= perRow)
            {
                x -= index == perRow && leftover > 0 ? leftover : width;
                sequence.Join(rewardsContainer.TweenAnchoredMove(new(x, 0), rewardShowDuration));
                _activateScrollRect = true;
            }
        }
        // Queued even when there are no tiles, so an empty reward still moves the contents into
        // place and reaches EndReveal.
        sequence
            .Append(contents.TweenAnchoredMove(_rewardsFinalPosition ?? contents.anchoredPosition, rewardShowDuration))
            .OnComplete(EndReveal);
    }

    void EndReveal()
    {
        isAnimating = false;
        // Scrolling stays off until now, so that a drag cannot compete with the sliding tweens,
        // and comes on only if the row slid at all.
        if (_activateScrollRect)
            rewardsScrollRect.enabled = true;
        bool isEmpty = _rewardContainers.Count == 0;
        if (isEmpty)
        {
            nothingText.SetActive(true);
            // The background's fade is joined to the first tile, so with no tiles it has to be
            // made visible here.
            rewardsBG.alpha = 1;
        }
        claimCaption.identifier = isEmpty ? Identifiers.CLOSE_LABEL : Identifiers.CLAIM;
        claimButton.SetActive(true);
    }

    void SpawnRewards()
    {
        // Used for the log alone; the row's size below comes from the tiles that were really
        // spawned.
        int count =
            (_reward.weapons?.Length ?? 0)
            + (_reward.cosmetics?.Length ?? 0)
            + (_reward.shards?.Length ?? 0)
            + (_reward.coinReward > 0 ? 1 : 0)
            + (_reward.gemReward > 0 ? 1 : 0)
            + (_reward.energyReward != 0 ? 1 : 0);
        Log.Info("Total num rewards: " + count);

        ClearTiles();
        foreach (var weapon in _reward.weapons ?? [])
            RewardTile.ShowWeapon(Spawn(TemplateType.Weapon), weapon);
        foreach (var cosmetic in _reward.cosmetics ?? [])
            RewardTile.ShowCosmetic(Spawn(TemplateType.Cosmetic), cosmetic);
        foreach (var shard in _reward.shards ?? [])
            RewardTile.ShowShards(Spawn(TemplateType.Shard), shard.shardable, shard.numShards);
        // The conditions for coins, gems and energy match those in Grant; change them together, or
        // the row will show something other than what is granted.
        if (_reward.coinReward > 0)
            RewardTile.ShowAmount(Spawn(TemplateType.Coins), _reward.coinReward);
        if (_reward.gemReward > 0)
            RewardTile.ShowAmount(Spawn(TemplateType.Gems), _reward.gemReward);
        if (_reward.energyReward != 0)
            RewardTile.ShowEnergy(Spawn(TemplateType.Energy), _reward.energyReward);

        float view = rewardsScrollRect.uiRect.width;
        // Never narrower than the view: with a view of 500 and slots of 150, two tiles give 500
        // and five give 750.
        rewardsContainer.SetSize(Axis.Horizontal, MathF.Max(view, _rewardContainers.Count * slotWidth));
        foreach (var (_, tile) in _rewardContainers)
            tile.localScale = Vector2.Zero;
    }

    /// <summary>
    /// The order of calls is the order of the reveal, because AnimateRewards walks the list that
    /// this adds to.
    /// </summary>
    SceneObject Spawn(TemplateType type)
    {
        var tile = (UiRect)tileTemplates[type].Spawn(rewardsContainer);
        tile.SetActive(true);
        _rewardContainers.Add(new(type, tile));
        return tile;
    }

    // An earlier showing's prizes would otherwise stay in the row beside the new ones.
    void ClearTiles()
    {
        foreach (var (_, tile) in _rewardContainers)
            tile.Destroy();
        _rewardContainers.Clear();
        rewardsContainer.anchoredPosition = Vector2.Zero;
        _activateScrollRect = false;
    }
}
