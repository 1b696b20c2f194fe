namespace Tumbrook.Game;

/// <summary>A named tuning value that the game's constants may override.</summary>
/// <remarks>
/// The name is the identity: what a game has looked up is kept with that game, so a variable can be a shared static
/// field or be made afresh inside a template.
/// </remarks>
public abstract class LoadableVariable(string name)
{
    public string name { get; } = name;

    /// <summary>Makes the next read ask the constants again.</summary>
    public abstract void Unload();
}

/// <summary>A variable whose value is fixed at its first read: the constant of its name and kind, else its own.</summary>
public abstract class LoadableVariable<T>(string name, T value) : LoadableVariable(name)
    where T : notnull
{
    static readonly PerGame<Dictionary<string, object?>> _cache = new(() => []);

    readonly T _value = value;

    public T Value
    {
        get
        {
            var cache = _cache.Value;
            if (!cache.TryGetValue(name, out object? constant))
                cache[name] = constant = AskLoader();
            return constant is T loaded ? loaded : _value;
        }
    }

    public override void Unload() => _cache.Value.Remove(name);

    protected abstract object? AskLoader();
}
