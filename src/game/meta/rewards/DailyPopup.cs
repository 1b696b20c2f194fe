/*
 * Shows a window of calendar days and pays the one that is due. Show resets the state and waits
 * for the server time; Evaluate then decides whether a reward can be claimed, fills the tiles and
 * keeps that reward in _rewardToClaim. TapAnywhereAction closes the popup or passes the reward to
 * Claim, which pays it, writes the save and opens the popup of obtained items, whose callback
 * evaluates again. While nothing can be claimed, Update shows the time left.
 */
namespace Tumbrook.Game;

/// <summary>The reward calendar: one window of day tiles, of which a click takes the next once a day.</summary>
public sealed class DailyPopup : BasePopup
{
    public const float CANT_INTERACT_TIME = 0.5f;

    const string ClaimPlacement = "dailyreward";
    const string NoTime = "<color=#6DEC44>--:--:--</color>";

    public required DailyRewardDisplay[] _displays;
    public required Text _tapToContinueText;
    public required Text _timeLeftText;
    public required LocalizationVariable _timeLeftVariable;
    public required TimeLoadingBlocker _loadingBlocker;
    public required SceneObject confettiParent;

    DailyReward? _rewardToClaim;
    bool _isClaimed;
    /// <summary>
    /// Compared with unscaled time, so the wait ends even while the game's time scale is 0.
    /// </summary>
    float _canInteractTime;
    int _playerDayNumber;

    static TumbrookAnalyticsTracker? tracker => AnalyticsController.instance?.tracker;

    int windowLength => _displays.Length;

    public void Show(Action? onClose)
    {
        _onClose = onClose;
        // Until Evaluate has run, no reward is held and the day counts as claimed, so a tap can
        // only close the popup.
        _rewardToClaim = null;
        _isClaimed = true;
        _timeLeftVariable.value = NoTime;
        _timeLeftText.text = GameLocalization.GetTranslation(Identifiers.DAILY_TIME_NEXT_REWARD);
        _loadingBlocker.LoadTime(Evaluate);
        _canInteractTime = Time.unscaledTime + CANT_INTERACT_TIME;
        OpenPopup("daily_reward_main");
    }

    /// <summary>A click anywhere: takes the day's reward, or closes.</summary>
    public void TapAnywhereAction()
    {
        if (Time.unscaledTime < _canInteractTime)
            return;
        if (!_loadingBlocker.isLoaded)
        {
            confettiParent.SetActive(false);
            ClosePopup();
        }
        else if (_rewardToClaim is null || _isClaimed)
            Hide();
        else
            Claim(_rewardToClaim);
    }

    public void Hide()
    {
        if (Time.unscaledTime < _canInteractTime)
            return;
        confettiParent.SetActive(false);
        ClosePopup();
    }

    protected override void Update()
    {
        // Stays out while a reward can be claimed, so the countdown doesn't replace the text that
        // Evaluate has set.
        if (!_isClaimed || !_loadingBlocker.isLoaded)
            return;
        long left = DailyRewardState.nextClaim - TimeHelper.GetSecondsEpoch();
        bool isWaiting = left > 0;
        _timeLeftText.sceneObject.SetActive(isWaiting);
        if (isWaiting)
        {
            _timeLeftVariable.value =
                $"<color=#6DEC44>{TimeHelper.GetHMSStringFromSeconds((int)left, true, true)}</color>";
            _timeLeftText.text = GameLocalization.GetTranslation(Identifiers.DAILY_TIME_NEXT_REWARD);
        }
        else
            RefreshTiles(TimeController.GetEpochTime());
    }

    void Evaluate(int serverTime)
    {
        int claimed = DailyRewardState.daysClaimed;
        bool isClaimable = DailyRewardState.IsClaimable(serverTime);
        _isClaimed = !isClaimable;
        // Comes before the texts and today marks below, because it sets the tap text to closing
        // and each SetReward clears its tile's mark.
        RefreshTiles(serverTime);
        if (isClaimable)
        {
            _tapToContinueText.text = GameLocalization.GetTranslation(Identifiers.TAP_TO_CLAIM);
            _timeLeftText.text = GameLocalization.GetTranslation(Identifiers.CLAIM_REWARD_NOW);
            _timeLeftText.sceneObject.SetActive(true);
        }

        _playerDayNumber = claimed + 1;
        // Zero-based: the day to claim next, or the last one claimed if none is due. With 7 tiles
        // and 7 days claimed, a due reward gives 7 % 7, tile 0, and otherwise 6, the last tile.
        // Math.Max keeps a player without claims on tile 0.
        int today = Math.Max(isClaimable ? claimed : claimed - 1, 0);
        foreach (var (index, tile) in _displays.Index())
            tile.SetIsToday(index == today % windowLength);
        _rewardToClaim = isClaimable ? DailyRewardState.list.GetDailyRewards(claimed + 1, 1)[0] : null;
    }

