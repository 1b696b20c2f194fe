namespace Tumbrook.Game;

/// <summary>When the player's own energy meter will be full, for the reminder that waits while the player is away.</summary>
public static class EnergyReminder
{
    /// <summary>Null while the meter is full.</summary>
    public static int? SecondsToFull()
    {
        var energy = EnergyController.instance;
        var meter = energy.mainEnergyTracker;
        if (meter.isMaxedEnergy)
            return null;
        int gain = Math.Max(1, energy.energyGainAmount.Value);
        int gainsAfterTheNext = Maths.CeilToInt(Math.Max(0, meter.maxEnergy - meter.energy - gain) / (float)gain);
        return gainsAfterTheNext * energy.energyGainDuration.Value + meter.GetTimeToNextEnergy();
    }
}
