namespace Tumbrook.Platform;

/// <summary>A scene as an asset, filed under its name: a function that builds the top-level objects, in order.</summary>
public sealed record SceneDefinition(Func<IEnumerable<SceneObject>> build);

/// <summary>The live scene.</summary>
public static class Scene
{
    static SceneGraph graph => Engine.Current.scene;

    /// <summary>Empty until the first scene has loaded.</summary>
    public static string name => graph.name;

    public static IReadOnlyList<SceneObject> roots => graph.roots;

    /// <summary>Raised with the old scene's name, after its objects are gone and before the new ones are built.</summary>
    public static ref Action<string>? unloaded => ref graph.unloaded;

    /// <summary>Raised with the new scene's name, after its objects are created and enabled and before they start.</summary>
    public static ref Action<string>? loaded => ref graph.loaded;

    /// <summary>Raised once, after the first scene has loaded.</summary>
    public static ref Action? firstLoaded => ref graph.firstLoaded;

    /// <summary>Puts a detached tree into the scene, which wakes it.</summary>
    public static T Add<T>(T tree)
        where T : SceneObject
    {
        graph.AddRoot(tree);
        tree.RefreshActive();
        return tree;
    }

    /// <summary>Replaces the scene at the end of the frame.</summary>
    public static void Load(string sceneName) => LoadAsync(sceneName);

    /// <summary>As <see cref="Load"/>; completes when the new scene is in place.</summary>
    public static Task LoadAsync(string sceneName) => graph.RequestLoad(sceneName);

    /// <summary>The first component of a kind on a live object, even one that is still to be created.</summary>
    public static T? Find<T>(bool includeInactive = false)
        where T : class
    {
        foreach (var root in graph.roots)
        {
            if ((includeInactive || root.activeSelf) && root.GetComponentInChildren<T>(includeInactive) is { } found)
                return found;
        }
        return null;
    }

    public static List<T> FindAll<T>(bool includeInactive = false)
        where T : class
    {
        List<T> found = [];
        foreach (var root in graph.roots)
        {
            if (includeInactive || root.activeSelf)
                root.CollectComponentsInChildren(found, includeInactive);
        }
        return found;
    }

    /// <summary>The first live object with that name.</summary>
    public static SceneObject? FindObject(string objectName) => LiveObjects().FirstOrDefault(o => o.name == objectName);

    public static IEnumerable<SceneObject> LiveObjects() =>
        graph.roots.SelectMany(root => root.SelfAndDescendants()).Where(o => o.activeInHierarchy);
}
