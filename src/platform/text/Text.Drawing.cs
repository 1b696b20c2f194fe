/*
 * Paints a text into a draw list in layers: shadow, outline, letters with inline sprites, and then
 * the caret. The shadow, the outline and the letters all go through DrawShape, which stretches a
 * cached picture of the glyph over its quad. It works from the glyph's four corners, so an effect
 * that moves them carries the backing along.
 */
namespace Tumbrook.Platform;

public partial class Text
{
    /// <summary>The caret's width in ems.</summary>
    const float CaretWidth = 0.07f;

    /// <summary>The character before which a text field's caret is shown.</summary>
    internal int? caretIndex;

    protected override void Draw(DrawList list)
    {
        if (color.a <= 0 || (text.Length == 0 && caretIndex is null))
            return;
        // Shadows, outlines and moved letters can reach past the bounds, hence the margin of one
        // font size.
        if (!list.IsVisible(textBounds.Inflated(fontSize)))
            return;

        // Whole passes, so that no outline covers a neighbouring letter.
        if (effect.shadowEms != Vector2.Zero)
            DrawBacking(list, effect.shadowEms);
        if (effect.SpreadAt(fontSize) > 0)
            DrawBacking(list, Vector2.Zero);
        DrawLetters(list);
        if (caretIndex is { } index)
            DrawCaret(list, index);
    }

    void DrawBacking(DrawList list, Vector2 offsetEms)
    {
        // The layers show through each other in a fade; letting the ink go first keeps the letters from turning muddy.
        float fade = color.a * color.a * color.a * list.opacity * list.opacity;
        // With a list opacity of 1, text at half alpha has its backing at an eighth.
        var ink = effect.color.WithAlpha(effect.color.a * fade);
        foreach (ref var glyph in glyphs)
            if (glyph is { isVisible: true, shape: { } shape })
                DrawShape(list, glyph, shape, effect.SpreadAt(glyph.size), offsetEms * glyph.size, ink);
    }

    void DrawLetters(DrawList list)
    {
        foreach (ref var glyph in glyphs)
        {
            var tint = glyph.color is { } own ? own.WithAlpha(own.a * color.a) : color;
            if (glyph is { isVisible: true, shape: { } shape })
                DrawShape(list, glyph, shape, spread: 0, Vector2.Zero, tint);
            else if (glyph is { isVisible: true, sprite: { } sprite })
                list.DrawGlyph(sprite, [glyph.bottomLeft, glyph.bottomRight, glyph.topRight, glyph.topLeft], tint);
        }
    }

    static void DrawShape(DrawList list, in Glyph glyph, GlyphShape shape, float spread, Vector2 offset, Color tint)
    {
        var (sprite, covered) = shape.Picture(spread);
        // The picture covers more than the ink, so its corners become fractions of the ink's box:
        // a margin of 0.07 ems around ink 0.5 ems wide gives -0.14 and 1.14. Layout marks blank
        // glyphs invisible, which keeps a zero ink size out of this division.
        var min = (covered.min - shape.ink.min) / shape.ink.size;
        var max = (covered.max - shape.ink.min) / shape.ink.size;
        list.DrawGlyph(
            sprite,
            [
                glyph.At(min.X, min.Y) + offset,
                glyph.At(max.X, min.Y) + offset,
                glyph.At(max.X, max.Y) + offset,
                glyph.At(min.X, max.Y) + offset,
            ],
            tint
        );
    }

    void DrawCaret(DrawList list, int index)
    {
        var all = glyphs;
        // Past the last character the caret stands at that character's right edge. After a final
        // line break, or in an empty text, the last line has no cell to go by, so the alignment
        // decides where along the bottom of the bounds it stands.
        var foot =
            index < all.Length ? all[index].cell.min
            : all is [.., { character: not '\n' } last] ? new Vector2(last.cell.max.X, last.cell.min.Y)
            : textBounds.min + new Vector2(textBounds.width * alignment.ToPoint().X, 0);
        list.DrawRect(new Rect(foot, new Vector2(CaretWidth, Paragraph.LinePitch) * shownFontSize), color);
    }
}
