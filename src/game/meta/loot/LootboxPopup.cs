/*
 * Runs a treasure box from its first showing to its close. Show copies and completes the reward,
 * dresses the title and chest, queues the reveals and opens the popup. After that
 * TapAnywhereAction drives the flow: the first accepted click opens the box, pays the bundle and
 * starts a reveal, and later ones speed that up, start the next, offer the coin bonus or close.
 * _currentTween links the steps: RevealNext sets it and OnRevealed clears it, so a non-null value
 * means a reveal is still playing. Grant and the bonus offer both read _bundle, so Show must come
 * before any click.
 */
namespace Tumbrook.Game;

/// <summary>A treasure box that opens at a click and gives up its contents one click at a time.</summary>
public sealed partial class LootboxPopup : BasePopup
{
    /// <summary>
    /// The order counts: Basic is 0, Rare 1 and Epic 2, and the chest's scale and the rattle's
    /// vigour are computed from these numbers.
    /// </summary>
    public enum Rarity
    {
        Basic,
        Rare,
        Epic,
    }

    /// <summary>Unscaled seconds after opening in which clicks are ignored.</summary>
    public const float CANT_INTERACT_TIME = 0.5f;

    const float LightTime = 0.3f;
    const float LongestBurstDelay = 0.25f;
    const float FinishedMusicVolume = 0.7f;

    public required Text titleText;
    public required Text actionText;
    public required Image chestImage;
    public required Image unlockLight;
    public required SceneObject basicShine;
    public required SceneObject rareShine;
    public required SceneObject epicShine;
    public required ParticleSystem centerParticles;
    public required ParticleSystem leftParticles;
    public required ParticleSystem rightParticles;

    /// <summary>How much faster a reveal plays once it has been clicked.</summary>
    public float tapTimeScale = 3;

    LootboxReward _bundle = new();
    /// <summary>
    /// Basic when the caller gave no rarity; ShowTitle and ShowChest get the nullable value
    /// instead, so that they can tell the two cases apart.
    /// </summary>
    Rarity _rarity;
    string _placement = "";
    bool _isOpen;
    bool _hasOfferedCoinBonus;
    /// <summary>
    /// Measured on the unscaled clock, so slowing or pausing game time does not lengthen the wait.
    /// </summary>
    float _canInteractTime;
    Tween? _currentTween;
    Action? _onClaim;
    Action<bool>? _onBonusClaim;

    /// <summary>Shards are switched off, so this neither shows nor grants the bundle.</summary>
    public static void ShowPopup(
        LootboxReward reward,
        Rarity? rarity,
        string placement,
        Action? onClaim = null,
        Action? onClose = null,
        Action<bool>? onBonusClaim = null,
        string? title = null
    ) { }

    public void Show(
        LootboxReward reward,
        Rarity? rarity,
        string placement,
        Action? onClaim = null,
        Action? onClose = null,
        Action<bool>? onBonusClaim = null,
        string? title = null
    )
    {
        (_placement, _rarity, _bundle) = (placement, rarity ?? Rarity.Basic, Resolve(reward));
        Log.Info($"[LootboxPopup] OnClaim Null? {onClaim is null}");
        (_onClaim, _onClose, _onBonusClaim) = (onClaim, onClose, onBonusClaim);
        // Both flags are cleared because the same popup can be shown again, and a stale _isOpen
        // would skip OpenBox and with it the payment.
        _isOpen = _hasOfferedCoinBonus = false;

        ShowTitle(title, rarity);
        ShowChest(rarity);
        actionText.text = GameLocalization.GetTranslation(Identifiers.TAP_TO_CLAIM);
        HideItems();
        QueueItems();
        _canInteractTime = Time.unscaledTime + CANT_INTERACT_TIME;
        OpenPopup();
    }

