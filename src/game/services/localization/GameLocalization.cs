namespace Tumbrook.Game;

/// <summary>Gives the game its texts, ready for display.</summary>
public static class GameLocalization
{
    /// <summary>An unknown identifier comes back as itself and is logged as a fault.</summary>
    public static string GetTranslation(string identifier) =>
        Localization.Unescape(Localization.GetTranslation(identifier));

    /// <summary>For a text that holds one variable.</summary>
    public static string GetTranslation(string identifier, string variable, object value)
    {
        new LocalizationVariable(variable).value = $"{value}";
        return GetTranslation(identifier);
    }

    /// <summary>A place such as "2nd" in English, "2." in German.</summary>
    public static string GetOrdinal(int place) =>
        place.ToCommaString()
        + place.OrdinalSuffix() switch
        {
            "st" => GetTranslation(Identifiers.ORDINAL_SUFFIX_ST),
            "nd" => GetTranslation(Identifiers.ORDINAL_SUFFIX_ND),
            "rd" => GetTranslation(Identifiers.ORDINAL_SUFFIX_RD),
            "th" => GetTranslation(Identifiers.ORDINAL_SUFFIX_TH),
            _ => "",
        };

    public static void SetLanguage(string languageName) => Localization.SetLanguage(languageName);
}
