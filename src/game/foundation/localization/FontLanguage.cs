namespace Tumbrook.Game;

/// <summary>The fonts in which one language is set.</summary>
public sealed class FontLanguage
{
    public enum FontType
    {
        Regular = 1,
        Medium = 2,
        Bold = 3,
        CurrencyBold = 4,
    }

    public required string languageCode;
    public required FontStyle regularFont;
    public required FontStyle mediumFont;
    public required FontStyle boldFont;
    public required FontStyle currencyBold;

    public static string PathOf(string languageCode) => "Fonts/" + languageCode;

    public FontStyle StyleOf(FontType type) =>
        type switch
        {
            FontType.Medium => mediumFont,
            FontType.Bold => boldFont,
            FontType.CurrencyBold => currencyBold,
            _ => regularFont,
        };

    /// <summary>A font, and what a text must change to look right in it.</summary>
    public sealed record FontStyle(Font font)
    {
        /// <summary>Outlines and shadows made for this font; each stands in for a text's own of the same name.</summary>
        public TextEffect[] fontMaterials { get; init; } = [];
        public bool overrideBold { get; init; }
        public bool isBold { get; init; }
        public bool overrideCharacterSpacing { get; init; }
        public float characterSpacing { get; init; }
    }
}
