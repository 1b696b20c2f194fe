namespace Tumbrook.Game;

/// <summary>A table of text cells, addressed by column and row, that reads and writes comma-separated text.</summary>
public sealed partial class CSVBuilder
{
    // May hold more rows and cells than the counts admit: there is always room at the cursor.
    readonly List<List<string>> _sheet = [];

    public CSVBuilder()
        : this(0, 0) { }

    public CSVBuilder(int rowCount, int columnCount)
    {
        this.rowCount = rowCount;
        this.columnCount = columnCount;
        EnsureRows(Math.Max(rowCount, 1));
        PadRows(Math.Max(columnCount, 1));
    }

    /// <summary>The column and row at which the next block is written.</summary>
    public (int x, int y) cursor { get; set; }
    public int rowCount { get; set; }
    public int columnCount { get; set; }

    int longestRow => _sheet.Max(row => row.Count);

    /// <exception cref="IndexOutOfRangeException">The cell is outside the sheet.</exception>
    public string this[int x, int y] => GetValue(x, y) ?? throw NoSuchCell(x, y);

    /// <summary>The cell, or null when it is outside the sheet.</summary>
    public string? GetValue(int x, int y) => x < columnCount && y < rowCount ? StoredCell(x, y) : null;

    /// <summary>A copy of a block. A height of 0 reaches down to the first empty row; null when that leaves nothing.</summary>
    public CSVBuilder? Subset(int startX, int startY, int width, int height)
    {
        if (height == 0)
            height = CountFilledRows(startX, startY, width);
        return height == 0 ? null : FromBlock(CopyBlock(startX, startY, width, height));
    }

    /// <summary>The cells, indexed [column, row].</summary>
    public string[,] To2DStringArray() => CopyBlock(0, 0, columnCount, rowCount);

    public void ResetColumnCursor() => cursor = (0, cursor.y);

    public void Write(string? text, bool moveXCursor, bool moveYCursor)
    {
        if (text is not null)
            Write(new[,] { { text } }, moveXCursor, moveYCursor);
    }

    public void Write(CSVBuilder? sheet, bool moveXCursor, bool moveYCursor) =>
        Write(sheet?.To2DStringArray(), moveXCursor, moveYCursor);

    /// <summary>Puts a block, indexed [column, row], at the cursor, growing the sheet as needed.</summary>
    public void Write(string[,]? block, bool moveXCursor, bool moveYCursor)
    {
        if (block is null)
            return;

        int width = block.GetLength(0);
        int height = block.GetLength(1);
        EnsureRows(cursor.y + height);
        for (int y = 0; y < height; y++)
        {
            var row = _sheet[cursor.y + y];
            for (int x = 0; x < width; x++)
            {
                Pad(row, cursor.x + x + 1);
                row[cursor.x + x] = block[x, y];
            }
        }
        rowCount = _sheet.Count;
        columnCount = longestRow;

        cursor = (cursor.x + (moveXCursor ? width : 0), cursor.y + (moveYCursor ? height : 0));
        MakeRoomAtCursor();
    }

    static CSVBuilder FromBlock(string[,] block)
    {
        var sheet = new CSVBuilder();
        sheet.Write(block, moveXCursor: false, moveYCursor: true);
        return sheet;
    }

    static IndexOutOfRangeException NoSuchCell(int x, int y) => new($"There is no cell in column {x} of row {y}.");

    static void Pad(List<string> row, int length)
    {
        while (row.Count < length)
            row.Add("");
    }

    string? StoredCell(int x, int y) => _sheet.ElementAtOrDefault(y)?.ElementAtOrDefault(x);

    int CountFilledRows(int startX, int startY, int width)
    {
        int y = startY;
        while (y < rowCount && Enumerable.Range(startX, Math.Max(width, 0)).Any(x => this[x, y].Length > 0))
            y++;
        return y - startY;
    }

    string[,] CopyBlock(int startX, int startY, int width, int height)
    {
        var block = new string[width, height];
        for (int y = 0; y < height; y++)
        for (int x = 0; x < width; x++)
            block[x, y] = StoredCell(startX + x, startY + y) ?? throw NoSuchCell(startX + x, startY + y);
        return block;
    }

    void MakeRoomAtCursor()
    {
        EnsureRows(cursor.y + 1);
        if (_sheet[cursor.y].Count <= cursor.x)
            _sheet[cursor.y].Add("");
        PadRows(longestRow);
    }

    void EnsureRows(int count)
    {
        while (_sheet.Count < count)
            _sheet.Add([]);
    }

    void PadRows(int length) => _sheet.ForEach(row => Pad(row, length));
}
