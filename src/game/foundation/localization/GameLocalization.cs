namespace Tumbrook.Game;

/// <summary>Gives the game its texts, ready for display.</summary>
public static class GameLocalization
{
    /// <summary>An unknown identifier comes back as itself and is logged as a fault.</summary>
    public static string GetTranslation(string identifier) =>
        Localization.Unescape(Localization.GetTranslation(identifier));

    public static void SetLanguage(string languageName) => Localization.SetLanguage(languageName);
}
