/*
 * Turns the lines of a shaped paragraph into positioned glyphs for one box, size and alignment.
 * Break must have run before, because Place uses the lines and the extent that it left. Place goes
 * from the top line down, with y pointing up, and PlaceLine appends one glyph for each character,
 * so an index into the list is also an index into the text. For right-to-left text, Mirror then
 * moves the finished line's glyphs in place.
 */
using System.Runtime.InteropServices;

namespace Tumbrook.Platform;

sealed partial class Paragraph
{
    /// <summary>Sets the lines, as last broken, into a box, and returns the room that they take up.</summary>
    public Rect Place(List<Glyph> glyphs, Rect box, float size, Anchor alignment, bool isRightToLeft)
    {
        var share = alignment.ToPoint();
        var block = new Rect(box.min + (box.size - extent * size) * share, extent * size);
        float baseline = block.max.Y;
        glyphs.Clear();
        for (int i = 0; i < _lines.Count; i++)
        {
            var line = _lines[i];
            baseline -= Descent(i) * size;
            // Shorter lines are indented by the same share as the block: next to a line of 10 ems,
            // one of 6 ems at size 20 and a share of 0.5 starts 40 further right.
            float left = block.min.X + (extent.X - line.width) * size * share.X;
            PlaceLine(glyphs, line, new(left, baseline), size);
            if (isRightToLeft)
                Mirror(CollectionsMarshal.AsSpan(glyphs)[line.start..line.end], left, left + line.width * size);
        }
        return block;
    }

    void PlaceLine(List<Glyph> glyphs, Line line, Vector2 pen, float size)
    {
        for (int i = line.start; i < line.end; i++)
        {
            var styled = characters[i];
            var shaped = GlyphAt(i, line.end);
            var sprite = SpriteOf(styled);
            var ink = sprite is null ? shaped.shape?.ink ?? default : SpriteInk(sprite);
            float em = size * styled.scale;
            var (min, max) = (pen + ink.min * em, pen + ink.max * em);
            glyphs.Add(
                new()
                {
                    character = _plain[i],
                    isVisible = sprite is not null || shaped.shape is { isBlank: false },
                    bottomLeft = min,
                    topLeft = new(min.X, max.Y),
                    topRight = max,
                    bottomRight = new(max.X, min.Y),
                    baseline = pen.Y,
                    color = styled.color,
                    shape = shaped.shape,
                    sprite = sprite,
                    size = em,
                    cell = new(
                        pen.X,
                        pen.Y - BelowBaseline(line) * size,
                        shaped.advance * size,
                        LinePitch * line.scale * size
                    ),
                }
            );
            // The advance already contains the character's scale, so it is multiplied by the
            // text's size; em would apply the scale twice.
            pen.X += shaped.advance * size;
        }
    }

    /// <summary>
    /// Centres the sprite on the middle of a capital letter: it reaches from -0.1945 to 0.9055 ems,
    /// and 0.3555 is half the cap height.
    /// </summary>
    static Rect SpriteInk(Sprite sprite) =>
        new(new Vector2(SpriteGap, Font.CapHeight - SpriteHeight) / 2, SpriteSize(sprite));

    /// <summary>Turns a line's reading order round, but leaves numbers and Latin words as they are read.</summary>
    static void Mirror(Span<Glyph> line, float left, float right)
    {
        for (int start = 0, end; start < line.Length; start = end)
        {
            end = start + 1;
            while (end < line.Length && ReadsLeftToRight(line[start]) && ReadsLeftToRight(line[end]))
                end++;
            // Reflects the run's place in the line but keeps the order inside it: in a line from 0
            // to 10, a run over 1 to 3 moves by 6, to 7 to 9.
            var shift = new Vector2(left + right - line[end - 1].cell.max.X - line[start].cell.min.X, 0);
            foreach (ref var glyph in line[start..end])
            {
                glyph.bottomLeft += shift;
                glyph.topLeft += shift;
                glyph.topRight += shift;
                glyph.bottomRight += shift;
                glyph.cell = new(glyph.cell.min + shift, glyph.cell.size);
            }
        }
    }

    static bool ReadsLeftToRight(Glyph glyph)
    {
        const char FirstRightToLeftLetter = '\u0590';
        // Digits count in any script, Arabic ones included, but letters only below the limit.
        return char.IsDigit(glyph.character)
            || (char.IsLetter(glyph.character) && glyph.character < FirstRightToLeftLetter);
    }
}
