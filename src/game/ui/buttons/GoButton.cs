/*
 * A press goes through one of three gates: a ticket in event mode, the nickname question on the
 * endgame level, or the energy check. A passed gate leads to OfferBooster, which either shows the
 * booster popup first or goes straight to StartGame. The popups answer through callbacks, so each
 * step continues in the next method and OnClick returns long before the run starts. A gate that is
 * not passed simply ends the chain, and the player has to press again.
 */
namespace Tumbrook.Game;

/// <summary>Starts a run, once the player has what it costs, and has been asked for a nickname or offered a booster if one is due.</summary>
/// <param name="boosterEnabled">0 switches the booster offer off.</param>
/// <param name="boosterNumGamesFirst">The number of the first run with an offer.</param>
/// <param name="boosterNumGamesInterval">Finished runs between two offers.</param>
public sealed class GoButton(
    IntVariable boosterEnabled,
    IntVariable boosterNumGamesFirst,
    IntVariable boosterNumGamesInterval,
    bool isChallengeLevelButton = false
) : BaseButton
{
    /// <summary>Counts the runs whose chest was paid for since the last booster offer.</summary>
    public const string RUN_ATTEMPT_FINISHED_KEY = "RUN_ATTEMPT_FINISHED";

    const string PermanentBoosterItem = "permabooster";

    static PopupController popups => PopupController.instance;
    static LevelController levels => LevelController.instance;
    static int runCost => EnergyController.instance.playLevelEnergyCost.Value;

    public override void OnClick()
    {
        base.OnClick();
        // Event mode comes first, so an event run asks neither for a nickname nor for energy from
        // the meter.
        if (StateController.isEventMode)
            EnergyController.instance.TryUseEnergy(runCost, checkNoFuel: false, "HUB_PLAYEVENTLEVEL", OnTicketPaid);
        else if (levels.isEndgameLevel && ChiliConnectLoader.instance is { hasDisplayName: false })
            AskForNickname();
        else
            CheckEnergy();
    }

    /// <summary>
    /// The ticket is already spent when this is called with true. After a refusal the popup gets no
    /// callback, so buying there does not start the run by itself.
    /// </summary>
    void OnTicketPaid(bool isPaid)
    {
        if (isPaid)
            OfferBooster(didUseEnergy: true);
        else
            popups.buyEnergyPopup.Show(
                GameLocalization.GetTranslation(Identifiers.NOT_ENOUGH_TICKETS),
                showIAP: false,
                showAd: false,
                showGems: true,
                null
            );
    }

    void AskForNickname() =>
        popups.nicknameInputPopup.Show(
            GameLocalization.GetTranslation(Identifiers.ENTER_NICKNAME),
            hasNickname => (hasNickname ? CheckEnergy : (Action)ConfirmNoNickname)()
        );

    /// <summary>
    /// Agreeing goes on without a name, and declining returns to the nickname popup, so the two
    /// popups alternate until the player enters a name or agrees.
    /// </summary>
    void ConfirmNoNickname() =>
        popups.genericConfirmationPopup.Show(
            GameLocalization.GetTranslation(Identifiers.NO_NICKNAME_DESC),
            GameLocalization.GetTranslation(Identifiers.CONTINUE_LABEL),
            GameLocalization.GetTranslation(Identifiers.CANCEL_LABEL),
            didAgree => (didAgree ? CheckEnergy : (Action)AskForNickname)()
        );

    // Nothing is spent yet: the key is used on the run's chest.
    void CheckEnergy()
    {
        // Without an enabled meter there is nothing left to pay later, so the run is marked as
        // paid here. With a meter and a cost of 5, an energy of 5 is enough and 4 opens the popup.
        if (EnergyController.instance.activeEnergyTracker is not { isTrackerEnabled: true } meter)
            OfferBooster(didUseEnergy: true);
        else if (meter.energy >= runCost)
            OfferBooster(didUseEnergy: false);
        else
            popups.buyEnergyPopup.Show(
                GameLocalization.GetTranslation(Identifiers.GET_KEYS_TITLE),
                showIAP: true,
                showAd: true,
                showGems: false,
                OnEnergyPopupClose
            );
    }

    /// <summary>
    /// A purchase is taken as enough: the energy is not compared with the cost again.
    /// </summary>
    void OnEnergyPopupClose(bool didPurchase)
    {
        if (didPurchase)
            OfferBooster(didUseEnergy: false);
    }

    /// <summary>
    /// The flag is true for a paid ticket or a missing meter. It is false where the key is still to
    /// be spent, so SetEnergyUsed must not be called yet.
    /// </summary>
    void OfferBooster(bool didUseEnergy)
    {
        if (didUseEnergy)
            EnergyController.SetEnergyUsed();
        if (IsBoosterDue())
            popups.adBoosterPopup.Show(null, OnBoosterPopupClose);
        else
            StartGame();
    }

    /// <summary>
    /// The permanent item makes the popup due before every run, even with the offer switched off.
    /// Otherwise all three conditions must hold: with a first game of 3 and an interval of 2, two
    /// games played make this one number 3, and two counted attempts complete the interval.
    /// </summary>
    bool IsBoosterDue()
    {
        int attempts = SaveController.GetInt(RUN_ATTEMPT_FINISHED_KEY);
        bool isPermanent = IAPController.instance?.HasPurchased(PermanentBoosterItem) == true;
        Log.Info(
            $"[GoButton] Booster enabled: {boosterEnabled.Value}, game {levels.numGames + 1} of {boosterNumGamesFirst.Value}, "
                + $"attempt {attempts} of {boosterNumGamesInterval.Value}, permanent: {isPermanent}"
        );
        return isPermanent
            || (
                boosterEnabled.Value != 0
                && levels.numGames + 1 >= boosterNumGamesFirst.Value
                && attempts >= boosterNumGamesInterval.Value
            );
    }

    /// <summary>
    /// The callback carries no result, so the count starts again from 0 however the popup was
    /// closed, and the next offer has to wait for a full interval.
    /// </summary>
    void OnBoosterPopupClose()
    {
        SaveController.SetInt(RUN_ATTEMPT_FINISHED_KEY, 0, SaveController.SaveLocation.LocalOnly);
        StartGame();
    }

    void StartGame()
    {
        // The challenge flag outranks event mode. An event mode without event info falls through
        // to the selected level.
        if (isChallengeLevelButton)
        {
            GetComponentInParent<IChallengeLevelSetup>(includeInactive: true)?.SetupChallengeLevel();
            levels.RestartRandomLevel(0);
        }
        else if (StateController.isEventMode && EventsController.instance?.eventInfo is { } liveEvent)
        {
            levels.RestartEventLevel(liveEvent, 0);
        }
        else
        {
            levels.RestartSelectedLevel(0);
        }
        AnalyticsSessionCache.isPlayedRewardedAdOnLastRun = false;
        AnalyticsSessionCache.numGamesThisSession++;
    }
}
