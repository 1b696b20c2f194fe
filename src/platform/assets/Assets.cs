namespace Tumbrook.Platform;

/// <summary>A game's scenes, templates and settings by path. Each is made at first use and kept for that game.</summary>
public sealed class AssetIndex
{
    readonly Dictionary<string, Lazy<object>> _assets = [];

    public IEnumerable<string> paths => _assets.Keys;

    public void Add(string path, Func<object> create)
    {
        if (!_assets.TryAdd(path, new(create, LazyThreadSafetyMode.None)))
            throw new InvalidOperationException($"Two assets are filed under \"{path}\".");
    }

    public void AddTemplate(string path, Func<SceneObject> build) => Add(path, () => new Template(build));

    public void AddTemplate<T>(string path, Func<SceneObject> build)
        where T : class => Add(path, () => new Template<T>(build));

    public void AddScene(string name, Func<IEnumerable<SceneObject>> build) =>
        Add(name, () => new SceneDefinition(build));

    /// <summary>Puts another asset in the place of one, or with null takes it away.</summary>
    public void Replace(string path, Func<object>? create)
    {
        _assets.Remove(path);
        if (create is not null)
            Add(path, create);
    }

    public object? Find(string path) => _assets.GetValueOrDefault(path)?.Value;
}

/// <summary>The running game's assets.</summary>
public static class Assets
{
    public static T Load<T>(string path)
        where T : class => Find<T>(path) ?? throw new MissingAssetException(typeof(T).Name, path);

    /// <summary>Null when the path holds nothing of that type.</summary>
    public static T? Find<T>(string path)
        where T : class => Engine.Current.assets.Find(path) as T;

    /// <summary>Everything of a type whose path starts with the prefix, in the order of filing.</summary>
    public static List<T> LoadAll<T>(string prefix)
        where T : class =>
        [
            .. Engine
                .Current.assets.paths.Where(path => path.StartsWith(prefix, StringComparison.Ordinal))
                .Select(Find<T>)
                .OfType<T>(),
        ];
}

public sealed class MissingAssetException(string kind, string name) : Exception($"There is no {kind} \"{name}\".");
