/*
 * Drives a component through its life: attached, created once, enabled and disabled any number of
 * times, started once, then retired. SceneObject and SceneGraph call in here when the live state
 * changes; creating, refreshing, starting and retiring check flags first, so a repeated call
 * changes nothing. Overriding finds by reflection which tick and start callbacks a class
 * overrides, and that bit set decides which tick lists a component joins and whether it must wait
 * for a start. Callbacks go through Invoke, which logs failures so that one component does not
 * stop the rest.
 */
using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Tumbrook.Platform;

/// <summary>The engine's callbacks. The three that run every frame or step come first and number the tick lists.</summary>
enum Callback
{
    /// <summary>
    /// The number of a callback is also its bit in the override set: Update is 1 &lt;&lt; 1 = 2,
    /// Start is 1 &lt;&lt; 5 = 32.
    /// </summary>
    PhysicsStep,
    Update,
    LateUpdate,
    Create,
    Enable,
    Start,
    Disable,
    Destroy,
    FocusGained,
    FocusLost,
    Paused,
    Resumed,
    Quit,
}

public abstract partial class Component
{
    static readonly ConcurrentDictionary<Type, int> _overridesByType = new();

    int _overrides;
    bool _isDoomed;
    bool _hasStarted;

    /// <summary>A bit for each tick list that holds this component.</summary>
    internal int tickLists;

    /// <summary>
    /// SceneGraph counts from 1, so 0 means not created yet.
    /// </summary>
    internal long creationOrder { get; private set; }
    internal bool isCreated => creationOrder != 0;

    /// <summary>Called when the component is put on an object, live or not.</summary>
    protected virtual void OnAttached() { }

    internal void Attach(SceneObject owner)
    {
        if (_sceneObject is not null)
            throw new InvalidOperationException($"{this} cannot also be put on {owner.path}.");
        _sceneObject = owner;
        OnAttached();
    }

    internal void CreateIfLive()
    {
        if (isCreated || isDestroyed || !sceneObject.activeInHierarchy)
            return;
        // Set before the callback runs, so that a nested call from within OnCreate returns at the
        // check above.
        creationOrder = Engine.Current.scene.NextCreationOrder();
        var type = GetType();
        _overrides = _overridesByType.TryGetValue(type, out int known)
            ? known
            : _overridesByType[type] = Overriding.Find(type);
        // A class without its own Start counts as started, so Enable puts it straight on the tick
        // lists instead of queueing it.
        _hasStarted = !Overrides(Callback.Start);
        Invoke(Callback.Create);
    }

    internal void RefreshEnabled()
    {
        // Tests isCreated first because sceneObject throws while there is no owner, and enabled
        // can be set that early. Being doomed blocks only switching on; a doomed component can
        // still be disabled.
        bool shouldRun = isCreated && _enabled && sceneObject.activeInHierarchy && !isDestroyed;
        if (shouldRun && !isActiveAndEnabled && !isDoomed)
            Enable();
        else if (!shouldRun && isActiveAndEnabled)
            Disable();
    }

    internal void StartIfDue()
    {
        // A component switched off since it was queued stays unstarted, and its next Enable queues
        // it again.
        if (_hasStarted || !isActiveAndEnabled || isDoomed)
            return;
        _hasStarted = true;
        JoinTickLists();
        Invoke(Callback.Start);
    }

    /// <summary>Ends the component's life. Returns false if it had ended already.</summary>
    internal bool Retire()
    {
        if (isDestroyed)
            return false;
        // Marked first, so that OnDisable cannot switch the component back on. Routines stop after
        // the callbacks, which also ends any that those callbacks started.
        _isDoomed = true;
        if (isActiveAndEnabled)
            Disable();
        if (isCreated)
            Invoke(Callback.Destroy);
        StopAllRoutines();
        return isDestroyed = true;
    }

    bool isDoomed => _isDoomed || sceneObject.isDoomed;

    void Enable()
    {
        isActiveAndEnabled = true;
        if (_hasStarted)
            JoinTickLists();
        else
            Engine.Current.scene.QueueStart(this);
        Invoke(Callback.Enable);
    }

    void Disable()
    {
        // The tick lists are left alone: SceneGraph.Run drops the component on its next pass, or
        // keeps its place if it is enabled again before then.
        isActiveAndEnabled = false;
        Invoke(Callback.Disable);
    }

    void JoinTickLists()
    {
        for (var tick = Callback.PhysicsStep; tick <= Callback.LateUpdate; tick++)
        {
            if (Overrides(tick))
                Engine.Current.scene.Enlist(this, tick);
        }
    }

    /// <summary>
    /// Meaningful only for the three ticks and Start, the callbacks that Overriding.Find records;
    /// for the others the bit is always 0.
    /// </summary>
    bool Overrides(Callback callback) => (_overrides & (1 << (int)callback)) != 0;

    internal void Invoke(Callback callback)
    {
        try
        {
            // An exception in which DataFileException.Within finds something is not caught here
            // and reaches the caller.
            Dispatch(callback);
        }
        catch (Exception exception) when (DataFileException.Within(exception) is null)
        {
            Log.Fault($"{callback} of {this} failed", exception);
        }
    }

    void Dispatch(Callback callback)
    {
        // csharpier-ignore
        switch (callback)
        {
            case Callback.PhysicsStep: PhysicsStep(); break;
            case Callback.Update: Update(); break;
            case Callback.LateUpdate: LateUpdate(); break;
            case Callback.Create: OnCreate(); break;
            case Callback.Enable: OnEnable(); break;
            case Callback.Start: Start(); break;
            case Callback.Disable: OnDisable(); break;
            case Callback.Destroy: OnDestroy(); break;
            case Callback.FocusGained or Callback.FocusLost: OnFocusChanged(callback == Callback.FocusGained); break;
            case Callback.Paused or Callback.Resumed: OnPauseChanged(callback == Callback.Paused); break;
            case Callback.Quit: OnQuit(); break;
        }
    }
}

/// <summary>Finds the callbacks that a class of component overrides. It stands apart from the class, whose methods a published game keeps for this.</summary>
static class Overriding
{
    /// <summary>Most components tick in no phase or in one, so each is listed only where it has something to do.</summary>
    internal static int Find(
        [DynamicallyAccessedMembers(
            DynamicallyAccessedMemberTypes.PublicMethods | DynamicallyAccessedMemberTypes.NonPublicMethods
        )]
            Type type
    )
    {
        Callback[] listed = [Callback.PhysicsStep, Callback.Update, Callback.LateUpdate, Callback.Start];
        const BindingFlags Protected = BindingFlags.Instance | BindingFlags.NonPublic;
        // The enum names must match the method names. An override in an intermediate base class
        // counts too, and so does a lookup that finds nothing, since null differs from Component.
        // Overriding Update and Start gives 2 + 32 = 34.
        return listed
            .Where(callback => type.GetMethod(callback.ToString(), Protected, [])?.DeclaringType != typeof(Component))
            .Sum(callback => 1 << (int)callback);
    }
}