    /// <summary>
    /// The order of the tests is the order of the popup's stages. A running reveal is tested before
    /// the queue, so a click during it only speeds it up and cannot start a second one alongside.
    /// The bonus is reached only when the queue is empty, and is passed over when no ad is
    /// available.
    /// </summary>
    public void TapAnywhereAction()
    {
        if (Time.unscaledTime < _canInteractTime)
            return;
        if (!_isOpen)
            OpenBox();
        else if (_currentTween is not null)
            SpeedUpCurrentAnimation();
        else if (_reveals.Count > 0)
            RevealNext(PutItemAway());
        else if (_bundle.coinAdBonus > 0 && !_hasOfferedCoinBonus && AdsController.IsRewardAdAvailable())
            OfferCoinBonus();
        else
            ClosePopup();
    }

    public void SpeedUpCurrentAnimation() => _currentTween?.timeScale = tapTimeScale;

    public void SkipCurrentAnimation() => _currentTween?.Kill(complete: true);

    /// <summary>Draws the bundle's shards, and reads a negative energy as "fill the meter by up to this much".</summary>
    static LootboxReward Resolve(LootboxReward reward)
    {
        // Works on a copy, so the drawn shards and the worked-out energy are not assigned to the
        // caller's reward. Shards that are already set are kept; only a null is drawn for.
        var bundle = reward.Copy();
        bundle.shards ??= ShardHelper.GetRandomShards(bundle.shardReward, int.MaxValue, groupShards: true);
        if (bundle.energyReward < 0)
        {
            var meter = EnergyController.instance.mainEnergyTracker;
            // With a maximum of 5, 3 in the meter and a reward of -10, this gives 2. A meter above
            // its maximum gives 0, not a negative amount.
            bundle.energyReward = Math.Clamp(meter.maxEnergy - meter.energy, 0, -bundle.energyReward);
        }
        return bundle;
    }

    void ShowTitle(string? title, Rarity? rarity)
    {
        // An epic title pulses without end, so the tween has to be killed before the popup is
        // reused, and the scale reset because the kill can leave it part way.
        titleText.sceneObject.KillTweens();
        titleText.sceneObject.localScale = Vector2.One;
        if (title is not null)
        {
            titleText.text = title;
            return;
        }
        // With neither a title nor a rarity, the text stays as it was.
        if (rarity is null)
            return;

        titleText.text = GameLocalization.GetTranslation(
            rarity switch
            {
                Rarity.Epic => Identifiers.LOOTBOX_EPIC_TREASURE_FOUND,
                Rarity.Rare => Identifiers.LOOTBOX_RARE_TREASURE_FOUND,
                _ => Identifiers.LOOTBOX_BASIC_TREASURE_FOUND,
            }
        );
        if (rarity == Rarity.Epic)
            titleText.sceneObject.TweenScale(1.1f, 0.4f).Eased(Ease.InOutQuad).Looped(Tween.Endless, LoopType.Yoyo);
    }

    void ShowChest(Rarity? rarity)
    {
        chestImage.sceneObject.SetActive(true);
        // Gives 1 for Basic, 1.1 for Rare and 1.2 for Epic.
        chestImage.sceneObject.localScale = new(1 + 0.1f * (int)_rarity);
        if (rarity is not null)
        {
            // The basic shine is lit for each rarity, and Rare or Epic adds its own to it. Without
            // a rarity the shines are left as they are.
            basicShine.SetActive(true);
            rareShine.SetActive(rarity == Rarity.Rare);
            epicShine.SetActive(rarity == Rarity.Epic);
        }
        // OpenBox ends with the light at full scale and faded out, so both are put back here for
        // the next box.
        unlockLight.sceneObject.SetActive(false);
        unlockLight.sceneObject.localScale = Vector2.Zero;
        unlockLight.alpha = 0.7f;
    }

    void OpenBox()
    {
        _isOpen = true;
        // Pays before anything is revealed, so the reveals only present what has been granted
        // already. The claim callback runs afterwards, even if Grant skipped the payment.
        Grant();
        Log.Info($"Contents Given: {_onClaim is null}");
        _onClaim?.Invoke();
        unlockLight.sceneObject.SetActive(true);

        // Rattle is evaluated first in the chain and fills burstTime, which the two inserts then
        // use to start the light's growth and fade together at the burst.
        RevealNext(
            Loot.Rattle(this, chestImage.uiRect, vigour: 1 + 0.5f * (int)_rarity, Burst, out float burstTime)
                .Insert(burstTime, unlockLight.sceneObject.TweenScale(1, LightTime))
                .Insert(burstTime, unlockLight.TweenFade(0, LightTime))
                .AppendExit(chestImage.sceneObject)
        );
    }

