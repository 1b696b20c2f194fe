using System.Net;
using System.Text.RegularExpressions;

namespace Tumbrook.Game;

/// <summary>
/// A page that ships with the game, read for showing in the game: its heading and its paragraphs, in one language. A
/// page holds a part per language; a part other than the first is marked with the language's code, as in
/// <c>&lt;h1 lang="de"&gt;</c>.
/// </summary>
public sealed partial record BundledPage(string title, string body)
{
    public static BundledPage Parse(string html, string languageCode)
    {
        var parts = LanguageStart().Split(html);
        // Split keeps each captured code before the part that it begins.
        string chosen = parts[0];
        for (int i = 1; i + 1 < parts.Length; i += 2)
        {
            if (string.Equals(parts[i], languageCode, StringComparison.OrdinalIgnoreCase))
                chosen = "<h1>" + parts[i + 1];
        }
        chosen = StyleOrTitle().Replace(chosen, "");
        var heading = Heading().Match(chosen);
        string title = heading.Success ? Plain(heading.Groups[1].Value) : "";
        string rest = heading.Success ? chosen[(heading.Index + heading.Length)..] : chosen;
        var paragraphs = ParagraphStart().Split(rest).Select(Plain).Where(paragraph => paragraph.Length > 0);
        return new(title, string.Join("\n\n", paragraphs));
    }

    /// <summary>Text without tags, with its spaces run together.</summary>
    static string Plain(string html) => Spaces().Replace(WebUtility.HtmlDecode(Tag().Replace(html, "")), " ").Trim();

    [GeneratedRegex("""<h1\s+lang="([a-zA-Z-]+)"\s*>""")]
    private static partial Regex LanguageStart();

    [GeneratedRegex("""<(style|title)>.*?</\1>""", RegexOptions.Singleline)]
    private static partial Regex StyleOrTitle();

    [GeneratedRegex("""<h1[^>]*>(.*?)</h1>""", RegexOptions.Singleline)]
    private static partial Regex Heading();

    [GeneratedRegex("""<p[^>]*>""")]
    private static partial Regex ParagraphStart();

    [GeneratedRegex("<[^>]*>")]
    private static partial Regex Tag();

    [GeneratedRegex(@"\s+")]
    private static partial Regex Spaces();
}
