/*
 * Turns markup into a flat list of characters, each with its complete style, and a list of link
 * ranges that index into it. Read resets the state and scans the markup once. ApplyTag changes the
 * current style or adds a character, and Add stamps the current style on what it appends. A tag
 * that ApplyTag refuses leaves the state untouched, and its brackets and name end up in the text.
 */
using System.Globalization;

namespace Tumbrook.Platform;

/// <summary>A character with the style that the tags around it give it. Sizes are shares of the text's own.</summary>
record struct StyledCharacter(char character, float scale, Color? color, bool isBold, float lineHeight, int? sprite);

/// <summary>Reads markup into styled characters. Anything that is not a known tag is shown as it stands.</summary>
sealed class RichText
{
    /// <summary>Stands in for an inline sprite.</summary>
    public const char SpriteCharacter = '\uFFFC';

    /// <summary>
    /// The open size tags, innermost last. Only the last one counts, so 50% inside 50% gives 0.5
    /// and not 0.25.
    /// </summary>
    readonly List<float> _scales = [];
    readonly List<Color> _colors = [];
    float _fontSize;
    float _lineHeight;
    int _boldDepth;
    TextLink? _openLink;

    public List<StyledCharacter> characters { get; } = [];
    public List<TextLink> links { get; } = [];

    public void Read(ReadOnlySpan<char> markup, bool readsTags, float fontSize)
    {
        characters.Clear();
        links.Clear();
        _scales.Clear();
        _colors.Clear();
        (_fontSize, _lineHeight, _boldDepth, _openLink) = (fontSize, 1, 0, null);

        for (int i = 0; i < markup.Length; i++)
        {
            int length = readsTags && markup[i] == '<' ? markup[i..].IndexOf('>') : -1;
            // For "<b>" the length is 2: one character lies between the brackets, and the jump
            // ends on the '>', which the loop then steps over. After a refusal only the '<' is
            // added, so a known tag further on is still found.
            if (length > 0 && ApplyTag(markup.Slice(i + 1, length - 1)))
                i += length;
            else if (markup[i] != '\r')
                Add(markup[i] == '\t' ? ' ' : markup[i], _colors.Count > 0 ? _colors[^1] : null, sprite: null);
        }
        CloseLink();
    }

    void Add(char character, Color? color, int? sprite) =>
        characters.Add(new(character, _scales.Count > 0 ? _scales[^1] : 1, color, _boldDepth > 0, _lineHeight, sprite));

    bool ApplyTag(ReadOnlySpan<char> tag)
    {
        const int LongestName = 12;
        int equals = tag.IndexOf('=');
        var written = equals < 0 ? tag : tag[..equals];
        var value = equals < 0 ? [] : tag[(equals + 1)..];
        // The longest known name, "/line-height", has 12 characters, so anything longer is refused
        // before stack space is taken for it.
        if (written.Length > LongestName)
            return false;
        Span<char> name = stackalloc char[written.Length];
        written.ToLowerInvariant(name);

        switch (name)
        {
            case "b" or "/b":
                // Nested bold tags need as many closing ones. The floor of zero keeps a stray
                // closing tag from cancelling a later opening one.
                _boldDepth = Math.Max(0, _boldDepth + (name is "b" ? 1 : -1));
                return true;
            case "br":
                Add('\n', color: null, sprite: null);
                return true;
            // If the value cannot be read, the guard fails and the tag falls through to the
            // default, which leaves it in the text.
            case "size" when ReadShare(value) is { } scale:
                _scales.Add(scale);
                return true;
            case "/size":
                return Pop(_scales);
            case "color" when ReadColor(value) is { } color:
                _colors.Add(color);
                return true;
            case "/color":
                return Pop(_colors);
            case "line-height" or "/line-height":
                _lineHeight = ReadShare(value) ?? 1;
                return true;
            case "link" or "/link":
                // Links do not nest, so a new one ends the one before. CloseLink leaves the field
                // set, and the next line must replace it or the same link would be added twice.
                CloseLink();
                _openLink = name is "link" ? new(Unquote(value).ToString(), characters.Count, 0) : null;
                return true;
            case "sprite":
                return AddSprite(value);
            default:
                return false;
        }
    }

    bool AddSprite(ReadOnlySpan<char> value)
    {
        const string ColorAttribute = " color=";
        int split = value.IndexOf(ColorAttribute, StringComparison.OrdinalIgnoreCase);
        if (!int.TryParse(Unquote(split < 0 ? value : value[..split]), CultureInfo.InvariantCulture, out int index))
            return false;
        // A sprite is white unless its own attribute gives a readable colour; color tags around it
        // have no effect on it.
        Add(
            SpriteCharacter,
            (split < 0 ? null : ReadColor(value[(split + ColorAttribute.Length)..])) ?? Color.White,
            index
        );
        return true;
    }

    void CloseLink()
    {
        if (_openLink is { } link)
            links.Add(link with { length = characters.Count - link.firstCharacter });
    }

    /// <summary>Reads "75%", or a plain size, as a share of the text's own size.</summary>
    float? ReadShare(ReadOnlySpan<char> value)
    {
        value = Unquote(value);
        if (
            !float.TryParse(value.TrimEnd('%'), CultureInfo.InvariantCulture, out float number)
            || !(number is > 0 and < 10_000)
        )
            return null;
        // At a font size of 24, "36" gives 1.5, while "75%" gives 0.75 at any font size.
        return number / (value.EndsWith('%') ? 100 : _fontSize);
    }

    static Color? ReadColor(ReadOnlySpan<char> value) => Color.TryParse(Unquote(value), out var color) ? color : null;

    static ReadOnlySpan<char> Unquote(ReadOnlySpan<char> value) => value.Trim(" \"'");

    static bool Pop<T>(List<T> stack)
    {
        if (stack.Count > 0)
            stack.RemoveAt(stack.Count - 1);
        // True even if nothing was open, so a stray closing tag is swallowed and not shown.
        return true;
    }
}
