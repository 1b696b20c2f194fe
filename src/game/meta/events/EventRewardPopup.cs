namespace Tumbrook.Game;

/// <summary>Closes a finished event: it names the player's place and lays out, one by one, what that place earned.</summary>
public sealed partial class EventRewardPopup : BasePopup
{
    public enum TemplateType
    {
        Shard = 0,
        Weapon = 1,
        Cosmetic = 2,
        Coins = 3,
        Gems = 4,
        Energy = 5,
    }

    public sealed record RewardContainer(TemplateType type, UiRect container);

    /// <summary>Scaled seconds between opening and the first prize.</summary>
    const float RewardDelay = 0.5f;

    public required SceneObject claimButton;

    /// <summary>The claim button's caption, which offers only to close when there is nothing to claim.</summary>
    public required LocalizedText claimCaption;
    public required Text titleText;
    public required Text placeText;

    /// <summary>The place and the row, laid out where they end up.</summary>
    public required UiRect contents;
    public required Image rewardsBG;
    public required ScrollView rewardsScrollRect;
    public required UiRect rewardsContainer;
    public required Vector2 rewardsAnimationPosition;

    /// <summary>All of one width, that of a slot in the row.</summary>
    public required IReadOnlyDictionary<TemplateType, Template> tileTemplates;

    /// <summary>Seconds of each step of the reveal.</summary>
    public required float rewardShowDuration;
    public required LocalizationVariable eventNameVariable;
    public required LocalizationVariable eventPlaceVariable;

    /// <summary>Says so when the player's place earned nothing.</summary>
    public required SceneObject nothingText;

    readonly List<RewardContainer> _rewardContainers = [];
    LootboxReward _reward = new();
    Vector2? _rewardsFinalPosition;
    string _placement = "";
    bool _activateScrollRect;
    Action? _onClaim;

    public bool isAnimating { get; private set; }
    public IReadOnlyList<RewardContainer> rewardContainers => _rewardContainers;

    float slotWidth => ((UiRect)tileTemplates[TemplateType.Shard].blueprint).width;

    public void Show(EventInfo eventInfo, string placement, Action? onClaim, Action? onClose)
    {
        _placement = placement;
        // A place that no band covers earns nothing, but the popup can still be claimed and closed.
        _reward = eventInfo.GetRankReward(eventInfo.endEventRank) ?? new LootboxReward();

        eventNameVariable.value = eventInfo.GetLocalizedName(Localization.language.code);
        eventPlaceVariable.value = eventInfo.endEventRank.ToOrdinalSuffixString();
        titleText.text = GameLocalization.GetTranslation("LEADERBOARD_EVENT_END");
        placeText.text = GameLocalization.GetTranslation("LEADERBOARD_PLACE_DESC");

        StopAllRoutines();
        this.KillTweens();
        ClearTiles();
        claimButton.SetActive(false);
        nothingText.SetActive(false);
        rewardsScrollRect.enabled = false;
        rewardsBG.alpha = 0;
        // Taken once, since a showing that is cut short leaves the block on its way.
        _rewardsFinalPosition ??= contents.anchoredPosition;
        contents.anchoredPosition = rewardsAnimationPosition;
        isAnimating = false;

        (_onClaim, _onClose) = (onClaim, onClose);
        OpenPopup();
        SoundManager.PlaySound("event_over");
        this.CallInSeconds(RewardDelay, () => StartRoutine(AnimateRewards()));
    }

    public void ClaimRewards()
    {
        Grant();
        _onClaim?.Invoke();
        ClosePopup();
    }

    public void Hide() => ClosePopup();

    void Grant()
    {
        Loot.GrantWeapons(_reward.weapons ?? [], _placement);
        Loot.GrantCosmetics(_reward.cosmetics ?? []);
        Loot.GrantShards(_reward.shards);
        if (_reward.coinReward > 0)
            CoinsController.instance.activeCoins.Add(_reward.coinReward, _placement);
        if (_reward.gemReward > 0)
            CoinsController.instance.gems.Add(_reward.gemReward, _placement);
        if (_reward.energyReward != 0)
            EnergyController.instance.AddEnergy(_reward.energyReward, _placement);
    }
}
