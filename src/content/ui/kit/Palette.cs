namespace Tumbrook.Content;

/// <summary>The interface's colours.</summary>
public static class Palette
{
    public static readonly Color Ink = Color.Hex(0x2B1638);
    public static readonly Color Cream = Color.Hex(0xFFF5DE);
    public static readonly Color Sand = Color.Hex(0xF2DDB4);
    public static readonly Color Panel = Color.Hex(0x46307E);
    public static readonly Color Well = Color.Hex(0x33205E);
    public static readonly Color Lavender = Color.Hex(0xCDBDFF);
    public static readonly Color Selected = Color.Hex(0x7FF0FF);

    /// <summary>For descriptions on cream.</summary>
    public static readonly Color Muted = Color.Hex(0x634678);

    /// <summary>For gains on cream.</summary>
    public static readonly Color DarkGreen = Color.Hex(0x268A1E);

    /// <summary>Laid over whatever is behind a popup.</summary>
    public static readonly Color Dim = Color.Hex(0x1B0E2B, 0.75f);

    public static readonly Color Green = Color.Hex(0x74DB36);
    public static readonly Color Blue = Color.Hex(0x38B2FF);
    public static readonly Color Red = Color.Hex(0xFF5650);
    public static readonly Color Orange = Color.Hex(0xFF8429);
    public static readonly Color Gold = Color.Hex(0xFFD338);
    public static readonly Color Pink = Color.Hex(0xFF5FAE);
    public static readonly Color Purple = Color.Hex(0xB765FF);
    public static readonly Color Teal = Color.Hex(0x24CDBE);
    public static readonly Color Grey = Color.Hex(0xA9A3BF);

    /// <summary>Common, uncommon, rare, epic and legendary.</summary>
    public static readonly IReadOnlyList<Color> Rarities =
    [
        Color.Hex(0xAEBBD6),
        Green,
        Blue,
        Purple,
        Color.Hex(0xFFB428),
    ];
    public static readonly Color Galaxy = Color.Hex(0x6C4CF0);
}

/// <summary>The colours in which buttons, ribbons, headers, tags and bars are drawn.</summary>
public enum Tone
{
    /// <summary>Go ahead: play, buy, claim.</summary>
    Green,

    /// <summary>Go elsewhere: back, settings, no thanks.</summary>
    Blue,

    /// <summary>Close, or do something that cannot be undone.</summary>
    Red,

    /// <summary>Titles.</summary>
    Orange,
    Gold,
    Pink,

    /// <summary>Ads.</summary>
    Purple,
    Grey,
}

/// <summary>The kinds of panel.</summary>
public enum Surface
{
    /// <summary>The light panel of dialogs. Takes the ink and body styles of text.</summary>
    Cream,

    /// <summary>A hollow in a cream panel.</summary>
    Sand,

    /// <summary>A small cream panel: a row of a list.</summary>
    Slab,

    /// <summary>The dark panel of lists and side bars. Takes the light styles of text.</summary>
    Purple,

    /// <summary>A hollow in a purple panel.</summary>
    Well,

    /// <summary>A darker panel, for plaques over a picture.</summary>
    Night,

    /// <summary>A dark panel with round ends, 68 high.</summary>
    Pill,

    /// <summary>Flat, white and without an outline, to be tinted.</summary>
    Rounded,
}
