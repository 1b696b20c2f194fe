namespace Tumbrook.Game;

/// <summary>Ticks the level's many small objects, in the order they registered, from one set of engine callbacks.</summary>
public sealed class GameUpdateController : Component
{
    const int InitialCapacity = 50;

    static readonly PerGame<GameUpdateController?> _instance = new();

    readonly List<IUpdatable> _updatables = new(InitialCapacity);
    readonly List<IPhysicsUpdatable> _physicsUpdatables = new(InitialCapacity);
    readonly List<IPostUpdatable> _postUpdatables = new(InitialCapacity);
    readonly HashSet<IBaseUpdaterImpl> _uniqueElements = new(ReferenceEqualityComparer.Instance);
    readonly HashSet<IBaseUpdaterImpl> _removeQueue = new(ReferenceEqualityComparer.Instance);

    public static GameUpdateController Instance => existing ?? Create();

    static GameUpdateController? existing => _instance.Value.OrNull();

    /// <summary>Runs a routine that outlives its caller, until the scene unloads. Null while there is no dispatcher.</summary>
    public static new Routine? StartRoutine(IEnumerator<Wait> routine) => ((Component?)existing)?.StartRoutine(routine);

    public static void StopRoutine(Routine? routine) => routine?.Stop();

    public void AddToUpdater(IBaseUpdaterImpl? target)
    {
        if (target is null)
            return;

        // A pooled object can be switched off and on again between two physics steps.
        _removeQueue.Remove(target);
        if (!_uniqueElements.Add(target))
            return;

        if (target is IUpdatable updatable)
            _updatables.Add(updatable);
        if (target is IPhysicsUpdatable physicsUpdatable)
            _physicsUpdatables.Add(physicsUpdatable);
        if (target is IPostUpdatable postUpdatable)
            _postUpdatables.Add(postUpdatable);
    }

    /// <summary>Takes effect when the next physics step begins, so an object may leave while it is being ticked.</summary>
    public void RemoveUpdater(IBaseUpdaterImpl? target)
    {
        if (target is not null)
            _removeQueue.Add(target);
    }

    public void ClearAllUpdaters()
    {
        _updatables.Clear();
        _physicsUpdatables.Clear();
        _postUpdatables.Clear();
        _uniqueElements.Clear();
    }

    protected override void OnCreate()
    {
        _instance.Value = this;
        sceneObject.KeepAcrossSceneLoads();
    }

    protected override void OnEnable() => Scene.unloaded += OnSceneUnloaded;

    protected override void OnDisable() => Scene.unloaded -= OnSceneUnloaded;

    protected override void OnDestroy() => DropEverything();

    protected override void Update() => Tick(_updatables, static target => target.OnUpdate());

    protected override void PhysicsStep()
    {
        ApplyRemovals();
        Tick(_physicsUpdatables, static target => target.OnPhysicsUpdate());
    }

    protected override void LateUpdate() => Tick(_postUpdatables, static target => target.OnPostUpdate());

    static GameUpdateController Create()
    {
        var dispatcher = new GameUpdateController();
        Scene.Add(new SceneObject("GameUpdaterController") { dispatcher });
        return dispatcher;
    }

    // A tick may register others, who wait for the next pass, or end the run and so empty the list.
    static void Tick<T>(List<T> targets, Action<T> tick)
    {
        for (int i = 0, count = targets.Count; i < count && i < targets.Count; i++)
        {
            if (targets[i] is not Component component || component.IsAlive())
                tick(targets[i]);
        }
    }

    void ApplyRemovals()
    {
        foreach (var target in _removeQueue)
        {
            if (!_uniqueElements.Remove(target))
                continue;
            if (target is IUpdatable updatable)
                _updatables.Remove(updatable);
            if (target is IPhysicsUpdatable physicsUpdatable)
                _physicsUpdatables.Remove(physicsUpdatable);
            if (target is IPostUpdatable postUpdatable)
                _postUpdatables.Remove(postUpdatable);
        }
        _removeQueue.Clear();
    }

    void OnSceneUnloaded(string sceneName) => DropEverything();

    void DropEverything()
    {
        StopAllRoutines();
        ClearAllUpdaters();
    }
}
