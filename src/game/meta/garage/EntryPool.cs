namespace Tumbrook.Game;

/// <summary>The entries of a list, which are made on first need and reused at every rebuild.</summary>
public sealed class EntryPool<T>(Template<T> template, SceneObject container)
    where T : Component
{
    readonly List<T> _entries = [];
    int _numUsed;

    /// <summary>The entries that the last rebuild handed out, in order.</summary>
    public IEnumerable<T> used => _entries.Take(_numUsed);

    public void BeginRebuild() => _numUsed = 0;

    /// <summary>The next entry, shown at the end of the container or of <paramref name="parent"/>.</summary>
    public T Next(SceneObject? parent = null)
    {
        if (_numUsed == _entries.Count)
            _entries.Add(template.Spawn(parent ?? container));

        var entry = _entries[_numUsed++];
        entry.sceneObject.SetParent(parent ?? container, keepWorldPose: false);
        entry.sceneObject.SetAsLastSibling();
        entry.sceneObject.SetActive(true);
        return entry;
    }

    public void EndRebuild()
    {
        foreach (var surplus in _entries.Skip(_numUsed))
            surplus.sceneObject.SetActive(false);
    }
}
