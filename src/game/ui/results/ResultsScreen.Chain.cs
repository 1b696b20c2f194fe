/*
 * CheckShowEvents is the hub: it starts the next step that is due, and each step calls it again on
 * closing, until the two flags leave nothing to start. OpenRunChest gathers the run's coins and
 * the unclaimed checkpoint rewards, settles the energy through TryPayForChest and hands everything
 * to the run chest popup, along with the call that marks the rewards as claimed.
 */
namespace Tumbrook.Game;

// What follows the reveal, each at most once: the request for a rating when it is due, then the run's chest.
public sealed partial class ResultsScreen
{
    // The first and the second request for a rating wait for more than so many checkpoints on the level of that index.
    public required IntVariable rateUsShowLevelIndex;
    public required IntVariable rateUsShowProgress;
    public required IntVariable rateUsShowLevelIndex2;
    public required IntVariable rateUsShowProgress2;

    bool _hasShownRateUs;
    bool _hasShownRunChest;

    static IEnumerable<CheckpointReward> UnclaimedRewards() =>
        StateController.isEventMode
            ? run.unclaimedEventLevelRewards.Select(checkpoint => run.selectedGameLevel.GetCheckpointReward(checkpoint))
            : run.unclaimedLevelRewards.Select(entry =>
            {
                // Level numbers count from 1 and the list from 0, so an entry for level 3 reads
                // index 2.
                var level = run.mainLevelSet.levels[entry.level - 1];
                return level.GetCheckpointReward(Math.Clamp(entry.checkpoint, 0, level.GetRewardsLength()));
            });

    static LootboxReward Bundle(CheckpointReward reward)
    {
        var bundle = LootboxReward.CreateMultipleReward(
            reward.weaponRewards,
            reward.machineRewards,
            reward.cosmeticRewards,
            reward.unlockRewards,
            reward.shardReward,
            reward.coinReward,
            reward.gemReward,
            reward.energyReward,
            reward.coinBonusReward
        );
        bundle.isOneTimeReward = true;
        return bundle;
    }

    /// <summary>
    /// True means that the chest needs no key: energy was already used for this level, or one unit
    /// is spent now. With no tracker or less than 1 energy it returns false before anything is
    /// spent or saved.
    /// </summary>
    static bool TryPayForChest()
    {
        var energy = EnergyController.instance;
        if (!run.didUseEnergyForLevel)
        {
            if (energy.activeEnergyTracker is not { energy: >= 1 })
                return false;
            energy.UseEnergy(1, "RESULTS_RUNCHEST");
        }
        SaveController.SetAddInt(GoButton.RUN_ATTEMPT_FINISHED_KEY, 1, 0, SaveController.SaveLocation.LocalOnly);
        return true;
    }

    void CheckShowEvents()
    {
        if (ReviewController.instance is { } review && IsRateUsDue(review))
        {
            // The answer may come from inside the call.
            review.EventRateUsPopupClose += OnRateUsClose;
            review.ShowReviewPopup(false);
        }
        else if (!_hasShownRunChest)
        {
            OpenRunChest();
        }
    }

    bool IsRateUsDue(ReviewController review)
    {
        int timesShown = review.numTimesReviewShown;
        // The thresholds cover two requests, so a count of 2 or more ends them, as does a review
        // already given.
        if (_hasShownRateUs || StateController.isEventMode || timesShown > 1 || review.hasReviewed)
            return false;
        var (level, threshold) =
            timesShown == 0 ? (rateUsShowLevelIndex, rateUsShowProgress) : (rateUsShowLevelIndex2, rateUsShowProgress2);
        // Needs at least one entry in levelProgress, since Math.Clamp throws when its upper bound
        // is -1.
        return run.levelProgress[Math.Clamp(level.Value, 0, run.levelProgress.Count - 1)] > threshold.Value;
    }

    void OnRateUsClose()
    {
        ReviewController.instance?.EventRateUsPopupClose -= OnRateUsClose;
        // Set before the check runs again, or the same request could still be due and keep the
        // chest from opening.
        _hasShownRateUs = true;
        CheckShowEvents();
    }

    void OpenRunChest()
    {
        List<LootboxReward> rewards = figures.paid > 0 ? [LootboxReward.CreateCoinsReward(figures.paid)] : [];
        rewards.AddRange(UnclaimedRewards().Where(reward => reward.hasReward).Select(Bundle));
        if (rewards.Count == 0)
            return;

        // Set before Show, because the popup gets CheckShowEvents as a callback and would
        // otherwise be opened again by it.
        _hasShownRunChest = true;
        // Comes after the check for an empty list, so no energy is spent on a chest with nothing
        // in it.
        bool needsKey = !TryPayForChest();
        PopupController.instance.runChestPopup.Show(
            null,
            [.. rewards],
            needsKey,
            offerUpgrade: true,
            "run_chest",
            run.SetUnclaimedRewardsClaimed,
            CheckShowEvents
        );
    }
}
