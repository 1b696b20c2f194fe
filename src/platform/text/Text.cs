using System.Diagnostics.CodeAnalysis;
using System.Runtime.InteropServices;

namespace Tumbrook.Platform;

/// <summary>
/// Shows rich text in its box, wrapping and then shrinking to stay inside. A box of no width or height sets no limit that
/// way. It is laid out only when it is drawn or measured, and does not catch the pointer unless told to.
/// </summary>
public partial class Text : Graphic, IPreferredSize
{
    /// <summary>Ems of the clear room above and below the letters that may stick out of the box.</summary>
    const float HeightAllowance = 0.25f;

    /// <summary>Each try at fitting is this share of the size before.</summary>
    const float ShrinkStep = 0.96f;

    readonly Paragraph _paragraph = new();
    readonly List<Glyph> _glyphs = [];
    Setting? _setting;
    (float size, bool overflows, int lines, Rect bounds) _result;
    (float width, Vector2 size)? _unwrapped;
    (float width, Vector2 size)? _wrapped;

    public Font font = Font.Black;

    /// <summary>The size of an em in canvas units, before any shrinking.</summary>
    public float fontSize = 34;
    public TextEffect effect = TextEffect.None;
    public Anchor alignment = Anchor.Center;
    public bool wraps = true;
    public bool shrinksToFit = true;
    public float minFontSize = 16;

    /// <summary>Sets all of it in the font's bolder weight.</summary>
    public bool isBold;
    public bool isAllCaps;
    public bool isRightToLeft;

    /// <summary>Whether tags are read: b, br, size, color, line-height, sprite and link.</summary>
    public bool richText = true;

    /// <summary>Canvas units added after every character.</summary>
    public float characterSpacing;

    /// <summary>Multiplies the distance between lines.</summary>
    public float lineSpacing = 1;

    /// <summary>The sheet that sprite tags count into.</summary>
    public IReadOnlyList<Sprite> sprites = [];

    /// <summary>Raised when <see cref="text"/> is given a different value.</summary>
    public Action? onTextChanged;

    [AllowNull]
    public string text
    {
        get;
        set
        {
            if (field == (value ?? ""))
                return;
            field = value ?? "";
            onTextChanged?.Invoke();
        }
    } = "";

    /// <summary>What a reader sees: the text without its tags.</summary>
    public string plainText => Shaped().plainText.Replace(RichText.SpriteCharacter.ToString(), "");

    /// <summary>One entry a character. Changes to them last until the text or its box changes.</summary>
    public Span<Glyph> glyphs => CollectionsMarshal.AsSpan(LaidOut()._glyphs);

    public IReadOnlyList<TextLink> links => Shaped().links;

    /// <summary>The room that the lines take up, in the text's own space.</summary>
    public Rect textBounds => LaidOut()._result.bounds;

    /// <summary>The size that it is shown at, after any shrinking.</summary>
    public float shownFontSize => LaidOut()._result.size;

    public int lineCount => LaidOut()._result.lines;

    /// <summary>Whether it sticks out of its box, or had to split a word, even at its smallest.</summary>
    public bool isOverflowing => LaidOut()._result.overflows;

    /// <summary>Whether a character is not in the font, or a sprite tag is not in the sheet.</summary>
    public bool hasMissingGlyphs => Shaped().hasMissingGlyphs;

    /// <summary>The width of the text at full size without wrapping.</summary>
    public float preferredWidth => Measure(ref _unwrapped, float.PositiveInfinity).X;

    /// <summary>The height of the text at full size in the box's present width.</summary>
    public float preferredHeight => Measure(ref _wrapped, WrapWidth(box)).Y;

    /// <summary>The box that the text is set in.</summary>
    protected virtual Rect box => this.uiRect.rect;

    float IPreferredSize.PreferredSize(Axis axis) => axis == Axis.Horizontal ? preferredWidth : preferredHeight;

    /// <summary>Lays the text out afresh, undoing changes to its <see cref="glyphs"/>.</summary>
    public void ResetGlyphs() => _setting = null;

    /// <summary>The index in <see cref="links"/> of the link at a screen point, or -1.</summary>
    public int FindLink(Vector2 screenPoint)
    {
        var point = ScreenToText(screenPoint);
        for (int i = 0; i < links.Count; i++)
            foreach (ref var glyph in glyphs.Slice(links[i].firstCharacter, links[i].length))
                if (glyph.cell.Contains(point))
                    return i;
        return -1;
    }

    private protected virtual Vector2 ScreenToText(Vector2 screenPoint) => this.uiRect.ScreenToLocal(screenPoint);

    Paragraph Shaped()
    {
        ParagraphSource source = new(
            text,
            richText,
            isAllCaps,
            isBold ? font.bolder : font,
            fontSize,
            characterSpacing,
            lineSpacing,
            sprites
        );
        if (_paragraph.Shape(source))
            (_setting, _unwrapped, _wrapped) = (null, null, null);
        return _paragraph;
    }

    Vector2 Measure(ref (float width, Vector2 size)? cache, float width)
    {
        var paragraph = Shaped();
        if (cache?.width != width)
        {
            paragraph.Break(width / fontSize);
            cache = (width, paragraph.extent * fontSize);
        }
        return cache.Value.size;
    }

    Text LaidOut()
    {
        var paragraph = Shaped();
        Setting setting = new(
            box,
            alignment,
            wraps,
            shrinksToFit ? MathF.Min(minFontSize, fontSize) : fontSize,
            isRightToLeft
        );
        if (setting == _setting)
            return this;
        _setting = setting;

        float size = fontSize;
        bool fits;
        while (!(fits = Fits(size, setting.box)) && size > MathF.Max(1, setting.smallestSize))
            size = MathF.Max(setting.smallestSize, size * ShrinkStep);
        _result = (
            size,
            !fits,
            paragraph.lineCount,
            paragraph.Place(_glyphs, setting.box, size, alignment, isRightToLeft)
        );
        return this;
    }

    bool Fits(float size, Rect room)
    {
        const float Tolerance = 0.5f;
        _paragraph.Break(WrapWidth(room) / size);
        var needed = (_paragraph.extent - new Vector2(0, HeightAllowance)) * size;
        return text.Length == 0
            || !_paragraph.splitsAWord
                && (room.width <= 0 || needed.X <= room.width + Tolerance)
                && (room.height <= 0 || needed.Y <= room.height + Tolerance);
    }

    float WrapWidth(Rect room) => wraps && room.width > 0 ? room.width : float.PositiveInfinity;

    readonly record struct Setting(Rect box, Anchor alignment, bool wraps, float smallestSize, bool isRightToLeft);
}
