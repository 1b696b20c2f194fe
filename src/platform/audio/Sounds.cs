/*
 * Maps bare names to recipe files once, then parses a recipe when its clip is first asked for and
 * keeps that clip for later calls.
 */
using System.Collections.Concurrent;
using System.Collections.Frozen;

namespace Tumbrook.Platform;

/// <summary>The clips that the recipes in data/sounds and data/music describe, by bare file name.</summary>
public static class Sounds
{
    /// <summary>
    /// A sound and a piece of music cannot share a name: the duplicate key would throw here.
    /// </summary>
    static readonly FrozenDictionary<string, string> _filesByName = BuiltInFiles
        .List("sounds")
        .Concat(BuiltInFiles.List("music"))
        .ToFrozenDictionary(file => Path.GetFileNameWithoutExtension(file));

    static readonly ConcurrentDictionary<string, AudioClip> _clips = new();

    public static IEnumerable<string> names => _filesByName.Keys.Order(StringComparer.Ordinal);

    /// <summary>
    /// If Load throws, nothing is stored and the next call tries again.
    /// </summary>
    public static AudioClip Get(string name) => _clips.GetOrAdd(name, Load);

    static AudioClip Load(string name)
    {
        string file = _filesByName.GetValueOrDefault(name) ?? throw new MissingAssetException("sound", name);
        return new(name, Recipe.Parse(file, BuiltInFiles.ReadText(file)));
    }
}
