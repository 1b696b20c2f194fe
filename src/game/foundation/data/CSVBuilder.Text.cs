namespace Tumbrook.Game;

public sealed partial class CSVBuilder
{
    /// <summary>Reads a text whose lines all have the same number of cells; a final line feed starts one more line.</summary>
    /// <exception cref="IndexOutOfRangeException">A line has fewer cells than the widest.</exception>
    public static CSVBuilder Parse(string text)
    {
        var lines = SplitLines(text).Select(SplitCells).ToList();
        int width = lines.Max(cells => cells.Count);
        int shortLine = lines.FindIndex(cells => cells.Count < width);
        if (shortLine >= 0)
            throw NoSuchCell(lines[shortLine].Count, shortLine);

        var block = new string[width, lines.Count];
        for (int y = 0; y < lines.Count; y++)
        for (int x = 0; x < width; x++)
            block[x, y] = lines[y][x];
        return FromBlock(block);
    }

    public string ToCSV() => ToDSV(",");

    public string ToTSV() => ToDSV("\t");

    public string ToDSV(string delimiter) =>
        string.Join(
            '\n',
            Enumerable
                .Range(0, rowCount)
                .Select(y => string.Join(delimiter, Enumerable.Range(0, columnCount).Select(x => Quote(this[x, y]))))
        );

    /// <summary>Every stored cell, also those outside the counts.</summary>
    public string DebugContents() =>
        string.Concat(_sheet.Select(row => string.Concat(row.Select(cell => cell + ",")) + "\n"));

    static string Quote(string cell) => cell.AsSpan().ContainsAny(',', '\n') ? $"\"{cell}\"" : cell;

    static IEnumerable<string> SplitLines(string text)
    {
        int start = 0;
        do
        {
            int end = FindLineEnd(text, start);
            yield return text[start..end];
            start = text.IndexOf('\n', end) + 1;
        } while (start > 0);
    }

    // A line ends at a break outside quotes, or at a quote that is never closed.
    static int FindLineEnd(string text, int index)
    {
        for (; index < text.Length && text[index] is not ('\r' or '\n'); index++)
        {
            if (text[index] != '"')
                continue;
            int closing = text.IndexOf('"', index + 1);
            if (closing < 0)
                break;
            index = closing;
        }
        return index;
    }

    static List<string> SplitCells(string line)
    {
        var cells = new List<string>();
        bool isQuoted = false;
        int start = 0;
        for (int index = 0; index <= line.Length; index++)
        {
            if (index == line.Length || (line[index] == ',' && !isQuoted))
            {
                cells.Add(line[start..index].Trim('"').Replace("\"\"", "\""));
                start = index + 1;
            }
            else if (line[index] == '"')
            {
                isQuoted = !isQuoted;
            }
        }
        return cells;
    }
}
