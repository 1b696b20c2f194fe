using System.Collections.Concurrent;

namespace Tumbrook.Platform;

/// <summary>The game's pictures by name: "hazards/launch-pad" is <c>data/art/hazards/launch-pad.svg</c>.</summary>
public static class Art
{
    const string Folder = "art";
    const string Extension = ".svg";

    // Sprites never change, so every game in the process shares them.
    static readonly ConcurrentDictionary<string, Sprite> _sprites = new();
    static readonly ConcurrentQueue<Sprite> _loadOrder = new();

    /// <summary>How many sprites have been asked for so far.</summary>
    internal static int loadedCount => _loadOrder.Count;

    /// <summary>The sprites asked for so far, oldest first.</summary>
    internal static IEnumerable<Sprite> loaded => _loadOrder;

    /// <summary>The name of every picture that ships.</summary>
    public static IEnumerable<string> names =>
        BuiltInFiles
            .List(Folder)
            .Where(path => path.EndsWith(Extension, StringComparison.Ordinal))
            .Select(path => path[(Folder.Length + 1)..^Extension.Length]);

    public static bool Exists(string name) => BuiltInFiles.Exists(PathOf(name));

    /// <summary>Reads only the picture's header; nothing is rasterised until a window draws it.</summary>
    /// <exception cref="MissingAssetException">No picture has that name.</exception>
    public static Sprite Get(string name)
    {
        if (_sprites.TryGetValue(name, out var known))
            return known;
        if (!Exists(name))
            throw new MissingAssetException("sprite", name);

        string path = PathOf(name);
        var sprite = SvgArt.Load(name, () => BuiltInFiles.ReadText(path));
        if (_sprites.TryAdd(name, sprite))
            _loadOrder.Enqueue(sprite);
        return _sprites[name];
    }

    static string PathOf(string name) => $"{Folder}/{name}{Extension}";
}
