namespace Tumbrook.Game;

// The damage booster: for a while, everything that the boulder or its weapons touch is destroyed at once.
public sealed partial class Boulder
{
    /// <summary>Seconds for each damage booster in force.</summary>
    public required FloatVariable powerBallDuration;

    public bool isPowerBallActive;
    public float powerBallTimeLeft;

    void ActivatePowerBall()
    {
        LevelController run = LevelController.instance;
        run.EventBoostersActivate -= ActivatePowerBall;

        bool hasBooster = run.IsBoosterActive(BoosterType.DamageDoubler);
        bool hasUpgrade = run.IsBoosterActive(BoosterType.DamageDoublerUpgrade);
        if (!hasBooster && !hasUpgrade)
            return;
        Log.Info("Activating Powerball!");
        powerBallTimeLeft = powerBallDuration.Value * (hasBooster && hasUpgrade ? 2 : 1);
        isPowerBallActive = true;
    }

    void CountDownPowerBall()
    {
        if (powerBallTimeLeft <= 0)
            return;
        powerBallTimeLeft -= Time.deltaTime;
        if (powerBallTimeLeft > 0)
            return;
        isPowerBallActive = false;
        LevelController.screens?.DisableBoosterUI(BoosterType.DamageDoubler);
        LevelController.instance.DeactivateBooster(BoosterType.DamageDoubler);
    }
}
