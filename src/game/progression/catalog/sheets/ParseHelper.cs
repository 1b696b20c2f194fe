using System.Globalization;

namespace Tumbrook.Game;

/// <summary>The rules for reading one cell of a sheet. An empty cell is 0 or false; <c>row</c> only serves the messages.</summary>
public static class ParseHelper
{
    public static CultureInfo cultureInfo => CultureInfo.InvariantCulture;

    public static float ParseCsvFloat(string? text, int row) =>
        TryParse(text, out double value)
            ? (float)value
            : throw new FormatException($"Invalid Float on row {row}: {text}");

    /// <summary>A fraction is rounded, halves to even.</summary>
    public static int ParseCsvInt(string? text, int row) =>
        TryParse(text, out double value) && Math.Round(value) is >= int.MinValue and <= int.MaxValue and var whole
            ? (int)whole
            : throw new FormatException($"Invalid Int on row {row}: {text}");

    public static int SafeParseCsvInt(string? text, int row)
    {
        try
        {
            return ParseCsvInt(text, row);
        }
        catch (FormatException error)
        {
            Log.Error(error.Message);
            return 0;
        }
    }

    public static bool ParseCsvBool(string? text, int row) =>
        text switch
        {
            "1" => true,
            null or "" or "0" => false,
            _ => throw new FormatException($"Invalid Boolean on row {row}: {text}"),
        };

    /// <summary>The non-empty cells of the sheet's first column.</summary>
    public static string[] ParseCsvStringArray(CSVBuilder sheet, int row = 0) =>
        [
            .. Enumerable
                .Range(0, sheet.rowCount)
                .Select(line => sheet.GetValue(0, line) ?? "")
                .Where(cell => cell.Length > 0),
        ];

    static bool TryParse(string? text, out double value)
    {
        value = 0;
        return string.IsNullOrEmpty(text) || double.TryParse(text, NumberStyles.Any, cultureInfo, out value);
    }
}
