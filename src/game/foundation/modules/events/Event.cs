namespace QModules;

/// <summary>An event whose listeners are numbered, and are called in the order of their numbers.</summary>
public sealed class Event<T>
{
    readonly SortedDictionary<int, Action<T>> _listeners = [];

    /// <returns>The id by which to remove the listener.</returns>
    public int AddListener(Action<T> listener)
    {
        int id = _listeners.Count;
        while (!_listeners.TryAdd(id, listener))
            id++;
        return id;
    }

    public void RemoveListener(int id) => _listeners.Remove(id);

    public void RemoveAllListeners() => _listeners.Clear();

    public void Notify(T eventArgs)
    {
        foreach (var listener in _listeners.Values.ToArray())
            listener(eventArgs);
    }
}

/// <summary>An <see cref="Event{T}"/> without an argument.</summary>
public sealed class Event
{
    readonly Event<ValueTuple> _event = new();

    public int AddListener(Action listener) => _event.AddListener(_ => listener());

    public void RemoveListener(int id) => _event.RemoveListener(id);

    public void RemoveAllListeners() => _event.RemoveAllListeners();

    public void Notify() => _event.Notify(default);
}
