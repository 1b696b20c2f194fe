namespace QModules;

/// <summary>Runs work that other threads hand over, on the main thread, once a frame.</summary>
public sealed class MainThreadDispatcher : Component
{
    static readonly PerGame<MainThreadDispatcher?> _instance = new();
    static readonly PerGame<Queue<Action>> _actionQueue = new(() => []);
    static readonly PerGame<Queue<Func<Task>>> _actionAsyncQueue = new(() => []);

    /// <summary>Called once, after the first scene has loaded. Work queued before that waits.</summary>
    public static void CreateDispatcher() =>
        Scene.Add(new SceneObject("[MainThreadDispatcher]") { new MainThreadDispatcher() });

    public static void Dispatch(Action action) => Enqueue(_actionQueue, action, "Queuing sync action");

    /// <returns>A task that ends as the work does. A failure shows there and nowhere else.</returns>
    public static Task DispatchAsync(Func<Task> taskFunc)
    {
        var outcome = new TaskCompletionSource();
        Enqueue(_actionAsyncQueue, () => Follow(taskFunc, outcome), "Queuing async task");
        return outcome.Task;
    }

    protected override void OnCreate() => this.BecomeInstance(_instance);

    protected override void OnDestroy()
    {
        if (_instance.Value == this)
            _instance.Value = null;
    }

    protected override void Update()
    {
        while (_actionQueue.Value.TryDequeue(out var action))
            action();
        while (_actionAsyncQueue.Value.TryDequeue(out var start))
            start().Forget();
    }

    // Only the main thread ever touches the queues, so they need no lock.
    static void Enqueue<T>(PerGame<Queue<T>> queue, T work, string note) =>
        Engine.OnMainThread(() =>
        {
            ThreadDispatcherDebug.Log(note);
            queue.Value.Enqueue(work);
        });

    static async Task Follow(Func<Task> taskFunc, TaskCompletionSource outcome)
    {
        try
        {
            await taskFunc();
            outcome.SetResult();
        }
        catch (Exception error)
        {
            outcome.SetException(error);
        }
    }
}
