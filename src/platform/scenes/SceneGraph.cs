/*
 * Keeps the roots of the live scene and puts off work that would disturb a running pass. Enabled
 * components wait in a queue until RunStarts starts them, which enlists them for the ticks they
 * override; Run then calls them and weeds out those switched off. Destruction and scene loads are
 * likewise only requested at first, and take effect when DestroyDoomed and LoadRequested are
 * called. Callbacks may re-enter nearly all of this, which is why the loops work on copies, fixed
 * counts or queues.
 */
namespace Tumbrook.Platform;

/// <summary>Holds the scene's objects and calls their components in the right order.</summary>
sealed class SceneGraph
{
    /// <summary>
    /// Indexed by the Callback value, so PhysicsStep, Update and LateUpdate must stay 0, 1 and 2.
    /// </summary>
    readonly List<Component>[] _tickLists =
    [
        [],
        [],
        [],
    ];
    readonly List<Component> _unstarted = [];
    readonly Queue<ISceneMember> _doomed = new();
    /// <summary>
    /// Ordered by the time at which each object is due.
    /// </summary>
    readonly PriorityQueue<SceneObject, double> _doomedLater = new();
    readonly Stack<List<Component>> _spareLists = new();
    (string name, SceneDefinition definition, TaskCompletionSource done)? _requested;
    long _created;

    public readonly List<SceneObject> roots = [];
    public Action<string>? unloaded;
    public Action<string>? loaded;
    public Action? firstLoaded;

    public string name { get; private set; } = "";

    public long NextCreationOrder() => ++_created;

    /// <summary>
    /// Only lists the tree; the caller must refresh its active state afterwards to wake it.
    /// </summary>
    public void AddRoot(SceneObject root)
    {
        if (root.parent is not null || root.isSceneRoot)
            throw new InvalidOperationException($"{root.path} is not a detached tree.");
        root.isSceneRoot = true;
        roots.Add(root);
    }

    public void RemoveRoot(SceneObject root)
    {
        root.isSceneRoot = false;
        roots.Remove(root);
    }

    /// <summary>Scratch space. Callbacks switch further objects on and off, so several lists can be in use at once.</summary>
    public List<Component> RentComponentList() => _spareLists.TryPop(out var list) ? list : [];

    /// <summary>
    /// The caller must let go of the list here, since the next renter gets the same one and expects
    /// it empty.
    /// </summary>
    public void ReturnComponentList(List<Component> list)
    {
        list.Clear();
        _spareLists.Push(list);
    }

    public void QueueStart(Component component) => _unstarted.Add(component);

    public void RunStarts()
    {
        // A Start can enable further components, which land in the emptied queue and form the next
        // batch. Within a batch creation order decides, not the order of enabling.
        while (_unstarted.Count > 0)
        {
            var batch = RentComponentList();
            batch.AddRange(_unstarted);
            _unstarted.Clear();
            batch.Sort(static (a, b) => a.creationOrder.CompareTo(b.creationOrder));
            foreach (var component in batch)
                component.StartIfDue();
            ReturnComponentList(batch);
        }
    }

    public void Enlist(Component component, Callback tick)
    {
        // The bit spares a search of the list and prevents a second entry when a component is
        // switched off and on between two passes.
        int bit = 1 << (int)tick;
        if ((component.tickLists & bit) != 0)
            return;
        component.tickLists |= bit;
        _tickLists[(int)tick].Add(component);
    }

    /// <summary>Ticks the listed components, dropping on the way those that have been switched off.</summary>
    public void Run(Callback tick)
    {
        RunStarts();
        var list = _tickLists[(int)tick];
        // Components enlisted during the pass land beyond this count and first tick in the next
        // one.
        int count = list.Count;
        int kept = 0;
        for (int i = 0; i < count; i++)
        {
            var component = list[i];
            if (component.isActiveAndEnabled)
            {
                // Survivors slide down over the gaps, in order. With A, B, C and B switched off, C
                // moves to index 1, kept ends at 2 and one entry is cut; anything added meanwhile
                // moves down behind C.
                list[kept++] = component;
                component.Invoke(tick);
            }
            else
            {
                // Clearing the bit lets Enlist add the component again once it is re-enabled.
                component.tickLists &= ~(1 << (int)tick);
            }
        }
        list.RemoveRange(kept, count - kept);
    }

    public void Broadcast(Callback callback)
    {
        // FindAll collects into a list of its own, so callbacks may change the scene. The check
        // then skips what an earlier callback destroyed, or what is still to be created.
        foreach (var component in Scene.FindAll<Component>())
        {
            if (component.isCreated && !component.isDestroyed)
                component.Invoke(callback);
        }
    }

    public void Doom(ISceneMember member) => _doomed.Enqueue(member);

    public void DoomLater(SceneObject target, float seconds) =>
        _doomedLater.Enqueue(target, Engine.Current.time.now + seconds);

    public void DestroyDoomed()
    {
        // Destroy only queues the object, so this must come before the loop below for it to go in
        // the same call.
        while (_doomedLater.TryPeek(out _, out double due) && due <= Engine.Current.time.now)
            _doomedLater.Dequeue().Destroy();

        // Also drains what the destroy callbacks doom in turn. A member can be queued twice or
        // have died with its parent, hence the check.
        while (_doomed.TryDequeue(out var member))
        {
            if (member.isDestroyed)
                continue;
            if (member is Component component)
                component.sceneObject.RemoveNow(component);
            else
                SceneObject.DestroyNow((SceneObject)member);
        }
    }

    /// <summary>Of several requests in one frame, the last wins.</summary>
    public Task RequestLoad(string sceneName)
    {
        // Sharing one completion source means that callers whose request was replaced are also
        // told when the last one is in place.
        var done = _requested?.done ?? new TaskCompletionSource();
        _requested = (sceneName, Assets.Load<SceneDefinition>(sceneName), done);
        return done.Task;
    }

    public void LoadRequested()
    {
        if (_requested is not var (sceneName, definition, done))
            return;
        // Cleared before anything is built, so that a load requested by a callback along the way
        // is kept for the next call.
        _requested = null;

        bool isFirst = name == "";
        if (!isFirst)
            Unload();
        // Changed only after Unload, which passes the old name to its handlers.
        name = sceneName;
        Engine.Current.time.sceneLoadedAt = Engine.Current.time.now;
        Log.Guard(() => Wake([.. definition.build()]), $"Building the scene {sceneName}");
        Log.Guard(() => loaded?.Invoke(sceneName), "A handler of the scene load");
        if (isFirst)
            Log.Guard(firstLoaded, "A handler of the first scene load");
        DestroyDoomed();
        // Comes last because code awaiting the task may run inside this call, and should find the
        // doomed objects gone.
        done.SetResult();
    }

    void Unload()
    {
        // What the dying objects spawn on their way out belongs to the old scene too.
        while (roots.FindAll(root => !root.survivesSceneLoads) is { Count: > 0 } leaving)
            SceneObject.DestroyNow([.. leaving]);
        Log.Guard(() => unloaded?.Invoke(name), "A handler of the scene unload");
    }

    void Wake(SceneObject[] trees)
    {
        // All trees become roots before any wakes, so a callback in the first can already find the
        // last.
        foreach (var tree in trees)
            AddRoot(tree);
        SceneObject.RefreshActive(trees);
    }
}
