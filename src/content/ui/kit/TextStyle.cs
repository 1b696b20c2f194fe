/*
 * Describes the look of a text as an immutable value and turns it into a Text component. The house
 * styles are shared static instances; Sized, Colored, Aligned and OneLine each return a changed
 * copy, so calls can be chained without altering the style they start from. Create comes last and
 * copies the values into a new Text.
 */
namespace Tumbrook.Content;

/// <summary>How a text looks. Start from one of the house styles: <c>TextStyle.Body.Sized(24).Aligned(Anchor.Left)</c>.</summary>
public sealed record TextStyle(float size, Color color)
{
    // White with an ink outline, for any background.
    public static readonly TextStyle Heading = new(44, Color.White) { effect = TextEffect.Outlined };
    /// <summary>
    /// Copies Heading, outline included, so it must stay below it: static fields are initialised in
    /// textual order, and above Heading this would read null and throw.
    /// </summary>
    public static readonly TextStyle Hero = Heading with { size = 84, isAllCaps = true };
    public static readonly TextStyle Title = Heading with { size = 54, isAllCaps = true };
    public static readonly TextStyle Small = Heading with { size = 26 };

    // For dark panels.
    public static readonly TextStyle Counter = new(34, Color.White);
    public static readonly TextStyle LightBody = new(28, Color.White) { isLight = true };
    public static readonly TextStyle Caption = new(22, Palette.Lavender) { isAllCaps = true, spacing = 2 };

    // For cream panels.
    public static readonly TextStyle InkHeading = new(42, Palette.Ink);
    public static readonly TextStyle Ink = new(28, Palette.Ink);
    public static readonly TextStyle Body = new(34, Palette.Muted) { isLight = true };

    public TextEffect effect { get; init; } = TextEffect.None;
    public Anchor alignment { get; init; } = Anchor.Center;
    public bool isLight { get; init; }
    public bool isAllCaps { get; init; }
    /// <summary>
    /// Wrapping is the default, so a caption that must stay on one line needs OneLine.
    /// </summary>
    public bool wraps { get; init; } = true;
    public float spacing { get; init; }

    public TextStyle Sized(float newSize) => this with { size = newSize };

    public TextStyle Colored(Color newColor) => this with { color = newColor };

    public TextStyle Aligned(Anchor anchor) => this with { alignment = anchor };

    /// <summary>Shrinks rather than wraps.</summary>
    public TextStyle OneLine() => this with { wraps = false };

    /// <summary>
    /// Each call makes a separate Text, so changing one later leaves the style and other texts
    /// alone. A light style still gets the Bold font; the rest get Black.
    /// </summary>
    public Text Create() =>
        new()
        {
            font = isLight ? Font.Bold : Font.Black,
            fontSize = size,
            color = color,
            effect = effect,
            alignment = alignment,
            isAllCaps = isAllCaps,
            wraps = wraps,
            characterSpacing = spacing,
            sprites = Ui.currencySprites,
        };
}
