/*
 * Tracks whether the battle pass is owned and counts returns to the main menu to decide when to
 * offer it. Start reads ownership from the purchase record; only without it are the saved counters
 * restored and the purchase and state events subscribed to. A matching purchase runs
 * ActivateBattlePassInternal, which pays for the checkpoints already claimed, raises the event
 * that shows them and then sets BattlePassActive, whose setter unsubscribes and announces. The
 * instance and the events are static, so popups need no reference to the component.
 */
namespace Tumbrook.Game;

/// <summary>Knows whether the battle pass is owned, offers it now and then, and pays back its rewards when it is bought.</summary>
public sealed class BattlePassController(Action? battlePassActivated = null) : Component
{
    public const string ITEM_ID = "battlepass";
    public const string BP_OFFER_COUNTER_RUN_KEY = "BP_OFFER_COUNTER_RUN_KEY";
    public const string BP_OFFER_COUNTER_INDEX_KEY = "BP_OFFER_COUNTER_INDEX_KEY";
    const string RewardPlacement = "battlepass_rewards";

    static readonly PerGame<BattlePassController?> _instance = new();
    static readonly PerGame<Action?> _onBattlePassActivated = new();
    static readonly PerGame<Action?> _showPass = new();
    static readonly PerGame<Action<BattlePassUnClaimedRewards>?> _showClaimedRewards = new();

    readonly Action? _battlePassActivated = battlePassActivated;
    IPurchaseRecord? _store;
    bool _battlePassActive;
    int _currentCounter;
    int _maxCounterIndex;

    /// <summary>Returns to the menu before each offer in turn; the last repeats.</summary>
    public required IntVariable[] battlePassMaxCounters;

    public static BattlePassController? Instance => _instance.Value.OrNull();
    public static ref Action? OnBattlePassActivated => ref _onBattlePassActivated.Value;

    /// <summary>Raised when the pass is to be shown; the popups answer with an <see cref="IBattlePassView"/>.</summary>
    public static ref Action? EventShowPass => ref _showPass.Value;

    /// <summary>Raised with what a newly bought pass has paid back, for an <see cref="IBattlePassRewardsView"/>.</summary>
    public static ref Action<BattlePassUnClaimedRewards>? EventShowClaimedRewards => ref _showClaimedRewards.Value;

    /// <summary>Once set, it stays set.</summary>
    public bool BattlePassActive
    {
        get => _battlePassActive;
        set
        {
            // Stops a second activation from announcing again. Setting false while the pass is not
            // owned still gets through, but AnnounceActivation then only logs.
            if (_battlePassActive)
                return;
            _battlePassActive = value;
            AnnounceActivation();
        }
    }

    public static bool IsBattlePassActive() => Instance is { BattlePassActive: true };

    public static void ShowBattlePassPopup() => EventShowPass?.Invoke();

    /// <summary>Pays the pass's rewards for the checkpoints claimed before it was bought.</summary>
    public static BattlePassUnClaimedRewards GetAndApplyClaimedRewards()
    {
        var rewards = new BattlePassUnClaimedRewards();
        var progress = LevelController.instance;
        foreach (var (index, level) in progress.mainLevelSet.levels.Index())
        {
            if (level.GetRewardsLength() <= 1)
                continue;
            for (int checkpoint = 0; checkpoint < level.GetRewardsLength(); checkpoint++)
            {
                // The loop index counts from 0 while IsRewardClaimed is given level numbers from
                // 1, so levels[0] is asked for as level 1; checkpoints stay zero-based in both
                // calls.
                if (progress.IsRewardClaimed(index + 1, checkpoint))
                    rewards.AddRewards(level.GetCheckpointReward(checkpoint, onlyBattlePass: true));
            }
        }
        ApplyCheckpointsRewards(rewards);
        return rewards;
    }

