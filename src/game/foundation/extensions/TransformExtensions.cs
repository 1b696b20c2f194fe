namespace Tumbrook.Game;

/// <summary>Walks the tree of scene objects.</summary>
public static class TransformExtensions
{
    /// <summary>The shallowest object of that name, starting with the parent itself.</summary>
    public static SceneObject? FindDeepChild(this SceneObject parent, string name)
    {
        var queue = new Queue<SceneObject>([parent]);
        while (queue.TryDequeue(out var node))
        {
            if (node.name == name)
                return node;
            foreach (var child in node.children)
                queue.Enqueue(child);
        }
        return null;
    }

    /// <summary>The names from the root down to the object, joined by "/".</summary>
    public static string GetHeirarchyString(this SceneObject node) => node.path;

    /// <summary>The children go at the end of the frame.</summary>
    public static void DestroyChildren(this SceneObject holder, IEnumerable<SceneObject>? exclude = null)
    {
        foreach (var child in holder.children.Except(exclude ?? []).ToArray())
            child.Destroy();
    }
}
