/*
 * Looks up components of a scene object by interface, and sets one layer on a whole subtree. The
 * GetInterface methods first ask IsInterface, and search only if T passes; for a class type they
 * give null or an empty array.
 */
namespace Tumbrook.Game;

/// <summary>Finds the components of a scene object by the interfaces they implement.</summary>
public static class SceneObjectExtensions
{
    public static T? GetInterface<T>(this SceneObject target)
        where T : class => IsInterface<T>() ? target.GetComponent<T>() : null;

    public static T? GetInterfaceInChildren<T>(this SceneObject target, bool includeInactive = false)
        where T : class => IsInterface<T>() ? target.GetComponentInChildren<T>(includeInactive) : null;

    public static T? GetInterfaceInParent<T>(this SceneObject target)
        where T : class => IsInterface<T>() ? target.GetComponentInParent<T>() : null;

    /// <summary>
    /// The spread copies the results into an array that belongs to the caller.
    /// </summary>
    public static T[] GetInterfaces<T>(this SceneObject target)
        where T : class => IsInterface<T>() ? [.. target.GetComponents<T>()] : [];

    public static T[] GetInterfacesInChildren<T>(this SceneObject target, bool includeInactive = false)
        where T : class => IsInterface<T>() ? [.. target.GetComponentsInChildren<T>(includeInactive)] : [];

    public static T[] GetInterfacesInParent<T>(this SceneObject target)
        where T : class => IsInterface<T>() ? [.. target.GetComponentsInParent<T>()] : [];

    /// <summary>
    /// Makes no interface check, so T may also be a concrete component class.
    /// </summary>
    public static bool HasComponent<T>(this SceneObject target)
        where T : class => target.GetComponent<T>() is not null;

    /// <summary>
    /// Overwrites the layer of each descendant, even one that had a different layer from its
    /// parent.
    /// </summary>
    public static void SetLayerRecursively(this SceneObject? target, int layer)
    {
        if (target is null)
            return;
        target.layer = layer;
        foreach (var child in target.children)
            child.SetLayerRecursively(layer);
    }

    static bool IsInterface<T>()
    {
        // A wrong T is logged on each call but does not throw.
        if (!typeof(T).IsInterface)
            Log.Error(typeof(T).FullName + ": is not an actual interface!");
        return typeof(T).IsInterface;
    }
}
