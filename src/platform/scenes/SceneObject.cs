using System.Collections;

namespace Tumbrook.Platform;

/// <summary>
/// A named node of the scene with a pose, components and children. A new object is detached: nothing on it wakes
/// until its tree joins the scene, through <see cref="Scene.Add"/> or by becoming the child of an object in it.
/// </summary>
public partial class SceneObject : ISceneMember, IEnumerable
{
    readonly List<Component> _components = [];
    readonly List<SceneObject> _children = [];

    public SceneObject(
        string name,
        Vector2 position = default,
        float rotation = 0,
        Vector2? scale = null,
        string tag = "",
        int layer = 0,
        bool active = true
    )
    {
        (this.name, this.tag, this.layer, activeSelf) = (name, tag, layer, active);
        (_localPosition, _localRotation, _localScale) = (position, rotation, scale ?? Vector2.One);
    }

    public string name { get; set; }

    public string tag { get; set; }

    /// <summary>The physics layer, from 0 to 31.</summary>
    public int layer { get; set; }

    /// <summary>What built this object, if it is the root of a template's tree. Build it again for a fresh copy.</summary>
    public Template? template { get; internal set; }

    public SceneObject? parent { get; private set; }

    public SceneObject root => parent?.root ?? this;

    public IReadOnlyList<SceneObject> children => _children;

    public IReadOnlyList<Component> components => _components;

    /// <summary>The names from the root down to this object, joined by slashes.</summary>
    public string path => parent is null ? name : $"{parent.path}/{name}";

    /// <summary>The place among the parent's children, which is also the order of drawing in a canvas.</summary>
    public int siblingIndex
    {
        get => parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (parent is null)
                return;
            parent._children.Remove(this);
            parent._children.Insert(Math.Clamp(value, 0, parent._children.Count), this);
            parent.OnChildrenChanged();
        }
    }

    public void SetAsFirstSibling() => siblingIndex = 0;

    public void SetAsLastSibling() => siblingIndex = int.MaxValue;

    /// <summary>Puts a component on this object. On a live object it is created and enabled at once.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        _components.Add(component);
        component.Attach(this);
        component.CreateIfLive();
        component.RefreshEnabled();
        return component;
    }

    /// <summary>Makes an object the last child of this one, keeping its local pose.</summary>
    public SceneObject Add(SceneObject child)
    {
        child.SetParent(this, keepWorldPose: false);
        return child;
    }

    public void Add(IEnumerable<SceneObject> newChildren)
    {
        foreach (var child in newChildren)
            Add(child);
    }

    /// <summary>Moves this object under another, or with null to the top of the scene.</summary>
    public void SetParent(SceneObject? newParent, bool keepWorldPose = true)
    {
        if (newParent == parent || isDestroyed)
            return;
        if (newParent is not null && newParent.IsWithin(this))
            throw new InvalidOperationException($"{path} cannot become a child of {newParent.path}.");

        var worldPose = keepWorldPose ? (position, rotation, worldScale) : default;
        bool wasInScene = isInScene;
        Detach();
        parent = newParent;
        if (newParent is not null)
            newParent._children.Add(this);
        else if (wasInScene)
            Engine.Current.scene.AddRoot(this);

        MarkPoseChanged();
        if (keepWorldPose)
            SetWorldPose(worldPose.position, worldPose.rotation, worldPose.worldScale);
        newParent?.OnChildrenChanged();
        RefreshActive();
    }

    /// <summary>True for the object itself and for all its descendants.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || (parent?.IsWithin(ancestor) ?? false);

    public override string ToString() => path;

    /// <summary>Called when a child is added, removed, reordered or switched on or off.</summary>
    protected virtual void OnChildrenChanged() { }

    void Detach()
    {
        if (isSceneRoot)
            Engine.Current.scene.RemoveRoot(this);
        parent?._children.Remove(this);
        parent?.OnChildrenChanged();
    }

    // Only here so that a template can list components and children in braces.
    IEnumerator IEnumerable.GetEnumerator() => _children.GetEnumerator();
}
