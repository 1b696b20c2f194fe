using System.Diagnostics.CodeAnalysis;

namespace Tumbrook.Game;

/// <summary>Loads, refills and saves the two meters: the keys that open run chests, and the live event's tickets.</summary>
public sealed class EnergyController : GenericBaseController<EnergyController>
{
    public const string MAIN_ENERGY_KEY = "MAIN_ENERGY";
    public const string EVENT_ENERGY_KEY = "EVENT_ENERGY";
    public const string DID_USE_ENERGY_KEY = "DID_USE_ENERGY";
    public const string ENERGY_USED_FREE_KEY = "ENERGY_USED_FREE";

    // From before the meter was one document.
    public const string ENERGY_KEY = "ENERGY";
    public const string MAX_ENERGY_KEY = "MAX_ENERGY";
    public const string ENERGY_LAST_GAINED_KEY = "ENERGY_LAST_GAINED";

    public const int MAX_POSSIBLE_ENERGY = 30;

    EnergyTracker? _mainEnergyTracker;
    EnergyTracker? _eventEnergyTracker;
    EnergyTracker? _activeEnergyTracker;
    bool _isLoading;
    bool _isSavePending;

    public required IntVariable initEnergy;

    /// <summary>0 switches the main meter off.</summary>
    public required IntVariable initMaxEnergy;

    /// <summary>Seconds between gains of the main meter.</summary>
    public required IntVariable energyGainDuration;
    public required IntVariable energyGainAmount;
    public required IntVariable energyGainAdAmount;
    public required IntVariable playLevelEnergyCost;
    public required IntVariable playChallengeEnergyCost;

    public EnergyTracker mainEnergyTracker
    {
        get
        {
            EnsureLoaded();
            return _mainEnergyTracker;
        }
    }

    /// <summary>Null until the meter has been loaded; reading it never starts a load.</summary>
    internal int? loadedMainEnergy => _mainEnergyTracker?.energy;

    /// <summary>Null until a live event has started.</summary>
    public EnergyTracker? eventEnergyTracker
    {
        get
        {
            EnsureLoaded();
            return _eventEnergyTracker;
        }
    }

    /// <summary>The meter of the current mode; null only in event mode without an event meter.</summary>
    public EnergyTracker? activeEnergyTracker
    {
        get => _activeEnergyTracker ??= StateController.isEventMode ? eventEnergyTracker : mainEnergyTracker;
        set => _activeEnergyTracker = value;
    }

    public override void Initialize() => EnsureLoaded();

    /// <summary>
    /// Calls back with whether the energy was paid. When it was not and <paramref name="checkNoFuel"/> is set,
    /// the player is asked first, and declining calls nothing.
    /// </summary>
    public void TryUseEnergy(int amount, bool checkNoFuel, string placement, Action<bool> onEnergyUse)
    {
        bool isPaid = UseEnergy(amount, placement);
        if (isPaid || !checkNoFuel)
        {
            onEnergyUse(isPaid);
            return;
        }
        Scene
            .Find<IEconomyPopups>(includeInactive: true)
            ?.ConfirmNoFuel(didAgree =>
            {
                if (didAgree)
                    onEnergyUse(false);
            });
    }

    public bool UseEnergy(int amount, string placement)
    {
        if (activeEnergyTracker is not { } meter)
            return false;
        if (!meter.isTrackerEnabled)
            return true;
        if (meter.energy < amount)
            return false;

        meter.UseEnergy(amount, placement);
        if (meter.energy <= 0)
            IEconomyReports.current?.TrackEnergyFinished();
        return true;
    }

    public void AddEnergy(int amount, string placement) => activeEnergyTracker?.AddEnergy(amount, placement);

    public void IncreaseMaxEnergy(int amount, bool fillEnergy) =>
        activeEnergyTracker?.IncreaseMaxEnergy(amount, fillEnergy);

    /// <summary>Remembers across the scene reload that the coming run is paid for.</summary>
    public static void SetEnergyUsed() =>
        SaveController.SetInt(DID_USE_ENERGY_KEY, 1, SaveController.SaveLocation.LocalAndCloud);

    public static bool DidUseEnergy() => SaveController.GetInt(DID_USE_ENERGY_KEY, 0) == 1;

    public static void ClearEnergyUsedFlag() => SaveController.DeleteKey(DID_USE_ENERGY_KEY);

    public void InitializeEventEnergy(EventInfo info)
    {
        if (eventEnergyTracker is { } old)
        {
            old.EventTrackerChanged -= Save;
            if (_activeEnergyTracker == old)
                _activeEnergyTracker = null;
        }
        _eventEnergyTracker = new EnergyTracker(info);
        _eventEnergyTracker.EventTrackerChanged += Save;
        StoredDocument.Write(EVENT_ENERGY_KEY, _eventEnergyTracker.ToJSON());
    }

    public void Save()
    {
        _isSavePending = _isLoading;

        // Once the cloud copy is in, this scene's meters are the old ones and must not overwrite it.
        if (_isLoading || SaveController.isApplyingCloudSave)
            return;

        StoredDocument.Write(MAIN_ENERGY_KEY, mainEnergyTracker.ToJSON());
        if (_eventEnergyTracker is not null)
            StoredDocument.Write(EVENT_ENERGY_KEY, _eventEnergyTracker.ToJSON());
    }

    protected override void Update()
    {
        mainEnergyTracker.UpdateEnergyTimers();
        _eventEnergyTracker?.UpdateEnergyTimers();
    }

    static EnergyTracker? ReadMeter(string key) => StoredDocument.Read(key, node => new EnergyTracker(node.AsObject()));

    [MemberNotNull(nameof(_mainEnergyTracker))]
    void EnsureLoaded()
    {
        if (_mainEnergyTracker is not null)
            return;

        _isLoading = true;
        _mainEnergyTracker = ReadMeter(MAIN_ENERGY_KEY) ?? CreateMainMeter();
        _mainEnergyTracker.SetGain(energyGainDuration.Value, energyGainAmount.Value, saveGainProperties: false);
        _mainEnergyTracker.SetTrackerEnabled(initMaxEnergy.Value != 0);
        _eventEnergyTracker = ReadMeter(EVENT_ENERGY_KEY);
        Watch(_mainEnergyTracker);
        if (_eventEnergyTracker is not null)
            Watch(_eventEnergyTracker);
        _isLoading = false;

        if (_isSavePending)
            Save();
    }

    EnergyTracker CreateMainMeter()
    {
        _isSavePending = true;
        return SaveController.HasKey(ENERGY_KEY)
            ? new(
                SaveController.GetInt(ENERGY_KEY, initEnergy.Value),
                SaveController.GetInt(MAX_ENERGY_KEY, initMaxEnergy.Value)
            )
            : new(initEnergy.Value, initMaxEnergy.Value);
    }

    void Watch(EnergyTracker meter)
    {
        meter.EventTrackerChanged += Save;
        meter.TryUpdateEnergyFromServerTime();
    }
}
