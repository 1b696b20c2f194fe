using System.Collections.Frozen;

namespace Tumbrook.Platform;

/// <summary>
/// The files that ship in the data folder, by names such as "art/ui/panel.svg". A name is looked up in an index and
/// never joined into a path, so no outside text can reach another file.
/// </summary>
public static class BuiltInFiles
{
    static readonly FrozenDictionary<string, string> _pathsByName = Index(
        Path.Combine(AppContext.BaseDirectory, "data")
    );

    public static bool Exists(string name) => _pathsByName.ContainsKey(name);

    public static string PathOf(string name) =>
        _pathsByName.GetValueOrDefault(name) ?? throw new MissingAssetException("data file", name);

    public static string ReadText(string name) => File.ReadAllText(PathOf(name));

    /// <summary>The names of all files in a folder and below it, in alphabetical order.</summary>
    public static IEnumerable<string> List(string folder) =>
        _pathsByName
            .Keys.Where(name => name.StartsWith(folder + "/", StringComparison.Ordinal))
            .Order(StringComparer.Ordinal);

    static FrozenDictionary<string, string> Index(string root) =>
        (
            Directory.Exists(root) ? Directory.EnumerateFiles(root, "*", SearchOption.AllDirectories) : []
        ).ToFrozenDictionary(path => Path.GetRelativePath(root, path).Replace('\\', '/'));
}

/// <summary>A mistake in a data file, with the place where it is.</summary>
/// <remarks>The game cannot go on without its data: the engine lets this end the game, not just the callback.</remarks>
public sealed class DataFileException(string file, int line, string problem) : Exception($"{file}:{line}: {problem}")
{
    public string file { get; } = file;
    public int line { get; } = line;
    public string problem { get; } = problem;

    /// <summary>The mistake behind a failure, also one met while a type was first set up or inside a task.</summary>
    public static DataFileException? Within(Exception? error) =>
        error switch
        {
            null => null,
            DataFileException mistake => mistake,
            AggregateException { InnerExceptions: [var only] } => Within(only),
            _ => Within(error.InnerException),
        };
}
