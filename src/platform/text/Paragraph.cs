using System.Runtime.InteropServices;

namespace Tumbrook.Platform;

/// <summary>Everything that decides a text's glyphs and their advances, whatever box it is set in.</summary>
readonly record struct ParagraphSource(
    string text,
    bool readsTags,
    bool isAllCaps,
    Font font,
    float fontSize,
    float characterSpacing,
    float lineSpacing,
    IReadOnlyList<Sprite> sprites
);

/// <summary>A shaped text that can be broken into lines and placed at any size. Its lengths are in ems of that size.</summary>
sealed partial class Paragraph
{
    /// <summary>From one baseline to the next, in ems.</summary>
    public const float LinePitch = 1.2f;

    const float SpriteHeight = 1.1f;
    const float SpriteGap = 0.08f;
    const char SoftHyphen = '\u00AD';

    readonly RichText _markup = new();
    readonly List<ShapedGlyph> _shaped = [];
    readonly List<Line> _lines = [];
    readonly List<char> _plain = [];
    ParagraphSource _source;

    public List<TextLink> links => _markup.links;
    public int lineCount => _lines.Count;
    public string plainText => new(CollectionsMarshal.AsSpan(_plain));

    /// <summary>Whether a character has no glyph in the font, or a sprite tag no sprite in the sheet.</summary>
    public bool hasMissingGlyphs { get; private set; }

    /// <summary>The size of the lines as last broken.</summary>
    public Vector2 extent { get; private set; }

    /// <summary>Whether the last breaking had to split a word that was wider than the box.</summary>
    public bool splitsAWord { get; private set; }

    List<StyledCharacter> characters => _markup.characters;

    /// <summary>Shapes the text unless it is the one already shaped, and says whether it did.</summary>
    public bool Shape(ParagraphSource source)
    {
        if (source == _source)
            return false;
        _source = source;
        _markup.Read(source.text, source.readsTags, source.fontSize);
        _plain.Clear();
        foreach (var styled in characters)
            _plain.Add(source.isAllCaps ? char.ToUpperInvariant(styled.character) : styled.character);

        _shaped.Clear();
        hasMissingGlyphs = false;
        while (_shaped.Count < characters.Count)
            ShapeNextRun();
        return true;
    }

    /// <summary>Breaks the text into lines no wider than <paramref name="width"/>.</summary>
    public void Break(float width)
    {
        BreakGreedily(width);

        // A last word alone on its line looks like an accident. Narrower lines give it company, as long as that
        // takes no further line and splits no word.
        const float Narrowing = 0.96f;
        const float Narrowest = 0.7f;
        if (_lines.Count > 1 && IsLoneWord(_lines[^1]) && !splitsAWord)
        {
            int lineCount = _lines.Count;
            bool isMended = false;
            for (float narrower = width * Narrowing; narrower > width * Narrowest && !isMended; narrower *= Narrowing)
            {
                BreakGreedily(narrower);
                isMended = _lines.Count == lineCount && !splitsAWord && !IsLoneWord(_lines[^1]);
            }
            if (!isMended)
                BreakGreedily(width);
        }

        var size = Vector2.Zero;
        for (int i = 0; i < _lines.Count; i++)
            size = new(MathF.Max(size.X, _lines[i].width), size.Y + Descent(i));
        extent = size + new Vector2(0, BelowBaseline(_lines[^1]));
    }

    void BreakGreedily(float width)
    {
        _lines.Clear();
        splitsAWord = false;
        for (int start = 0; start < characters.Count; start = _lines[^1].end)
            _lines.Add(MakeLine(start, FindLineEnd(start, width)));
        if (_plain is [] or [.., '\n'])
            _lines.Add(new(_plain.Count, _plain.Count, 0, 1, 1));
    }

    /// <summary>A line of one word after a line that it could have shared, the end of a paragraph.</summary>
    bool IsLoneWord(Line line)
    {
        if (line.start == 0 || _plain[line.start - 1] == '\n')
            return false;
        int end = line.end;
        while (end > line.start && char.IsWhiteSpace(_plain[end - 1]))
            end--;
        return end > line.start && !CollectionsMarshal.AsSpan(_plain)[line.start..end].Contains(' ');
    }

