namespace Tumbrook.Platform;

/// <summary>One character of a laid-out text, in the text's own space. Effects may move its corners and recolour it.</summary>
public struct Glyph
{
    public char character;

    /// <summary>False for spaces and line breaks.</summary>
    public bool isVisible;
    public Vector2 bottomLeft;
    public Vector2 topLeft;
    public Vector2 topRight;
    public Vector2 bottomRight;

    /// <summary>The height of the line that it stands on.</summary>
    public float baseline;

    /// <summary>Replaces the text's colour; the text's alpha still applies.</summary>
    public Color? color;

    internal GlyphShape? shape;
    internal Sprite? sprite;
    internal float size;

    /// <summary>The stretch of the line that belongs to it, for hit tests and the caret.</summary>
    internal Rect cell;

    /// <summary>A point given as fractions of the quad, which may lie outside it.</summary>
    internal readonly Vector2 At(float across, float up) =>
        Vector2.Lerp(Vector2.Lerp(bottomLeft, bottomRight, across), Vector2.Lerp(topLeft, topRight, across), up);
}

/// <summary>A run of characters between link tags.</summary>
public readonly record struct TextLink(string id, int firstCharacter, int length);
