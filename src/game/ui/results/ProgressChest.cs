/*
 * Draws a checkpoint's reward through ICheckpointRewardIcon and gives it a closed, an opened and a
 * popping look. Initialize picks the face and returns the chest, so that ResultsProgressBar can
 * chain it to Spawn; the bar then sets the look from the claimed rewards, and calls Pop when the
 * fill crosses the chest's place.
 */
namespace Tumbrook.Game;

/// <summary>One checkpoint's reward on the results' progress bar.</summary>
public sealed class ProgressChest : Component
{
    const float ClosedAlpha = 0.5f;
    const float ClosedScale = 0.75f;
    const float PopSeconds = 0.5f;

    public required UiRect container;
    public required ICheckpointRewardIcon rewardsDisplay;

    public CheckpointReward? rewardInstance { get; private set; }

    public ProgressChest Initialize(CheckpointReward reward, int checkpointPosition)
    {
        rewardInstance = reward;
        // One face is drawn, by rank: weapon, gems, coins. A reward of 50 gems and 100 coins thus
        // shows gems. A null or empty weapon list fails the pattern and falls through, and a
        // reward with none of the three leaves the icon as it was.
        if (reward.weaponRewards is [var weapon, ..])
            ShowWeapon(reward, weapon, checkpointPosition);
        else if (reward.gemReward > 0)
            rewardsDisplay.SetAsGemReward(reward, false, false);
        else if (reward.coinReward > 0)
            rewardsDisplay.SetAsCoinReward(reward, false);
        return this;
    }

    public void SetAsOpened() => (rewardsDisplay.canvasGroup.alpha, container.localScale) = (1, Vector2.One);

    public void SetAsClosed() =>
        (rewardsDisplay.canvasGroup.alpha, container.localScale) = (ClosedAlpha, new(ClosedScale));

    /// <summary>The boulder's marker has just rolled past.</summary>
    public void Pop()
    {
        container.TweenScale(1, PopSeconds).Eased(Ease.OutElastic);
        rewardsDisplay.ShowCheckpointBlip(true);
        rewardsDisplay.AnimateActivation(hideIconOnActivate: false, playSound: true);
    }

    /// <summary>A weapon that the player has outgrown is paid in coins, or in gems to the owner of its galaxy edition.</summary>
    void ShowWeapon(CheckpointReward reward, WeaponReward prize, int checkpointPosition)
    {
        // An index with no weapon behind it leaves the icon unchanged.
        if (WeaponController.GetWeapon(prize.weaponIndex) is not { weaponType: var type })
            return;
        var inventory = Inventory.activeInventory;
        // Equal counts as outgrown: owning the same type at the prize's own level already turns it
        // into coins or gems.
        if (!inventory.IsWeaponOfHigherOrEqualLevelOwned(type, prize.starRating))
            rewardsDisplay.SetAsWeaponReward(reward, checkpointPosition, false, true);
        else if (inventory.GetAnyWeaponOfType(type) is { isGalaxyWeapon: true })
            rewardsDisplay.SetAsGalaxyGemReward(WeaponController.instance.galaxyWeaponUnlockGemAmount.Value, false);
        else
            rewardsDisplay.SetAsCoinReward(reward, false);
    }
}
