using System.Globalization;

namespace Tumbrook.Platform;

/// <summary>A colour with straight (not premultiplied) alpha, each channel from 0 to 1.</summary>
public readonly record struct Color(float r, float g, float b, float a = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Clear => new(0, 0, 0, 0);

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(uint rgb, float alpha = 1) =>
        new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    /// <summary>Reads RRGGBB or RRGGBBAA, with or without a leading #.</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        text = text.TrimStart('#');
        color = White;
        if (text.Length is not (6 or 8) || !uint.TryParse(text, NumberStyles.AllowHexSpecifier, null, out uint value))
            return false;
        color = text.Length == 6 ? Hex(value) : Hex(value >> 8, (value & 255) / 255f);
        return true;
    }

    /// <summary>The fraction is clamped to 0..1.</summary>
    public static Color Lerp(Color from, Color to, float t) =>
        From(Vector4.Lerp(from.ToVector(), to.ToVector(), Maths.Clamp01(t)));

    public static Color From(Vector4 v) => new(v.X, v.Y, v.Z, v.W);

    public static Color operator *(Color x, Color y) => From(x.ToVector() * y.ToVector());

    public Color WithAlpha(float alpha) => this with { a = alpha };

    public Vector4 ToVector() => new(r, g, b, a);

    static int ToByte(float channel) => Maths.RoundToInt(Maths.Clamp01(channel) * 255);
}
