namespace Tumbrook.Game;

/// <summary>The screen after a run: says how it ended and what it earned, then hands over to the run's chest.</summary>
public sealed partial class ResultsScreen : UIScreen
{
    public enum Tip
    {
        None = 0,
        Generic = 1,
        Zombie = 2,
        Damage = 3,
        Cargo = 4,
        Race = 5,
        Boss = 6,
        Coins = 7,
    }

    /// <summary>Keeps its words for an ending that has no title of its own.</summary>
    public required Text title;

    // Titles that are translated.
    public required string clearedLocId;
    public required string fuelStringLocID;
    public required string explodedStringLocID;
    public required string failedBossString;
    public required string avalancheLocId;

    // The identifiers of the titles of a cleared challenge and of a goal missed at the finish.
    public required string clearedChallengeString;
    public required string insufficientKillString;
    public required string insufficientDestructionString;
    public required string missedCargoDropString;

    public required SceneObject zombiesKilledParent;
    public required SceneObject bonusCoinsParent;
    public required SceneObject winStreakBonusParent;
    public required Text coinMultiplierText;
    public required SceneObject tipsParent;

    /// <summary>One object for each piece of advice. A kind without any takes the generic ones.</summary>
    public required IReadOnlyDictionary<Tip, SceneObject[]> tips;

    /// <summary>Shown in the tips' place when the run says why it was lost: that reason, and what would help.</summary>
    public required SceneObject reasonParent;

    public required Text reasonText;
    public required Text helpText;

    /// <summary>The land behind the results, which is that of the level just played.</summary>
    public required Image landFar;
    public required Image landMiddle;
    public required IReadOnlyDictionary<LevelManager.Theme, (Sprite far, Sprite middle)> lands;

    public RunFigures figures { get; private set; }

    static LevelController run => LevelController.instance;
    static CoinsController coins => CoinsController.instance;

    public override void SetActive(bool animate)
    {
        base.SetActive(animate);
        if (run.currentLevelManager is { } level && lands.TryGetValue(level.theme, out var land))
            (landFar.sprite, landMiddle.sprite) = land;
        figures = RunFigures.Read();
        title.text = TitleOf(run.deathCondition) ?? title.text;
        ExplainLoss(run.lossReason);
        zombiesKilledParent.SetActive(run.currentLevelManager is not { isRace: true });
        bonusCoinsParent.SetActive(figures.goalBonus > 0);
        winStreakBonusParent.SetActive(figures.streakBonus > 0);
        ShowMultiplier(figures.multiplier, scale: 0);
        UIController.instance.screenMainGarage.SetupFreeAdUpgrades();
    }

    public void SetTips(Tip tip)
    {
        foreach (var advice in tips.Values.SelectMany(kind => kind))
            advice.SetActive(false);
        tipsParent.SetActive(tip != Tip.None);
        if (tip == Tip.None)
            return;

        var choice = tips.GetValueOrDefault(tip) is { Length: > 0 } own ? own : tips.GetValueOrDefault(Tip.Generic);
        if (choice is { Length: > 0 })
            choice[Rng.Range(0, choice.Length)].SetActive(true);
    }

    void ExplainLoss(LossReason? reason)
    {
        reasonParent.SetActive(reason is not null);
        if (reason is not var (why, help))
            return;
        foreach (var advice in tips.Values.SelectMany(kind => kind))
            advice.SetActive(false);
        tipsParent.SetActive(true);
        reasonText.text = GameLocalization.GetTranslation(why);
        helpText.text = GameLocalization.GetTranslation(help);
    }

    protected override void OnShowAnimationStart() => OfferCoinDoubler();

    protected override void OnShowAnimationComplete()
    {
        base.OnShowAnimationComplete();
        UIController.instance.confettiFx.SetActive(false);
        run.DisableLevelObjects();
        CheckShowEvents();
    }

    protected override void OnDestroy()
    {
        StopWaitingForAd();
        ReviewController.instance?.EventRateUsPopupClose -= OnRateUsClose;
    }

    string? TitleOf(DeathCondition ending) =>
        ending switch
        {
            DeathCondition.Cleared when run.isChallenge => GameLocalization.GetTranslation(clearedChallengeString),
            DeathCondition.Cleared => GameLocalization.GetTranslation(clearedLocId),
            DeathCondition.OutOfFuel => GameLocalization.GetTranslation(fuelStringLocID),
            DeathCondition.Explode => GameLocalization.GetTranslation(explodedStringLocID),
            DeathCondition.FailedBossKill => GameLocalization.GetTranslation(failedBossString),
            DeathCondition.Avalanche => GameLocalization.GetTranslation(avalancheLocId),
            DeathCondition.InsufficientDestruction => GameLocalization.GetTranslation(insufficientDestructionString),
            DeathCondition.InsufficientKills => GameLocalization.GetTranslation(insufficientKillString),
            DeathCondition.MissedCargoDrops => GameLocalization.GetTranslation(missedCargoDropString),
            _ => null,
        };

    void ShowMultiplier(float multiplier, float scale)
    {
        var badge = coinMultiplierText.sceneObject;
        badge.KillTweens();
        badge.SetActive(multiplier > 1);
        badge.localScale = new(scale);
        coinMultiplierText.text = $"x {Maths.RoundToInt(multiplier)}";
    }
}
