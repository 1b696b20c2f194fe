namespace Tumbrook.Content;

/// <summary>
/// A column of an upgrade table whose rows span the campaign: "3" stays, "3..2" runs from the first row to the last,
/// and "100 x1.6" is multiplied by 1.6 in the course of each campaign level.
/// </summary>
public sealed record UpgradeCurve(int rows, float first, float last, float growth = 1)
{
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
        float value =
            float.Lerp(first, last, (float)row / Math.Max(rows - 1, 1))
            * MathF.Pow(growth, (float)row * CampaignLevels / rows);
        return MathF.Round(value, 3);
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
        var (span, growth) = text.Split('x') is [var start, var factor]
            ? (start, TableSection.ParseNumber(factor))
            : (text, 1);
        var (first, last) = span.Split("..") is [var from, var to] ? (from, to) : (span, span);
        return new(rows, TableSection.ParseNumber(first), TableSection.ParseNumber(last), growth);
    }
}
