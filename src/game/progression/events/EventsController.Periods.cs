/*
 * Compares the catalog's current period with the saved one, and so resumes, ends or starts an
 * event. Both start paths set up inventory, coins and energy first and then meet in Begin, which
 * makes the period the running one, raises EventStateChange and saves. From then on, each change
 * of progress saves through OnLocalEventInfoChanged.
 */
namespace Tumbrook.Game;

// Resumes the saved period, or ends it and starts the current one.
public sealed partial class EventsController
{
    void CheckForEventStart(EventInfo pending)
    {
        if (_savedEventInfo is { } saved)
        {
            string ids = $"Saved :{saved.id}, Pending : {pending.id}";
            Log.Info("[EventsController] Checking for event. " + ids);
            // A saved start of 0 matches any period. Otherwise, a weekly event saved at 1000 and
            // now pending at 605800 (1000 + 604800) has the same id but another start, so the
            // saved period ends and the pending one starts within this call.
            if (
                pending.isActive
                && saved.id == pending.id
                && (saved.startDate == 0 || saved.startDate == pending.startDate)
            )
            {
                Log.Info("[EventsController] Event is still active.");
                StartExistingEvent(pending, saved);
                return;
            }

            Log.Info(
                saved.id == pending.id
                    ? "[EventsController] Event has ended. Give rewards."
                    : "[EventsController] Old event has ended, New event has started. Give rewards. " + ids
            );
            EndEvent(saved);
        }
        else if (pending.isActive)
            Log.Info("[EventsController] No existing event. Starting a new one.");

        if (pending.isActive)
            StartNewEvent(pending);
        else
            EventStateChange?.Invoke();
    }

    /// <summary>
    /// SetRunning(null) must come before Save, which stores eventInfo as the active period;
    /// otherwise the ended one could stay active in the save and be ended again by the next check.
    /// </summary>
    void EndEvent(EventInfo ended)
    {
        endedEvents.Add(ended);
        isEventActive = false;
        SetRunning(null);
        Save();
    }

    void StartNewEvent(EventInfo info)
    {
        Inventory.InitializeEventInventory(info);
        CoinsController.instance.eventCoins.Set(info.startingCoins);
        EnergyController.instance.InitializeEventEnergy(info);
        Begin(info);
    }

    /// <summary>Whatever the save lacks of the period's belongings is set up as at its start.</summary>
    void StartExistingEvent(EventInfo info, EventInfo saved)
    {
        // Only the progress is carried over; the rest comes from the fresh definition. Copying
        // before Begin subscribes keeps the setter from triggering a save halfway.
        info.CopyLocalDataFromInfo(saved);

        if (SaveController.HasKey(Inventory.EVENT_INVENTORY))
            Inventory.LoadEventInventory();
        else
            Inventory.InitializeEventInventory(info);

        if (!SaveController.HasKey(CoinsController.PLAYER_EVENT_COINS_KEY))
            CoinsController.instance.eventCoins.Set(info.startingCoins);

        ResumeEventEnergy(info);
        Begin(info);
    }

    static void ResumeEventEnergy(EventInfo info)
    {
        var energy = EnergyController.instance;
        if (!SaveController.HasKey(EnergyController.EVENT_ENERGY_KEY))
            energy.InitializeEventEnergy(info);
        else if (energy.eventEnergyTracker is { } meter)
            meter.UpdateProperties(info);
        else if (!SaveController.isApplyingCloudSave)
        {
            // A meter that came with the cloud copy is read by the next scene; any other is damaged.
            Log.Error("[EventsController] EventEnergyTracker is null for some reason.");
            energy.InitializeEventEnergy(info);
        }
    }

    void Begin(EventInfo info)
    {
        SetRunning(info);
        SaveController.SetInt(HAS_SHOWN_EVENT_INFO_KEY, 0, SaveController.SaveLocation.LocalOnly);
        // Set before EventStateChange, so that its listeners already find the event active.
        isEventActive = true;
        EventStateChange?.Invoke();
        Save();
    }

    void SetRunning(EventInfo? info)
    {
        // Unsubscribing first stops a replaced period from triggering saves, and leaves one
        // subscription if the same object is set again.
        eventInfo?.EventLocalInfoChanged -= OnLocalEventInfoChanged;
        eventInfo = info;
        eventInfo?.EventLocalInfoChanged += OnLocalEventInfoChanged;
    }
}
