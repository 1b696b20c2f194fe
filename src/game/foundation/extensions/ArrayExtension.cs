namespace Tumbrook.Game;

/// <summary>Indices, random picks and shuffles of arrays and lists.</summary>
public static class ArrayExtension
{
    public static T First<T>(this T[] array) => array[0];

    public static T Last<T>(this T[] array) => array[^1];

    public static int FirstIndex<T>(this T[] array) => 0;

    public static int LastIndex<T>(this T[] array) => array.Length - 1;

    public static bool IsFirstIndex<T>(this T[] array, int index) => index == array.FirstIndex();

    public static bool IsLastIndex<T>(this T[] array, int index) => index == array.LastIndex();

    public static bool IsValidIndex<T>(this T[] array, int index) => index >= 0 && index < array.Length;

    /// <summary>Clamps to the length, which is one past the last element.</summary>
    public static int ClampedIndex<T>(this T[] array, int value) => Math.Clamp(value, 0, array.Length);

    public static int RandomIndex<T>(this IReadOnlyList<T> items) => Rng.Range(0, items.Count);

    public static T RandomElement<T>(this IReadOnlyList<T> items) => items[items.RandomIndex()];

    public static List<T> Shuffle<T>(this List<T> list) => Shuffle<List<T>, T>(list, count => Rng.Range(0, count));

    public static T[] Shuffle<T>(this T[] array) => Shuffle<T[], T>(array, count => Rng.Range(0, count));

    public static T[] Shuffle<T>(this T[] array, Random generator) => Shuffle<T[], T>(array, generator.Next);

    // Biased, since every position draws from the whole length. Seeded levels depend on exactly these draws.
    static TList Shuffle<TList, T>(TList items, Func<int, int> drawBelow)
        where TList : IList<T>
    {
        for (int i = 0; i < items.Count; i++)
        {
            int j = drawBelow(items.Count);
            (items[i], items[j]) = (items[j], items[i]);
        }
        return items;
    }
}