    public static void ApplyCheckpointsRewards(BattlePassUnClaimedRewards rewards)
    {
        if (rewards.IsEmpty)
            return;

        // Amounts are summed and credited in one call: rewards of 50, 50 and 100 make a single Add
        // of 200, and a sum of zero makes none.
        if (rewards.CoinsCheckPointRewards.Sum() is > 0 and var coins)
            CoinsController.instance.coins.Add(coins, RewardPlacement);
        if (rewards.GemCheckPointRewards.Sum() is > 0 and var gems)
            CoinsController.instance.gems.Add(gems, RewardPlacement);
        foreach (var reward in rewards.WeaponCheckPointRewards)
        {
            var weapon = new Weapon(reward.GetWeaponVariable(), reward.starRating, isNew: true);
            Inventory.mainInventory.AddToInventory(weapon);
            IEconomyReports.current?.TrackHexPartUnlocked(
                weapon.weaponVariable.unlocalizedItemName,
                "battlepass_trophy_road",
                weapon.tierNumber,
                weapon.power
            );
        }
    }

    /// <summary>The pass has been bought: what it owes goes into the main inventory and wallets, even in event mode.</summary>
    public void ActivateBattlePassInternal()
    {
        if (BattlePassActive)
            return;
        // The payout comes before the flag is set, so the activation callbacks run when wallets
        // and inventory already hold the rewards. The check above keeps a repeated call from
        // paying twice.
        var rewards = GetAndApplyClaimedRewards();
        if (!rewards.IsEmpty)
            EventShowClaimedRewards?.Invoke(rewards);
        BattlePassActive = true;
    }

    protected override void OnCreate() => _instance.Value = this;

    protected override void Start()
    {
        _store = IPurchaseRecord.current;
        // Goes through the setter, so an existing owner's activation callbacks run at each start
        // too, but nothing is paid again. Without a store the pass counts as not owned.
        BattlePassActive = _store?.HasPurchased(ITEM_ID) ?? false;
        if (BattlePassActive)
            return;

        _currentCounter = SaveController.GetInt(BP_OFFER_COUNTER_RUN_KEY);
        // A saved index beyond the table is pulled back to its last entry. The table needs at
        // least one entry, since Math.Clamp throws when the upper bound falls below 0.
        _maxCounterIndex = Math.Clamp(
            SaveController.GetInt(BP_OFFER_COUNTER_INDEX_KEY),
            0,
            battlePassMaxCounters.Length - 1
        );
        _store?.EventPurchaseSuccess += OnPurchaseSuccess;
        StateController.OnStateChange += OnStateChange;
    }

    protected override void OnDestroy() => StopListening();

    void AnnounceActivation()
    {
        if (_battlePassActive)
        {
            StopListening();
            OnBattlePassActivated?.Invoke();
            _battlePassActivated?.Invoke();
        }
        Log.Info($"[<color=#f5cd45>BattlePass</color>] BattlePass activated:{_battlePassActive}");
    }

    void StopListening()
    {
        // Removing a handler that was never added does nothing, so this can run for an owner in
        // Start, before any subscription, and again from OnDestroy.
        _store?.EventPurchaseSuccess -= OnPurchaseSuccess;
        StateController.OnStateChange -= OnStateChange;
    }

    void OnStateChange(StateController.State state)
    {
        if (state != StateController.State.MainMenu)
            return;

        // With thresholds 3 and 5, the third return makes the first offer, resets the counter and
        // moves on to 5; every later offer then takes five more returns.
        if (++_currentCounter >= battlePassMaxCounters[_maxCounterIndex].Value)
        {
            _currentCounter = 0;
            _maxCounterIndex = Math.Min(_maxCounterIndex + 1, battlePassMaxCounters.Length - 1);
            SaveController.SetInt(
                BP_OFFER_COUNTER_INDEX_KEY,
                _maxCounterIndex,
                SaveController.SaveLocation.LocalAndCloud
            );
            ShowBattlePassPopup();
        }
        // Saved on each return, so the count carries over to the next session; after an offer this
        // stores the zero set above.
        SaveController.SetInt(BP_OFFER_COUNTER_RUN_KEY, _currentCounter, SaveController.SaveLocation.LocalAndCloud);
    }

    void OnPurchaseSuccess(string baseItemId, string itemId, bool sendAnalytics)
    {
        if (!BattlePassActive && itemId == ITEM_ID)
            ActivateBattlePassInternal();
    }
}
