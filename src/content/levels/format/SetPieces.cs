using System.Collections.Frozen;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Tumbrook.Content;

/// <summary>Makes a static method, anywhere in this project, a set piece that level files can name. It takes a <see cref="Placement"/>.</summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class SetPieceAttribute(string name) : Attribute
{
    public string name { get; } = name;
}

/// <summary>Every set piece that level files can name.</summary>
/// <remarks>A published game keeps the whole of its own assemblies, so that every set piece is still there to be found.</remarks>
[UnconditionalSuppressMessage("Trimming", "IL2026", Justification = "The game's own assemblies are not trimmed.")]
[UnconditionalSuppressMessage("Trimming", "IL2070", Justification = "The game's own assemblies are not trimmed.")]
public static class SetPieces
{
    static readonly Lazy<FrozenDictionary<string, Action<Placement>>> _byName = new(() =>
        typeof(SetPieces)
            .Assembly.GetTypes()
            .Where(type => type is { IsAbstract: true, IsSealed: true })
            .SelectMany(type => type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
            .SelectMany(
                method => method.GetCustomAttributes<SetPieceAttribute>(),
                (method, piece) => (piece.name, place: method.CreateDelegate<Action<Placement>>())
            )
            .ToDictionary()
            .ToFrozenDictionary()
    );

    public static IEnumerable<string> names => _byName.Value.Keys.Order();

    /// <summary>Finding the set pieces reads every method of this project, which can pass on another thread while the game starts.</summary>
    public static void PrepareInBackground() => Task.Run(() => _byName.Value);

    public static void Place(Placement placement)
    {
        var options = placement.options;
        var place =
            _byName.Value.GetValueOrDefault(options.keyword)
            ?? throw options.Error(
                $"There is no set piece \"{options.keyword}\". There are: {string.Join(", ", names)}."
            );
        place(placement);
        options.RejectUnread();
    }
}
