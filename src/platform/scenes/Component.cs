using System.Diagnostics.CodeAnalysis;

namespace Tumbrook.Platform;

/// <summary>A piece of behaviour or data on a scene object. The engine calls the callbacks that a class overrides.</summary>
/// <remarks>The engine looks up which callbacks a class overrides, and a copy takes over a component's own members.</remarks>
[DynamicallyAccessedMembers(
    DynamicallyAccessedMemberTypes.PublicMethods
        | DynamicallyAccessedMemberTypes.NonPublicMethods
        | DynamicallyAccessedMemberTypes.PublicProperties
        | DynamicallyAccessedMemberTypes.NonPublicProperties
        | DynamicallyAccessedMemberTypes.PublicFields
        | DynamicallyAccessedMemberTypes.NonPublicFields
)]
public abstract partial class Component : ISceneMember
{
    SceneObject? _sceneObject;
    bool _enabled = true;
    List<Routine>? _routines;

    public SceneObject sceneObject =>
        _sceneObject ?? throw new InvalidOperationException($"This {GetType().Name} is not on an object yet.");

    /// <summary>A disabled component gets no start, step or update callbacks; its routines go on.</summary>
    public bool enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            RefreshEnabled();
        }
    }

    /// <summary>True between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    public bool isActiveAndEnabled { get; private set; }

    public bool isDestroyed { get; private set; }

    /// <summary>Runs once, when the object first goes live. Its whole tree exists by then.</summary>
    protected virtual void OnCreate() { }

    /// <summary>Runs whenever the component goes live, after every new component of the same tree was created.</summary>
    protected virtual void OnEnable() { }

    /// <summary>Runs once, before the first physics step or update.</summary>
    protected virtual void Start() { }

    protected virtual void PhysicsStep() { }

    protected virtual void Update() { }

    protected virtual void LateUpdate() { }

    protected virtual void OnDisable() { }

    /// <summary>Runs only if <see cref="OnCreate"/> has.</summary>
    protected virtual void OnDestroy() { }

    protected virtual void OnFocusChanged(bool hasFocus) { }

    /// <summary>Runs when the window is minimised or restored.</summary>
    protected virtual void OnPauseChanged(bool isPaused) { }

    protected virtual void OnQuit() { }

    /// <summary>Runs the routine up to its first wait. On an object that is not live, does nothing.</summary>
    public Routine? StartRoutine(IEnumerator<Wait> steps)
    {
        if (!sceneObject.activeInHierarchy || isDestroyed)
            return null;

        var engine = Engine.Current;
        var routine = new Routine(this, steps, engine.time);
        (_routines ??= []).Add(routine);
        engine.routines.Add(routine);
        routine.Begin();
        return routine;
    }

    public void StopAllRoutines()
    {
        while (_routines is [.., var last])
            last.Stop();
    }

    /// <summary>Removes this component from its object at the end of the frame.</summary>
    public void DestroyComponent()
    {
        _isDoomed = true;
        Engine.Current.scene.Doom(this);
    }

    public T? GetComponent<T>()
        where T : class => sceneObject.GetComponent<T>();

    public bool TryGetComponent<T>([NotNullWhen(true)] out T? component)
        where T : class => sceneObject.TryGetComponent(out component);

    public T RequireComponent<T>()
        where T : class => sceneObject.RequireComponent<T>();

    public T? GetComponentInChildren<T>(bool includeInactive = false)
        where T : class => sceneObject.GetComponentInChildren<T>(includeInactive);

    public List<T> GetComponentsInChildren<T>(bool includeInactive = false)
        where T : class => sceneObject.GetComponentsInChildren<T>(includeInactive);

    public T? GetComponentInParent<T>(bool includeInactive = false)
        where T : class => sceneObject.GetComponentInParent<T>(includeInactive);

    public override string ToString() => $"{GetType().Name} on {_sceneObject?.path ?? "nothing"}";

    internal void Forget(Routine routine) => _routines?.Remove(routine);
}
