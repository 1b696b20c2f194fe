namespace Tumbrook.Platform;

public sealed partial class DrawList
{
    /// <summary>Glyphs lower than this many pixels are rasterised more finely, to stay sharp between pixels.</summary>
    const float SmallGlyphPixels = 48;

    const float SmallGlyphOversampling = 1.35f;

    /// <summary>Draws a glyph as a quad of any shape, corners counter-clockwise from the bottom left.</summary>
    internal void DrawGlyph(Sprite sprite, ReadOnlySpan<Vector2> corners, Color color)
    {
        var size = new Vector2(Vector2.Distance(corners[0], corners[1]), Vector2.Distance(corners[0], corners[3]));
        Use(sprite, size.Y * pixelsPerUnit < SmallGlyphPixels ? size * SmallGlyphOversampling : size);

        // Regions end in the middle of their outer texels; left at that, letters would not share a baseline.
        var (min, max) = (-_region.texel / 2, Vector2.One + _region.texel / 2);
        uint packed = Pack(color);
        AddQuad(
            AddVertex(corners[0], min, packed),
            AddVertex(corners[1], new Vector2(max.X, min.Y), packed),
            AddVertex(corners[2], max, packed),
            AddVertex(corners[3], new Vector2(min.X, max.Y), packed)
        );
    }
}
