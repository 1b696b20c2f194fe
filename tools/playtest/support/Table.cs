/*
 * Keeps the headings as the first row, so they count towards the column widths, which are worked
 * out only at printing.
 */
namespace Tumbrook.Playtest;

/// <summary>Rows of text, printed in aligned columns.</summary>
sealed class Table(params string[] headings)
{
    readonly List<string[]> _rows = [headings];

    public void Add(params string[] cells) => _rows.Add(cells);

    public void Print()
    {
        // Each row needs exactly as many cells as there are headings, or printing throws.
        int[] widths = [.. _rows[0].Select((_, column) => _rows.Max(row => row[column].Length))];
        Console.WriteLine();
        foreach (string[] row in _rows)
            Console.WriteLine(string.Join("  ", row.Select((cell, column) => cell.PadRight(widths[column]))).TrimEnd());
    }
}
