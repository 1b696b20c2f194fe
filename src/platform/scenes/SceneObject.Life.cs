namespace Tumbrook.Platform;

public partial class SceneObject
{
    bool _isDoomed;

    /// <summary>This object's own switch.</summary>
    public bool activeSelf { get; private set; }

    /// <summary>True when the object is live: in the scene, and switched on along with all its ancestors.</summary>
    public bool activeInHierarchy { get; private set; }

    public bool isInScene => root.isSceneRoot;

    public bool isDestroyed { get; private set; }

    /// <summary>True from the call to <see cref="Destroy"/> on this object or an ancestor.</summary>
    public bool isDoomed => _isDoomed || parent is { isDoomed: true };

    internal bool isSceneRoot { get; set; }
    internal bool survivesSceneLoads { get; private set; }

    public void SetActive(bool active)
    {
        if (activeSelf == active)
            return;
        activeSelf = active;
        parent?.OnChildrenChanged();
        RefreshActive();
    }

    /// <summary>Moves the object to the top of the scene, where loading another scene leaves it alone.</summary>
    public void KeepAcrossSceneLoads()
    {
        SetParent(null);
        survivesSceneLoads = true;
    }

    /// <summary>Destroys the object and its descendants at the end of the frame.</summary>
    public void Destroy()
    {
        if (_isDoomed)
            return;
        _isDoomed = true;
        Engine.Current.scene.Doom(this);
    }

    /// <summary>Destroys the object after that many scaled seconds, whether or not it is live by then.</summary>
    public void DestroyAfter(float seconds) => Engine.Current.scene.DoomLater(this, seconds);

    internal void RefreshActive()
    {
        if (activeInHierarchy != shouldBeLive)
            RefreshActive(this);
    }

    /// <summary>Sets every live flag before any callback runs, and creates every component before any is enabled.</summary>
    internal static void RefreshActive(params ReadOnlySpan<SceneObject> trees)
    {
        var scene = Engine.Current.scene;
        var affected = scene.RentComponentList();
        foreach (var tree in trees)
            tree.SpreadActive(affected);
        foreach (var component in affected)
        {
            if (component.sceneObject.activeInHierarchy)
                component.CreateIfLive();
            else
                component.StopAllRoutines();
        }
        foreach (var component in affected)
            component.RefreshEnabled();
        scene.ReturnComponentList(affected);
    }

    bool shouldBeLive => activeSelf && !isDestroyed && (parent?.activeInHierarchy ?? isSceneRoot);

    void SpreadActive(List<Component> affected)
    {
        if (activeInHierarchy == shouldBeLive)
            return;
        activeInHierarchy = !activeInHierarchy;
        affected.AddRange(_components);
        foreach (var child in _children)
            child.SpreadActive(affected);
    }

    /// <summary>Switches the trees off first, so that no disable callback meets a destroyed neighbour.</summary>
    internal static void DestroyNow(params ReadOnlySpan<SceneObject> trees)
    {
        var scene = Engine.Current.scene;
        var affected = scene.RentComponentList();
        foreach (var tree in trees)
        {
            tree._isDoomed = true;
            tree.SwitchOffForGood(affected);
        }
        foreach (var component in affected)
            component.RefreshEnabled();
        foreach (var component in affected)
            component.Retire();
        foreach (var tree in trees)
        {
            tree.MarkDestroyed();
            tree.Detach();
        }
        scene.ReturnComponentList(affected);
    }

    void SwitchOffForGood(List<Component> affected)
    {
        activeInHierarchy = false;
        affected.AddRange(_components);
        foreach (var child in _children)
            child.SwitchOffForGood(affected);
    }

    void MarkDestroyed()
    {
        isDestroyed = true;
        activeInHierarchy = false;
        foreach (var child in _children)
            child.MarkDestroyed();
    }

    internal void RemoveNow(Component component)
    {
        if (component.Retire())
            _components.Remove(component);
    }
}