    void ShapeNextRun()
    {
        int start = _shaped.Count;
        var first = characters[start];
        if (first.sprite is not null || first.character is '\n' or SoftHyphen)
        {
            var sprite = SpriteOf(first);
            hasMissingGlyphs |= first.sprite is not null && sprite is null;
            _shaped.Add(new(null, sprite is null ? 0 : (SpriteSize(sprite).X + SpriteGap) * first.scale));
            return;
        }

        int end = start + 1;
        while (end < characters.Count && first.character != ' ' && ContinuesWord(characters[end], first))
            end++;
        foreach (var glyph in FontOf(first).Shape(CollectionsMarshal.AsSpan(_plain)[start..end]))
        {
            hasMissingGlyphs |= glyph.shape is { isMissing: true };
            float spacing = _source.characterSpacing / _source.fontSize;
            _shaped.Add(glyph with { advance = (glyph.advance + spacing) * first.scale });
        }
    }

    static bool ContinuesWord(StyledCharacter next, StyledCharacter first) =>
        next is { sprite: null, character: not (' ' or '\n' or SoftHyphen) }
        && next.isBold == first.isBold
        && next.scale == first.scale;

    Font FontOf(StyledCharacter styled) => styled.isBold ? _source.font.bolder : _source.font;

    Sprite? SpriteOf(StyledCharacter styled) =>
        styled.sprite is { } index ? _source.sprites.ElementAtOrDefault(index) : null;

    static Vector2 SpriteSize(Sprite sprite) => sprite.pixelSize / sprite.pixelSize.Y * SpriteHeight;

    /// <summary>The hyphen that shows when a line ends at a soft one.</summary>
    ShapedGlyph HyphenAt(int index)
    {
        var hyphen = FontOf(characters[index]).Shape("-")[0];
        return hyphen with { advance = hyphen.advance * characters[index].scale };
    }

    int FindLineEnd(int start, float width)
    {
        const float Tolerance = 0.001f;
        int lastBreak = start;
        float pen = 0;
        for (int i = start; i < _plain.Count; i++)
        {
            char character = _plain[i];
            if (character == '\n')
                return i + 1;
            pen += _shaped[i].advance;
            if (pen > width + Tolerance && character != ' ' && i > start)
            {
                splitsAWord |= lastBreak == start;
                return lastBreak > start ? lastBreak : i;
            }
            bool joinsWords = character == '-' && i > start && char.IsLetter(_plain[i - 1]);
            if (character == ' ' || joinsWords || (character == SoftHyphen && pen + HyphenAt(i).advance <= width))
                lastBreak = i + 1;
        }
        return _plain.Count;
    }

    Line MakeLine(int start, int end)
    {
        float pen = 0;
        float width = 0;
        float scale = 0;
        for (int i = start; i < end; i++)
        {
            pen += GlyphAt(i, end).advance;
            if (_plain[i] is ' ' or '\n')
                continue;
            width = pen;
            scale = MathF.Max(scale, characters[i].scale);
        }
        return new(start, end, width, scale > 0 ? scale : characters[start].scale, characters[end - 1].lineHeight);
    }

    ShapedGlyph GlyphAt(int index, int lineEnd) =>
        _plain[index] == SoftHyphen && index == lineEnd - 1 ? HyphenAt(index) : _shaped[index];

    /// <summary>How far a line's baseline lies below the one before, or below the top.</summary>
    float Descent(int index) =>
        index == 0
            ? AboveBaseline(_lines[0])
            : (BelowBaseline(_lines[index - 1]) + AboveBaseline(_lines[index]))
                * _lines[index - 1].height
                * _source.lineSpacing;

    // Capitals sit in the middle of their line, so that a caption looks centred on its button.
    static float AboveBaseline(Line line) => (LinePitch + Font.CapHeight) / 2 * line.scale;

    static float BelowBaseline(Line line) => (LinePitch - Font.CapHeight) / 2 * line.scale;

    readonly record struct Line(int start, int end, float width, float scale, float height);
}
