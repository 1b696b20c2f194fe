namespace Tumbrook.Game;

/// <summary>Runs an action over any sequence.</summary>
public static class IEnumerableExtensions
{
    public static void ForEach<T>(this IEnumerable<T> sequence, Action<T> action)
    {
        foreach (var item in sequence)
            action(item);
    }
}