    /// <summary>
    /// Basic plays the centre only, Rare the two sides only, and Epic all three. Each side draws
    /// its own delay, so the two seldom fire together.
    /// </summary>
    void Burst()
    {
        if (_rarity != Rarity.Rare)
            centerParticles.Play();
        if (_rarity == Rarity.Basic)
            return;
        this.CallInSeconds(Rng.Range(0, LongestBurstDelay), () => leftParticles.Play());
        this.CallInSeconds(Rng.Range(0, LongestBurstDelay), () => rightParticles.Play());
    }

    void RevealNext(Sequence sequence)
    {
        // The reveal adds its steps to the sequence it is handed, after a chime. If nothing is
        // queued, the sequence still plays as it is and ends in OnRevealed, so an empty box can be
        // closed too.
        if (_reveals.TryDequeue(out var reveal))
            reveal(sequence.AppendCallback(() => Loot.Chime(0)));
        _currentTween = sequence.OnComplete(OnRevealed);
    }

    void OnRevealed()
    {
        _currentTween = null;
        // A reveal leaves the queue when it starts, so the count is already 0 when the last one
        // ends, and only then do the label and the music change.
        if (_reveals.Count > 0)
            return;
        actionText.text = GameLocalization.GetTranslation(Identifiers.TAP_TO_CLOSE);
        SoundManager.SetMusicVolume(FinishedMusicVolume);
    }

    void OfferCoinBonus() =>
        PopupController.instance.adCoinPopup.Show(
            _bundle.coinAdBonusTitle == LootboxReward.DEFAULT_COIN_AD_BONUS_TITLE
                ? GameLocalization.GetTranslation(Identifiers.AD_BONUS_COINS_TITLE)
                : _bundle.coinAdBonusTitle,
            $"+<sprite=0> {_bundle.coinAdBonus}",
            _placement + "_BONUS",
            "coin_bonus_offer",
            _bundle.isCoinBonusFree,
            onCloseWithAd: isEarned =>
            {
                if (isEarned)
                    CoinsController.instance.coins.Add(_bundle.coinAdBonus, _placement + "_adbonus");
                _onBonusClaim?.Invoke(isEarned);
            },
            onClose: () =>
            {
                // Set before the click is repeated; otherwise that call could make the same offer
                // again instead of reaching ClosePopup.
                _hasOfferedCoinBonus = true;
                TapAnywhereAction();
            }
        );

    void Grant()
    {
        if (!_bundle.giveOnClaim)
        {
            Log.Info("[LootboxPopup] Skipping give contents.");
            return;
        }

        Loot.GrantWeapons(_bundle.weapons ?? [], _placement);
        foreach (var machine in _bundle.machines ?? [])
            GrantMachine(machine.id);
        Loot.GrantCosmetics(_bundle.cosmetics ?? []);
        Loot.GrantShards(_bundle.shards);
        foreach (var booster in _bundle.boosters ?? [])
            LevelController.instance.AddBooster(booster);
        CoinsController.instance.coins.Add(_bundle.coinReward, _placement);
        CoinsController.instance.gems.Add(_bundle.gemReward, _placement);
        if (_bundle.energyReward != 0)
            EnergyController.instance.mainEnergyTracker.AddEnergy(_bundle.energyReward, _placement);
    }

    void GrantMachine(string id)
    {
        // An id without a template is skipped, and the rest of the bundle is still paid.
        if (WeaponController.LoadMachineVariableTemplate(id) is not { } definition)
            return;
        Inventory.activeInventory.AddToInventory(new Machine(definition, isNew: true));
        AnalyticsController.instance?.tracker.TrackHexPartUnlocked(id, _placement, tierNumber: 0, power: 0);
    }
}
