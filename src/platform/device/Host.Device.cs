/*
 * Supplies a host's desktop shell, language and culture, defaulting to an in-memory shell and the
 * process's current cultures.
 */
using System.Globalization;

namespace Tumbrook.Platform;

public sealed partial record Host
{
    public IShell shell { get; init; } = new IsolatedShell();

    public string systemLanguage { get; init; } = LanguageName(CultureInfo.CurrentUICulture);

    /// <summary>How the system writes numbers and money.</summary>
    public CultureInfo culture { get; init; } = CultureInfo.CurrentCulture;

    /// <summary>
    /// Climbs to the neutral parent and keeps only letters: zh-CN gives "ChineseSimplified". The
    /// nameless invariant culture ends the climb.
    /// </summary>
    static string LanguageName(CultureInfo culture) =>
        culture.Name.Length == 0 ? "Unknown"
        : culture.IsNeutralCulture ? string.Concat(culture.EnglishName.Where(char.IsLetter))
        : LanguageName(culture.Parent);
}
