namespace Tumbrook.Game;

// What follows a death: an offer to continue, or the end of the run.
public sealed partial class LevelController
{
    /// <summary>World units round the boulder that a continue clears of obstacles.</summary>
    const float EXPLODE_RADIUS = 15;

    /// <summary>
    /// World units of the way ahead, some two seconds of rolling, that a continue also clears of fallen pieces: the blast
    /// wakes whole buildings, and what is left of them would otherwise tumble into a heap before the boulder.
    /// </summary>
    const float CLEAR_AHEAD = 30;

    /// <summary>Units a second with which a revived boulder sets off, so that it is not a sitting target.</summary>
    const float REVIVE_SPEED = 10;

    /// <summary>The share of the level that must lie behind the boulder for a continue to be offered.</summary>
    public float showContinueForProgress;

    public DeathCondition deathCondition;
    public float deathFuelLevel;

    /// <summary>
    /// The game time at which the boulder met its end. The run itself ends a little later, after the explosion and any
    /// offer of a continue, and what held the boulder up is weighed from this moment.
    /// </summary>
    public float deathTime;

    ContinueType _currentContinueType;
    int _numContinues;
    int _numContinueRepeats;
    int _gemsSpentForContinue;
    bool _didContinue;

    public event Action? playerReviveEvent;

    public bool canContinue { get; private set; } = true;

    public bool hasContinued => _numContinues > 0;

    /// <summary>Called by the boulder once its explosion has played.</summary>
    public void GameOver()
    {
        Log.Info("Game Over Triggered!");
        if (hasGameEnded)
            return;

        LevelController.boulder.DisablePhysics();
        ClimbContinueLadder();
        if (MayOfferContinue())
            OfferContinue();
        else
            EndGame();
    }

    /// <summary>Revives the boulder. The popup has already taken the payment.</summary>
    public void ContinueGame()
    {
        _numContinues++;
        CountUp("LIFETIME_NUM_CONTINUES");

        var boulder = LevelController.boulder;
        boulder.currentFuel = boulder.totalFuel;
        KillAndExplodeAllNearbyStructures(boulderPosition, EXPLODE_RADIUS);
        ClearFallenPiecesAhead();
        boulder.sceneObject.SetActive(true);
        boulder.EnablePhysics();
        (boulder.rigid2d.velocity, boulder.rigid2d.angularVelocity) = (new(REVIVE_SPEED, 0), 0);
        boulder.dead = false;
        boulder.CooldownAllWeapons();

        deathCondition = DeathCondition.None;
        hasGameEnded = false;
        playerReviveEvent?.Invoke();
    }

    /// <summary>Breaks every loose piece from just behind the boulder to <see cref="CLEAR_AHEAD"/> before it.</summary>
    void ClearFallenPiecesAhead()
    {
        var from = boulderPosition;
        bool IsLooseAndInTheWay(Destructible piece) =>
            piece.CanBeTargeted()
            && piece.thisRigid2D is { simulated: true, isKinematic: false }
            && piece.sceneObject.position - from is { X: > -EXPLODE_RADIUS and < CLEAR_AHEAD } offset
            && MathF.Abs(offset.Y) < EXPLODE_RADIUS;
        Destructible[] inTheWay = [.. destructibles.Where(IsLooseAndInTheWay)];
        foreach (var piece in inTheWay)
            piece.ApplyDamage(piece.maxDamage);
    }

    void ClimbContinueLadder()
    {
        var rung = _currentContinueType.GetNextContinueType();
        if (rung == ContinueType.Upgrade && !_continueUpgrade)
            rung = ContinueType.Booster;
        if (rung == ContinueType.Booster && !IsBoosterActive(BoosterType.FreeContinue))
            rung = ContinueType.Ad;

        if (_currentContinueType == ContinueType.Gems)
            canContinue = false;
        else if (rung != ContinueType.Ad)
            _numContinueRepeats = 1;
        _currentContinueType = rung;
    }

    bool MayOfferContinue()
    {
        bool missedGoal = !DidWinGame();
        bool wentFarEnough = ComputeAbsoluteLevelCompletionProgress() >= showContinueForProgress;
        bool goalAllows = goal.HasContinue();
        bool hasPlayedBefore = levelProgress[0] >= 0;
        bool bossDidNotEscape = deathCondition != DeathCondition.FailedBossKill;
        Log.Info(
            $"Showing continue popup\nCan Continue: {canContinue}\nDid not complete goal: {missedGoal}\n"
                + $"Travelled minimum distance for continue : {wentFarEnough}\nGoal has continue: {goalAllows}\n"
                + $"Not first time playing first level: {hasPlayedBefore}\nDeath condition is not FailedBossKill: {bossDidNotEscape}\n"
        );
        return canContinue && missedGoal && wentFarEnough && goalAllows && hasPlayedBefore && bossDidNotEscape;
    }

    void OfferContinue()
    {
        Log.Info("[LevelController] Showing Continue Popup.");
        _didContinue = false;
        screens?.ShowContinuePopup(
            _currentContinueType,
            _numContinues,
            _numContinueRepeats,
            OnContinue,
            OnCancel,
            OnClose
        );

        void OnContinue(int gemsSpent)
        {
            _didContinue = true;
            _gemsSpentForContinue = gemsSpent;
            ContinueGame();
        }

        void OnCancel() => _didContinue = false;

        void OnClose()
        {
            if (!_didContinue)
                EndGame();
        }
    }
}
