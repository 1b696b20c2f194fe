namespace Tumbrook.Playtest;

/// <summary>Finds the tool's verbs, picture sets and the like, so that adding one means adding only its file.</summary>
static class Discovery
{
    /// <summary>One instance of every concrete subclass, in the order of their names.</summary>
    public static IEnumerable<T> All<T>() =>
        typeof(Discovery)
            .Assembly.GetTypes()
            .Where(type => type.IsAssignableTo(typeof(T)) && !type.IsAbstract)
            .OrderBy(type => type.Name, StringComparer.Ordinal)
            .Select(Activator.CreateInstance)
            .Cast<T>();
}
