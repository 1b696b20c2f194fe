/*
 * Pins how CSVBuilder cuts text into cells, copies out part of a sheet and writes blocks at a
 * moving cursor. Show reads a sheet cell by cell into one line, with | between columns and /
 * between rows, so that results compare as plain strings.
 */
using CsCheck;

namespace Tumbrook.Tests;

public sealed class CsvSheetTests
{
    [Theory]
    [InlineData("a,b\nc,d", "a|b / c|d")]
    [InlineData("a,b\r\nc,d", "a|b / c|d")]
    [InlineData("x\ny\n", "x / y / ")]
    [InlineData("", "")]
    [InlineData("\"a, b\", c \n\"two\nlines\",\"\"", "a, b| c  / two\nlines|")]
    [InlineData("\"a \"\"b\"\" c\",\"ends \"\"so\"\"\"", "a \"b\" c|ends \"so")]
    [InlineData("a,b\"never closed\nc,d", "a|b / c|d")]
    public void A_text_is_cut_into_cells(string text, string expected) =>
        Assert.Equal(expected, Show(CSVBuilder.Parse(text)));

    /// <summary>
    /// A line break at the end opens another row with a single empty cell. That is too short for
    /// two columns, whereas "x\ny\n" above has one column and passes.
    /// </summary>
    [Theory]
    [InlineData("a,b\nc,d\n")]
    [InlineData("a,b\nc")]
    public void A_short_line_fails_the_whole_sheet(string text) =>
        Assert.Throws<IndexOutOfRangeException>(() => CSVBuilder.Parse(text));

    [Fact]
    public void A_subset_without_a_height_stops_at_the_first_empty_row()
    {
        // The arguments of Subset are column, row, width and height. From row 2 a height of 0
        // takes "a," and ",b" and stops at the empty row 4; a height of 3 reads across that row.
        // Starting on the empty row 1 gives null.
        var sheet = CSVBuilder.Parse("h,h\n,\na,\n,b\n,\nc,d");

        Assert.Equal("a| / |b", Show(sheet.Subset(0, 2, 2, 0)!));
        Assert.Equal("b /  / d", Show(sheet.Subset(1, 3, 1, 3)!));
        Assert.Null(sheet.Subset(0, 1, 2, 0));
        Assert.Null(sheet.GetValue(0, sheet.rowCount));
        Assert.Throws<IndexOutOfRangeException>(() => sheet[0, sheet.rowCount]);
        Assert.Throws<IndexOutOfRangeException>(() => sheet.Subset(1, 0, 2, 1));
    }

    [Fact]
    public void Blocks_written_at_the_cursor_come_out_as_text()
    {
        var sheet = new CSVBuilder();
        // The cursor goes from (0,0) to (1,0), then to (1,1), and the reset takes it to (0,1),
        // where the block of two rows lands.
        sheet.Write("a,b", moveXCursor: true, moveYCursor: false);
        sheet.Write("c", moveXCursor: false, moveYCursor: true);
        sheet.ResetColumnCursor();
        sheet.Write(CSVBuilder.Parse("d\ne"), moveXCursor: false, moveYCursor: true);

        Assert.Equal("\"a,b\",c\nd,\ne,", sheet.ToCSV());
        // Unlike ToCSV, this shows one spare column and row, and does not quote the cell with the
        // comma.
        Assert.Equal("a,b,c,\nd,,\ne,,\n,,\n", sheet.DebugContents());
    }

    [Fact]
    public void Any_text_gives_a_full_sheet_or_the_short_line_error() =>
        Gen.String[Gen.Char["a,\"\r\n "], 0, 30]
            .Sample(
                text =>
                {
                    // Show visits each cell, so a row left with a gap would fail here too.
                    var error = Record.Exception(() => Show(CSVBuilder.Parse(text)));
                    Assert.True(error is null or IndexOutOfRangeException);
                },
                iter: 2000
            );

    static string Show(CSVBuilder sheet) =>
        string.Join(
            " / ",
            Enumerable
                .Range(0, sheet.rowCount)
                .Select(y => string.Join('|', Enumerable.Range(0, sheet.columnCount).Select(x => sheet[x, y])))
        );
}
