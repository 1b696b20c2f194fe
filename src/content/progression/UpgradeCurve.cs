namespace Tumbrook.Content;

/// <summary>
/// A column of an upgrade table whose rows span the campaign: "3" stays, "3..2" runs from the first row to the last,
/// and "100 x1.6" is multiplied by 1.6 in the course of each campaign level. "3..2 by 0.1" moves in steps of 0.1, so
/// that an upgrade either leaves the number as it was or changes it by a step that a player can feel. Numbers written
/// before it, "1, 1.2, 1.3..2", are its first rows as they stand, and the curve spans the rows after them.
/// </summary>
public sealed record UpgradeCurve(int rows, float first, float last, float growth = 1, float step = 0)
{
    /// <summary>The first rows, as written.</summary>
    public float[] head { get; init; } = [];

    /// <summary>The ten levels and the endless one.</summary>
    const int CampaignLevels = 11;

    public bool isGrowing => growth != 1;
    public float peak => Math.Max(At(0), At(rows - 1));

    /// <summary>The section's curve under that key, or <paramref name="otherwise"/> throughout; anything after a "|" is not part of it.</summary>
    public static UpgradeCurve Read(TableSection section, string key, float otherwise = 0)
    {
        int rows = section.Int("rows");
        return section.Has(key)
            ? section.Get(key, text => Parse(text.Split('|')[0], rows))
            : new(rows, otherwise, otherwise);
    }

    public float At(int row)
    {
        if (row < head.Length)
            return head[row];
        // Growth belongs to the campaign's levels, so it counts from the table's first row whatever the head.
        float value =
            float.Lerp(first, last, (float)(row - head.Length) / Math.Max(rows - 1 - head.Length, 1))
            * MathF.Pow(growth, (float)row * CampaignLevels / rows);
        return MathF.Round(step > 0 ? MathF.Round(value / step) * step : value, 3);
    }

    public int WholeAt(int row) => (int)MathF.Round(At(row));

    /// <summary>Rounded as on a price tag: 135, 2150, 38000.</summary>
    public int PriceAt(int row)
    {
        float price = At(row);
        int step = 5 * (int)Math.Pow(10, Math.Max(Math.Floor(Math.Log10(price)) - 2, 0));
        return (int)MathF.Round(price / step) * step;
    }

    static UpgradeCurve Parse(string text, int rows)
    {
        string[] parts = text.Split(',');
        float[] head = [.. parts[..^1].Select(TableSection.ParseNumber)];
        return head.Length < rows
            ? ParseCurve(parts[^1], rows) with
            {
                head = head,
            }
            : throw new FormatException($"{head.Length} rows written out, and the table has only {rows}");
    }

    static UpgradeCurve ParseCurve(string text, int rows)
    {
        var (line, step) = text.Split(" by ") is [var curve, var by]
            ? (curve, TableSection.ParseNumber(by))
            : (text, 0);
        var (span, growth) = line.Split('x') is [var start, var factor]
            ? (start, TableSection.ParseNumber(factor))
            : (line, 1);
        var (first, last) = span.Split("..") is [var from, var to] ? (from, to) : (span, span);
        return new(rows, TableSection.ParseNumber(first), TableSection.ParseNumber(last), growth, step);
    }
}
