using System.Text.Json.Nodes;

namespace Tumbrook.Game;

/// <summary>A meter that refills by itself, also while the game is closed. Times are epoch seconds of the device's clock.</summary>
public sealed class EnergyTracker
{
    const int Unset = -1;

    int _energy;
    int _maxEnergy;

    /// <summary>The last gain as the save holds it.</summary>
    int _lastGainedServerTime = Unset;

    /// <summary>The last gain as the running timer sees it.</summary>
    int _lastGainedDeviceTime = GetLocalEpochTime();
    int _prevTimeElapsedFromLastGain;
    bool _saveGainProperties;

    public EnergyTracker(int energy, int maxEnergy) => (_energy, _maxEnergy) = (energy, maxEnergy);

    public EnergyTracker(EventInfo info)
        : this(info.startingEnergy, info.maxEnergy) => UpdateProperties(info);

    public EnergyTracker(JsonObject document)
        : this(document.GetInt(0, "amount"), document.GetInt(0, "maxEnergy"))
    {
        _lastGainedServerTime = document.GetInt(0, "lastGained");
        _lastGainedDeviceTime -= document.GetInt(0, "timeElapsed");
        bool hasGainRule = document.ContainsKey("gainDuration") || document.ContainsKey("gainAmount");
        SetGain(document.GetInt(Unset, "gainDuration"), document.GetInt(Unset, "gainAmount"), hasGainRule);
    }

    /// <summary>With the old and the new amount.</summary>
    public event Action<int, int>? EventEnergyChanged;

    /// <summary>Anything worth saving or redrawing, and once a second while the meter refills.</summary>
    public event Action? EventTrackerChanged;

    /// <summary>Rewards may lift it past <see cref="maxEnergy"/>, up to the controller's ceiling.</summary>
    public int energy
    {
        get => _energy;
        set
        {
            if (value == _energy)
                return;

            int old = _energy;
            _energy = Math.Min(value, EnergyController.MAX_POSSIBLE_ENERGY);
            if (old >= _maxEnergy && _energy < _maxEnergy)
                _lastGainedServerTime = _lastGainedDeviceTime = GetLocalEpochTime();
            EventEnergyChanged?.Invoke(old, _energy);
            EventTrackerChanged?.Invoke();
        }
    }

    /// <summary>Where refilling stops.</summary>
    public int maxEnergy
    {
        get => _maxEnergy;
        set
        {
            _maxEnergy = value;
            EventTrackerChanged?.Invoke();
        }
    }

    /// <summary>Seconds between gains.</summary>
    public int gainDuration { get; set; } = Unset;
    public int gainAmount { get; set; } = Unset;

    /// <summary>A disabled meter lets every spend pass for free.</summary>
    public bool isTrackerEnabled { get; set; } = true;
    public bool isMaxedEnergy => _energy >= _maxEnergy;

    public static int GetLocalEpochTime() => TimeHelper.GetSecondsEpoch();

    public void SetTrackerEnabled(bool enabled) => isTrackerEnabled = enabled;

    public void SetGain(int duration, int amount, bool saveGainProperties) =>
        (gainDuration, gainAmount, _saveGainProperties) = (duration, amount, saveGainProperties);

    /// <summary>Takes over a live event's capacity and gain rule, silently.</summary>
    public void UpdateProperties(EventInfo info)
    {
        _maxEnergy = info.maxEnergy;
        SetGain(info.energyGainDuration, info.energyGainAmount, saveGainProperties: true);
    }

    public void AddEnergy(int amount, string placement)
    {
        energy += amount;
        IEconomyReports.current?.TrackCurrencyEnergyGained(amount, placement);
    }

    /// <summary>Never refuses: the caller checks the amount first.</summary>
    public void UseEnergy(int amount, string? placement = null) => energy -= amount;

    public void SetAsMaxEnergy(string placement)
    {
        if (!isMaxedEnergy)
            AddEnergy(_maxEnergy - _energy, placement);
    }

    public void IncreaseMaxEnergy(int amount, bool fillEnergy)
    {
        maxEnergy += amount;
        energy = fillEnergy ? Math.Max(_energy, _maxEnergy) : _energy + amount;
    }

    public void TryUpdateEnergyFromServerTime()
    {
        if (gainAmount >= 0 && gainDuration >= 0)
            UpdateEnergyFromServerTime(GetLocalEpochTime());
    }

    /// <summary>Pays the gains that fell due between the saved stamp and <paramref name="epochTime"/>.</summary>
    public void UpdateEnergyFromServerTime(int epochTime)
    {
        int savedStamp = _lastGainedServerTime;
        if (savedStamp < 0)
            _lastGainedServerTime = epochTime;
        else if (savedStamp > epochTime)
        {
            // A stamp from the future was most likely written in local time.
            _lastGainedServerTime = epochTime - (TimeHelper.GetSecondsEpoch(Clock.localNow) - savedStamp);
        }

        _lastGainedServerTime = PayGainsSince(_lastGainedServerTime, epochTime);
        _lastGainedDeviceTime = GetLocalEpochTime() + _lastGainedServerTime - epochTime;
        if (_lastGainedServerTime != savedStamp)
            EventTrackerChanged?.Invoke();
    }

    public void UpdateEnergyTimers()
    {
        if (isMaxedEnergy)
            return;

        int elapsed = GetLocalEpochTime() - _lastGainedDeviceTime;
        if (elapsed != _prevTimeElapsedFromLastGain)
        {
            _prevTimeElapsedFromLastGain = elapsed;
            EventTrackerChanged?.Invoke();
        }
        if (elapsed > gainDuration)
            AddEnergyFromDeviceTime();
    }

    public void AddEnergyFromDeviceTime()
    {
        int stamp = PayGainsSince(_lastGainedDeviceTime, GetLocalEpochTime());
        if (stamp == _lastGainedDeviceTime)
            return;

        // The saved stamp moves too, or the next scene's catch-up would pay the same gains again.
        _lastGainedServerTime = _lastGainedDeviceTime = stamp;
        EventTrackerChanged?.Invoke();
    }

    /// <summary>In seconds; -1 when the meter is full.</summary>
    public int GetTimeToNextEnergy()
    {
        int now = GetLocalEpochTime();
        bool wasClockMovedBack = _lastGainedDeviceTime > now;
        if (wasClockMovedBack)
            _lastGainedDeviceTime = now - gainDuration;
        return isMaxedEnergy ? -1 : _lastGainedDeviceTime + gainDuration - now;
    }

    public JsonObject ToJSON()
    {
        var document = new JsonObject
        {
            ["amount"] = _energy,
            ["maxEnergy"] = _maxEnergy,
            ["lastGained"] = _lastGainedServerTime,
            ["timeElapsed"] = GetLocalEpochTime() - _lastGainedDeviceTime,
        };
        if (_saveGainProperties)
        {
            document["gainDuration"] = gainDuration;
            document["gainAmount"] = gainAmount;
        }
        return document;
    }

    /// <summary>Gives the stamp from which the next gain counts.</summary>
    int PayGainsSince(int stamp, int now)
    {
        int gains = gainDuration > 0 ? (now - stamp) / gainDuration : 0;
        if (gains < 1 || gainAmount < 1 || isMaxedEnergy)
            return stamp;

        AddEnergy((int)Math.Min((long)gainAmount * gains, _maxEnergy - _energy), "time");
        return isMaxedEnergy ? now : stamp + gainDuration * gains;
    }
}
