namespace Tumbrook.Game;

/// <summary>
/// Waits, across the scene load that follows a forced end of the live event, for the event to be set aside, and then
/// clears the flag that forced it.
/// </summary>
public sealed class EventEnder : Component
{
    protected override void OnCreate() => sceneObject.KeepAcrossSceneLoads();

    protected override void Start() => Scene.loaded += OnSceneLoaded;

    protected override void OnDestroy()
    {
        Scene.loaded -= OnSceneLoaded;
        if (EventsController.instance is { } events)
            events.EventUnclaimedAdded -= OnEventEnded;
    }

    void OnSceneLoaded(string _)
    {
        Log.Info("[EventEnder] Scene reloaded.");
        Scene.loaded -= OnSceneLoaded;
        this.CallNextFrame(() =>
        {
            if (EventsController.instance is not { } events)
                return;
            Log.Info("[EventEnder] Waiting for EventsController.");
            events.EventUnclaimedAdded += OnEventEnded;
        });
    }

    void OnEventEnded()
    {
        Log.Info("[EventEnder] State changed.");
        if (EventsController.instance is { } events)
            events.EventUnclaimedAdded -= OnEventEnded;
        SaveController.DeleteKey(EventsController.FORCE_END_EVENT_KEY);
        sceneObject.Destroy();
    }
}
