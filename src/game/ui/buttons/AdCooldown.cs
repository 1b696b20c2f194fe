namespace Tumbrook.Game;

/// <summary>The wait between two free claims of one offer, for a player who has removed ads.</summary>
public sealed class AdCooldown
{
    /// <summary>Epoch seconds of the device clock, or -1.</summary>
    int _timerStartTime = -1;

    public bool hasStarted => _timerStartTime >= 0;
    public bool isRunning => hasStarted && remaining > 0;

    /// <summary>Whole seconds.</summary>
    public int remaining => AdsController.instance.removedAdsCooldown + _timerStartTime - TimeHelper.GetSecondsEpoch();

    public static void Save(string placement, SaveController.SaveLocation location) =>
        SaveController.SetInt(AdPopup.AD_TIMER_PREFIX_KEY + placement, TimeHelper.GetSecondsEpoch(), location);

    public void Load(string placement) =>
        _timerStartTime = SaveController.GetInt(AdPopup.AD_TIMER_PREFIX_KEY + placement, -1);

    public void Clear(string placement)
    {
        _timerStartTime = -1;
        SaveController.DeleteKey(AdPopup.AD_TIMER_PREFIX_KEY + placement);
    }
}
