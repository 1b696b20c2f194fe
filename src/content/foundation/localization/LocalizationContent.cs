/*
 * Registers the files of texts with the asset index and builds the scene object whose controller
 * lists the language codes. File loads the shared TextSource at once, because it loops over the
 * languages, but each CSV is written only by its own delegate. The files of identifiers and texts
 * keep the source's row order, so a value's position ties an identifier to its text in each
 * language.
 */
namespace Tumbrook.Content;

/// <summary>The files that the localization module reads, all derived from the keyed source, and the fonts.</summary>
public static class LocalizationContent
{
    static TextSource source => TextSource.builtIn;

    public static void File(AssetIndex assets)
    {
        // The queries passed in are lazy and run inside Write, when the delegate is called.
        void AddFile(string name, IEnumerable<string> values) =>
            assets.Add(FileController.PathOf(name), () => Write(values));

        assets.Add(LocalizationSettings.AssetPath, () => new LocalizationSettings());
        AddFile(FileController.LANGUAGES_FILE_NAME, source.languages.Select(Json.Write));
        AddFile(FileController.IDENTIFIERS_FILE_NAME, source.identifiers);
        AddFile(FileController.SOURCES_FILE_NAME, source.texts.Select(texts => texts[0]));
        AddFile(FileController.EMPTY_FILE_NAME, source.texts.Select(_ => ""));
        AddFile(FileController.LONGEST_FILE_NAME, source.texts.Select(texts => texts.Aggregate(Longer)));
        foreach (var (column, language) in source.languages.Index())
        {
            AddFile(language.name, source.texts.Select(texts => texts[column]));
            assets.Add(FontLanguage.PathOf(language.code), () => HouseFonts(language.code));
        }
    }

    public static SceneObject Controller() =>
        new("LocalizationController")
        {
            new LocalizationController { validLanguageCodes = [.. source.languages.Select(language => language.code)] },
        };

    // The game's look is a weight heavier throughout than the names of the kinds suggest.
    static FontLanguage HouseFonts(string code) =>
        new()
        {
            languageCode = code,
            regularFont = new(Font.Medium),
            mediumFont = new(Font.Bold),
            boldFont = new(Font.Black),
            currencyBold = new(Font.Black),
        };

    /// <summary>
    /// On equal lengths the earlier language wins: of "Play", "Jouer" and "Spiel" it keeps "Jouer".
    /// Length counts UTF-16 units, not width on screen.
    /// </summary>
    static string Longer(string a, string b) => b.Length > a.Length ? b : a;

    static string Write(IEnumerable<string> values)
    {
        var writer = new CsvWriter();
        writer.WriteMultiple([.. values]);
        return writer.ToString();
    }
}
