/*
 * Walks the object tree for components and objects, reading _components, _children and parent
 * afresh on each call, with nothing cached. The single lookups rest on GetComponent and stop at
 * the first match, while the list forms gather all matches. Going down, a switched-off child hides
 * its whole subtree; going up, a switched-off ancestor is passed over but the walk goes on above
 * it. includeInactive lifts both rules, and Find and SelfAndDescendants ignore the switches.
 */
using System.Diagnostics.CodeAnalysis;

namespace Tumbrook.Platform;

// Searches run depth-first in sibling order, by class or interface. They start at the object itself, whatever its
// own switch says, so that they also work on detached templates.
public partial class SceneObject
{
    public T? GetComponent<T>()
        where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    public bool TryGetComponent<T>([NotNullWhen(true)] out T? component)
        where T : class => (component = GetComponent<T>()) is not null;

    /// <summary>For a component without which the caller cannot work.</summary>
    public T RequireComponent<T>()
        where T : class => GetComponent<T>() ?? throw new InvalidOperationException($"{path} has no {typeof(T).Name}.");

    public List<T> GetComponents<T>()
        where T : class => [.. _components.OfType<T>()];

    public T? GetComponentInChildren<T>(bool includeInactive = false)
        where T : class
    {
        if (GetComponent<T>() is { } own)
            return own;
        foreach (var child in _children)
        {
            // The switch is tested here because the call on the child does not test its own. With
            // Body off and Arm on beneath it, Arm is not reached.
            if ((includeInactive || child.activeSelf) && child.GetComponentInChildren<T>(includeInactive) is { } found)
                return found;
        }
        return null;
    }

    public List<T> GetComponentsInChildren<T>(bool includeInactive = false)
        where T : class
    {
        List<T> found = [];
        CollectComponentsInChildren(found, includeInactive);
        return found;
    }

    /// <summary>Appends to a list of the caller's, for searches that run every frame.</summary>
    public void CollectComponentsInChildren<T>(List<T> found, bool includeInactive = false)
        where T : class
    {
        // The list is not cleared first, so a caller that reuses one must empty it or old matches
        // stay.
        foreach (var component in _components)
        {
            if (component is T match)
                found.Add(match);
        }
        foreach (var child in _children)
        {
            if (includeInactive || child.activeSelf)
                child.CollectComponentsInChildren(found, includeInactive);
        }
    }

    public T? GetComponentInParent<T>(bool includeInactive = false)
        where T : class
    {
        for (var above = this; above is not null; above = above.parent)
        {
            if ((includeInactive || above.activeSelf || above == this) && above.GetComponent<T>() is { } found)
                return found;
        }
        return null;
    }

    public List<T> GetComponentsInParent<T>(bool includeInactive = false)
        where T : class
    {
        List<T> found = [];
        for (var above = this; above is not null; above = above.parent)
        {
            if (includeInactive || above.activeSelf || above == this)
                found.AddRange(above._components.OfType<T>());
        }
        return found;
    }

    /// <summary>The descendant at a path of child names such as "Body/Arm", live or not.</summary>
    public SceneObject? Find(string childPath)
    {
        var current = this;
        // Takes the first child of each name and never backtracks: with two children called Body,
        // "Body/Arm" gives null if only the second has an Arm. Empty steps are dropped, so a path
        // without names gives the object itself.
        foreach (string step in childPath.Split('/', StringSplitOptions.RemoveEmptyEntries))
            current = current?._children.Find(child => child.name == step);
        return current;
    }

    public IEnumerable<SceneObject> SelfAndDescendants()
    {
        var open = new Stack<SceneObject>([this]);
        while (open.TryPop(out var current))
        {
            yield return current;
            // Pushed last to first because the stack returns the latest: children A, B go in as B,
            // A and come out as A, B. They are read after the yield, so what the caller adds to
            // current meanwhile is visited too.
            for (int i = current._children.Count - 1; i >= 0; i--)
                open.Push(current._children[i]);
        }
    }
}
