namespace Tumbrook.Game;

/// <summary>Reads tables whose last entry holds for every later step.</summary>
internal static class StepTables
{
    public static T AtOrLast<T>(this T[] table, int step) => table[Math.Clamp(step, 0, table.Length - 1)];
}
