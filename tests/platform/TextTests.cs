/*
 * Checks how Text reads markup, breaks and shrinks lines, finds links and orders right-to-left
 * words. Each test gets one engine from the field below, disposed by the runner after the test.
 * Show puts a text in a box of a given size under a canvas, and the tests read the resulting
 * layout at once, without stepping a frame.
 */
namespace Tumbrook.Tests;

public sealed class TextTests : IDisposable
{
    readonly TestEngine _game = new();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Tag names match in any case and a closing tag without an opening one vanishes too. A tag
    /// with an unknown name or an unusable value stays as text.
    /// </summary>
    [Theory]
    [InlineData("<SIZE=75%>a</Size><color=#ff0000><b>b</b></color>", "ab")]
    [InlineData("<line-height=85%>a<br>b</line-height></color>", "a\nb")]
    [InlineData("<sprite=0 color=#56CB00>12", "12")]
    [InlineData("1 < 2 <odd> <size=big> <", "1 < 2 <odd> <size=big> <")]
    public void Known_tags_vanish_and_anything_else_is_shown(string markup, string shown) =>
        Assert.Equal(shown, Show(markup, 2000, 200).plainText);

    [Fact]
    public void Tags_size_and_colour_only_what_they_enclose()
    {
        var glyphs = Show("H<size=50%><color=#FF0000>H</color></size>H", 500, 100).glyphs.ToArray();

        // The top of an H above its baseline gives the drawn size: 28 at full size and 14 at half.
        // A null colour means that no tag set one.
        float[] heights = [.. glyphs.Select(glyph => MathF.Round(glyph.topLeft.Y - glyph.baseline))];
        Assert.Equal([28, 14, 28], heights);
        Assert.Equal([null, new Color(1, 0, 0), null], glyphs.Select(glyph => glyph.color));
    }

    /// <summary>
    /// Breaking between words comes first, then shrinking. A long word shrinks before it is split,
    /// unless a soft hyphen offers a break at full size. At a width of 80 even the smallest size is
    /// too wide, so the word is split and the overflow reported. A box of zero size sets no limit.
    /// </summary>
    [Theory]
    [InlineData("Roll on", 300, 50, 1, false, false)]
    [InlineData("Roll on down the hill", 260, 100, 2, false, false)]
    [InlineData("Roll on down the hill", 220, 40, 1, true, false)]
    [InlineData("Lawinenwarnung", 200, 200, 1, true, false)]
    [InlineData("Lawinen\u00ADwarnung", 200, 200, 2, false, false)]
    [InlineData("Lawinenwarnung", 80, 200, 2, true, true)]
    [InlineData("No box sets no limit", 0, 0, 1, false, false)]
    public void Text_wraps_then_shrinks_and_owns_up_when_it_still_does_not_fit(
        string words,
        float width,
        float height,
        int lines,
        bool shrinks,
        bool overflows
    )
    {
        var text = Show(words, width, height);

        Assert.Equal(
            (lines, shrinks, overflows),
            (text.lineCount, text.shownFontSize < text.fontSize, text.isOverflowing)
        );
    }

    [Theory]
    [InlineData(1160)]
    [InlineData(1220)]
    [InlineData(320)]
    public void A_last_word_gets_company_on_its_line_when_narrower_lines_take_no_more_of_them(float width)
    {
        const string Lesson = "A fire ball flies whenever you stop pushing, or press its number key.";
        var text = Show(Lesson, width, 400);
        var glyphs = text.glyphs.ToArray();
        // Glyphs come in reading order and Distinct keeps the first of each baseline, so the final
        // entry is the last line.
        float[] baselines = [.. glyphs.Select(glyph => glyph.baseline).Distinct()];
        int onLastLine = glyphs.Count(glyph => glyph.baseline == baselines[^1]);

        Assert.True(baselines.Length > 1);
        // More glyphs than "key." has means that at least part of another word shares the line.
        Assert.True(onLastLine > "key.".Length, $"{onLastLine} glyphs on the last of {baselines.Length} lines");
        Assert.False(text.isOverflowing);
    }

    [Fact]
    public void A_link_is_found_under_its_own_characters_only()
    {
        var text = Show("Read the <link=\"terms\">terms</link> first", 800, 100);

        // Aims at the middle of a character's box, converted to screen coordinates as a pointer
        // would be.
        int LinkUnder(int character) =>
            text.FindLink(
                text.uiRect.LocalToScreen((text.glyphs[character].bottomLeft + text.glyphs[character].topRight) / 2)
            );
        // "Read the " takes characters 0 to 8, so the link covers 9 to 13. Both its ends hit, and
        // the letters in the words beside it miss.
        Assert.Equal([-1, 0, 0, -1], new[] { 7, 9, 13, 15 }.Select(LinkUnder));
        Assert.Equal(new TextLink("terms", 9, 5), Assert.Single(text.links));
    }

    [Fact]
    public void Right_to_left_turns_the_words_round_but_not_the_digits_of_a_number()
    {
        var text = Show("\u05D0\u05D1 12", 800, 100);
        text.isRightToLeft = true;

        // Sorting by position gives the order seen from left to right: the number first with its
        // digits unturned, then the letters reversed. Missing glyphs still take their places in
        // the layout.
        Assert.Equal(
            "12 \u05D1\u05D0",
            string.Concat(text.glyphs.ToArray().OrderBy(glyph => glyph.bottomLeft.X).Select(glyph => glyph.character))
        );
        Assert.True(text.hasMissingGlyphs);
    }

    static Text Show(string markup, float width, float height)
    {
        var text = new Text { text = markup, fontSize = 40 };
        Scene.Add(new UiRect("Canvas") { new Canvas(), new UiRect("Text") { text }.Sized(width, height) });
        return text;
    }
}
