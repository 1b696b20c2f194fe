using System.Diagnostics.CodeAnalysis;

namespace Tumbrook.Playtest;

/// <summary>Finds the tool's verbs, picture sets and the like, so that adding one means adding only its file.</summary>
static class Discovery
{
    /// <summary>One instance of every concrete subclass, in the order of their names.</summary>
    /// <remarks>The tool's own assembly is never trimmed, published or not, so every class is still there.</remarks>
    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = "The tool's assembly is kept whole.")]
    [UnconditionalSuppressMessage("Trimming", "IL2111", Justification = "The tool's assembly is kept whole.")]
    public static IEnumerable<T> All<T>() =>
        typeof(Discovery)
            .Assembly.GetTypes()
            .Where(type => type.IsAssignableTo(typeof(T)) && !type.IsAbstract)
            .OrderBy(type => type.Name, StringComparer.Ordinal)
            .Select(Activator.CreateInstance)
            .Cast<T>();
}
