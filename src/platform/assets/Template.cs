namespace Tumbrook.Platform;

/// <summary>A function that builds a detached object tree, any number of times.</summary>
public class Template(Func<SceneObject> build)
{
    SceneObject? _blueprint;

    /// <summary>A detached copy that never wakes, for reading the template's settings.</summary>
    public SceneObject blueprint => _blueprint ??= Build();

    /// <summary>The name of the tree's root.</summary>
    public string name => blueprint.name;

    public SceneObject Build()
    {
        var tree = build();
        tree.template = this;
        return tree;
    }

    /// <summary>Builds a copy under a parent, or at the top of the scene, with the local pose that it was built with.</summary>
    public SceneObject Spawn(SceneObject? parent = null) => Join(Build(), parent);

    /// <summary>Builds a copy that already has this world pose when it wakes.</summary>
    public SceneObject Spawn(Vector2 position, float rotation = 0, SceneObject? parent = null)
    {
        var tree = Build();
        tree.localPosition = parent?.InverseTransformPoint(position) ?? position;
        tree.localRotation = tree.inheritsRotation ? rotation - (parent?.rotation ?? 0) : rotation;
        return Join(tree, parent);
    }

    static SceneObject Join(SceneObject tree, SceneObject? parent) => parent?.Add(tree) ?? Scene.Add(tree);
}

/// <summary>A template known by the component that its users work with.</summary>
public sealed class Template<T>(Func<SceneObject> build) : Template(build)
    where T : class
{
    /// <summary>The component on the <see cref="Template.blueprint"/>.</summary>
    public T prototype => MainComponent(blueprint);

    public new T Spawn(SceneObject? parent = null) => MainComponent(base.Spawn(parent));

    public new T Spawn(Vector2 position, float rotation = 0, SceneObject? parent = null) =>
        MainComponent(base.Spawn(position, rotation, parent));

    static T MainComponent(SceneObject tree) =>
        tree.GetComponentInChildren<T>(includeInactive: true)
        ?? throw new InvalidOperationException($"The template {tree.name} has no {typeof(T).Name}.");
}