    /// <summary>Shows the window of the last claim until the next one falls due, and the next window from then.</summary>
    void RefreshTiles(int serverTime)
    {
        int claimed = DailyRewardState.daysClaimed;
        // First day of the window that holds the last claimed day. With 7 tiles, 1 to 7 claimed
        // days give 1, and 8 gives 7 * (7 / 7) + 1 = 8.
        int start = claimed == 0 ? 1 : windowLength * ((claimed - 1) / windowLength) + 1;
        // Only a full window moves on: with 7 tiles and 7 days claimed, start goes from 1 to 8
        // once the next reward is due. The key test keeps a new player, whose 0 days also divide
        // evenly, on the first window.
        if (
            serverTime > 0
            && SaveController.HasKey(RewardsController.DAILY_REWARD_LAST_CLAIM_KEY)
            && DailyRewardState.IsClaimable(serverTime)
            && claimed % windowLength == 0
        )
            start += windowLength;

        var days = DailyRewardState.list.GetDailyRewards(start, windowLength);
        foreach (var (index, tile) in _displays.Index())
            tile.SetReward(days[index], index, start + index, claimed >= start + index);
        _tapToContinueText.text = GameLocalization.GetTranslation(Identifiers.TAP_TO_CLOSE);
    }

    void Claim(DailyReward reward)
    {
        // Cleared first, so that another tap closes the popup instead of claiming twice.
        _rewardToClaim = null;
        int coins = DailyRewardState.ScaledCoins(reward.coinReward);
        int gems = reward.gemReward;
        Weapon? weapon = null;
        if (reward.GetWeaponReward() is { } weaponReward)
        {
            var definition = weaponReward.GetWeaponVariable();
            // Always the player's own inventory: the hub may still be in the live event's mode.
            weapon = Inventory.mainInventory.AddToInventory(
                new Weapon(definition, weaponReward.starRating, isNew: true)
            );
            tracker?.TrackHexPartUnlocked(
                definition.unlocalizedItemName,
                ClaimPlacement,
                weapon.tierNumber,
                weapon.power
            );
            tracker?.TrackDailyRewardGained(definition.unlocalizedItemName, 1, _playerDayNumber);
        }

        CosmeticItem? cosmetic = null;
        if (reward.GetCosmeticReward() is { } cosmeticReward)
        {
            cosmetic = CosmeticLoader.instance.AddCosmetic(cosmeticReward.type, cosmeticReward.id, isNew: true);
            tracker?.TrackDailyRewardGained(cosmeticReward.id, 1, _playerDayNumber);
        }
        if (coins > 0)
        {
            CoinsController.instance.coins.Add(coins, ClaimPlacement);
            tracker?.TrackDailyRewardGained("gold", coins, _playerDayNumber);
        }
        if (gems > 0)
        {
            CoinsController.instance.gems.Add(gems, ClaimPlacement);
            tracker?.TrackDailyRewardGained("gems", gems, _playerDayNumber);
        }

        Celebration.Play(confettiParent, "getcoins_2");
        // The day count and the claim time decide what is due next; the third key, set to 0, lets
        // the hub's button report the next reward.
        SaveController.SetInt(
            RewardsController.DAILY_REWARD_DAY_CLAIMED_KEY,
            DailyRewardState.daysClaimed + 1,
            SaveController.SaveLocation.LocalAndCloud
        );
        SaveController.SetInt(
            RewardsController.DAILY_REWARD_LAST_CLAIM_KEY,
            TimeHelper.GetSecondsEpoch(),
            SaveController.SaveLocation.LocalAndCloud
        );
        SaveController.SetInt(
            RewardsController.DAILY_REWARD_CLAIMABLE_KEY,
            0,
            SaveController.SaveLocation.LocalAndCloud
        );

        PopupController.instance.itemsObtainedPopup.Show(
            new(weapon?.weaponVariable, weapon?.level ?? 0, coins, gems, cosmetic: cosmetic),
            () =>
            {
                // _isClaimed stays false until this runs, so the countdown starts only once the
                // items popup calls back.
                int now = TimeController.GetEpochTime();
                RefreshTiles(now);
                Evaluate(now);
            }
        );
    }
}
