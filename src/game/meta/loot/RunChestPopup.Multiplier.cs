/*
 * Lets the player multiply a chest that has already been paid, by watching an ad or spending gems.
 * PrepareOffer resets the state before the reveal, and MakeOffer shows the fitting buttons after
 * it. On the ad path, a press stops the moving pointer, OnMultiplierChosen stores the result and
 * starts the ad after a pause, and OnAdMultiplyRewards pays or unlocks the buttons again. Both
 * paths end in MultiplyContents, which adds only what is missing to reach the multiple. Holders of
 * an active battle pass get a button for a fixed sum of gems instead.
 */
using System.Globalization;

namespace Tumbrook.Game;

// The offer to multiply the contents for an ad or for gems.
public sealed partial class RunChestPopup
{
    public enum MultiplyType
    {
        NONE,
        AD,
        GEM,
    }

    /// <summary>Seconds to admire the chosen multiplier before its ad starts.</summary>
    const float AdDelay = 1;

    public required SceneObject multiplierButtons;
    public required GamifiedRewardProgress gamifiedRewardProgress;

    public required AdButton adMultiplierButton;
    public required LocalizationVariable adMultiplierLocVariable;

    /// <summary>Paid when the bar has chosen none.</summary>
    public required IntVariable adMultiplier;

    public required Button gemsButton;
    public required Text gemButtonText;
    public required Text gemCostText;
    public required LocalizationVariable gemMultiplierLocVariable;
    public required IntVariable gemMultiplier;
    public required IntVariable gemCost;

    public required SceneObject gemsBattlePassButton;
    public required Text gemsBattlePassButtonText;
    public required IntVariable battlePassGemsReward;

    /// <summary>Played as the amounts jump.</summary>
    public required ParticleSystem multiplyParticles;

    MultiplyType _multiplyType;
    bool _offerUpgrade;
    /// <summary>
    /// Zero means that the pointer has chosen nothing, in which case adMultiplier is paid.
    /// </summary>
    float _chosenMultiplier;
    /// <summary>
    /// The value now on the ad button, kept so that LabelAdButton can skip repeats.
    /// </summary>
    float _labelledMultiplier;

    public void OnAdMultiplyRewards(bool success)
    {
        if (!success)
        {
            // The multiplier that the pointer chose stands: closing the ad early is no way to spin again.
            SetOfferPressable(true);
            return;
        }
        MultiplyContents(MultiplyType.AD, _chosenMultiplier > 0 ? _chosenMultiplier : adMultiplier.Value);
        AnalyticsSessionCache.isPlayedRewardedAdOnLastRun = true;
    }

    public void SpendGems()
    {
        // Nothing is multiplied unless the payment goes through.
        if (GemPayment.TrySpend(gemCost.Value, "runchest_upgrade"))
            MultiplyContents(MultiplyType.GEM, gemMultiplier.Value);
    }

    public void RewardGems()
    {
        multiplierButtons.SetActive(false);
        CoinsController.instance.gems.Add(battlePassGemsReward.Value, "battlepass_gemreward_" + _placement);
    }

    void PrepareOffer(bool offerUpgrade)
    {
        gamifiedRewardProgress.sceneObject.SetActive(false);
        (_offerUpgrade, _multiplyType, _chosenMultiplier) = (offerUpgrade, MultiplyType.NONE, 0);
        _awardedCoins = _awardedGems = 0;

        LabelAdButton(adMultiplier.Value);
        gemMultiplierLocVariable.value = $"{gemMultiplier.Value}";
        gemButtonText.text = GameLocalization.GetTranslation(Identifiers.RUN_CHEST_2X_GEM);
        PriceTag.Show(gemCostText, CoinsController.instance.gems, gemCost.Value);
    }

    void MakeOffer()
    {
        multiplierButtons.SetActive(_offerUpgrade);
        if (!_offerUpgrade)
            return;

        bool hasPass = BattlePassController.IsBattlePassActive();
        adMultiplierButton.sceneObject.SetActive(!hasPass);
        gemsButton.sceneObject.SetActive(!hasPass);
        gemsBattlePassButton.SetActive(hasPass);
        if (hasPass)
        {
            gemsBattlePassButtonText.text = $"<sprite=1>+{battlePassGemsReward.Value}";
            return;
        }

        adMultiplierButton.toCallOnAction = OnAdMultiplyRewards;
        adMultiplierButton.SetupButton();
        GemPayment.ReportIfShort(gemCost.Value, "runchest_multiplier");
        // The pointer is not started when ads have been removed, so _chosenMultiplier stays 0 and
        // the fixed adMultiplier applies.
        if (AdsController.instance.adsRemoved)
            return;
        adMultiplierButton.onlyClickCallback = StopPointer;
        gamifiedRewardProgress.StartPointer(LabelAdButton, OnMultiplierChosen);
    }

    void LabelAdButton(float multiplier)
    {
        // The moving pointer reports through this method, so an unchanged value returns before the
        // translation is fetched again. Zero and negative values leave the last label standing.
        if (multiplier == _labelledMultiplier || multiplier <= 0)
            return;
        _labelledMultiplier = multiplier;
        adMultiplierLocVariable.value = multiplier.ToString(CultureInfo.InvariantCulture);
        adMultiplierButton.partialText.text = GameLocalization.GetTranslation(Identifiers.RUN_CHEST_2X_AD);
    }

    void StopPointer()
    {
        // Both buttons are locked from the press until the ad's result, so gems cannot be spent
        // while an ad is on its way. Only a failed ad unlocks them; a successful one hides the
        // whole offer.
        SetOfferPressable(false);
        gamifiedRewardProgress.StopPointer();
    }

    void OnMultiplierChosen(float multiplier)
    {
        Log.Info("Multiplier selected" + multiplier.ToString(CultureInfo.InvariantCulture));
        _chosenMultiplier = multiplier;
        // Cleared because the pointer has done its work: a press after a failed ad must not stop
        // it and choose again.
        adMultiplierButton.onlyClickCallback = null;
        this.CallInSeconds(AdDelay, adMultiplierButton.WatchAd);
    }

    void SetOfferPressable(bool isPressable) =>
        gemsButton.interactable = adMultiplierButton.button.interactable = isPressable;

    void MultiplyContents(MultiplyType type, float multiplier)
    {
        _multiplyType = type;
        multiplierButtons.SetActive(false);
        // The parts named would no longer add up to the tile.
        coinsNote.sceneObject.SetActive(false);
        // Grant has handed the shards out once already, so a multiplier of 3 repeats them twice,
        // and Pay below adds the other amounts at 2 times.
        for (int i = 0; i < multiplier - 1; i++)
            Loot.GrantShards(_reward.shards);
        Pay(times: multiplier - 1);
        // Takes the full multiplier, not the extra share, because the tiles show the total.
        WriteAmounts(multiplier);
        multiplyParticles.Play();
        SoundManager.PlaySound("getcoins_2");
    }
}
