namespace Tumbrook.Game;

/// <summary>What the catalog's sheet readers share: the walk below the header, and the handling of a faulty sheet.</summary>
internal static class CatalogSheet
{
    /// <summary>One line of a sheet. Reading a column that the sheet lacks fails the whole sheet.</summary>
    public readonly struct Row(CSVBuilder sheet, int number)
    {
        public string name => Text(0);

        public string Text(int column) => sheet[column, number] ?? "";

        public string? Optional(int column) => sheet.GetValue(column, number);

        public int Int(int column) => ParseHelper.ParseCsvInt(Text(column), number);

        public float Float(int column) => ParseHelper.ParseCsvFloat(Text(column), number);
    }

    /// <summary>Runs <paramref name="read"/> on the rows, and hands any failure's message and trace to <paramref name="fail"/>.</summary>
    public static bool Read(string reader, string? text, Action<Row[]> read, Action<string> fail)
    {
        if (text is null)
        {
            Log.Info($"[{reader}] RawData is null");
            return false;
        }

        try
        {
            var sheet = CSVBuilder.Parse(text);
            read([.. Enumerable.Range(0, sheet.rowCount).Skip(1).Select(number => new Row(sheet, number))]);
            return true;
        }
        catch (Exception error) when (error is FormatException or IndexOutOfRangeException or ArgumentException)
        {
            fail($"{error.Message}\n{error.StackTrace}");
            return false;
        }
    }

    /// <summary>
    /// Reads a sheet of upgrade tables: each run of rows of one name becomes, row by row through
    /// <paramref name="readRow"/>, the new table of the item of that name; a run whose name no item has is noted as
    /// <paramref name="kind"/> when <paramref name="errorMissing"/> asks for it. A faulty sheet goes to
    /// <paramref name="fail"/>.
    /// </summary>
    public static bool ReadUpgradeSheet<T, TLevel>(
        string reader,
        string? text,
        IReadOnlyList<T> items,
        Func<T, string> nameOf,
        Func<Row, TLevel> readRow,
        Action<T, TLevel[]> take,
        (string kind, bool errorMissing, string done) notes,
        Action<string> fail
    ) =>
        Read(
            reader,
            text,
            rows =>
            {
                foreach (var table in Tables(rows))
                {
                    if (items.FirstOrDefault(item => nameOf(item) == table[0].name) is { } item)
                        take(item, [.. table.Select(readRow)]);
                    else if (notes.errorMissing)
                        Log.Info($"Could not load {notes.kind}: {table[0].name}");
                }
                Log.Info(notes.done);
            },
            fail
        );

    /// <summary>The runs of neighbouring rows that have the same name.</summary>
    static IEnumerable<Row[]> Tables(Row[] rows)
    {
        for (int start = 0; start < rows.Length; )
        {
            string name = rows[start].name;
            Row[] table = [.. rows.Skip(start).TakeWhile(row => row.name == name)];
            start += table.Length;
            yield return table;
        }
    }
}
