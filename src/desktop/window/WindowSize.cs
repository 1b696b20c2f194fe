/*
 * Holds a window size and reads it from the command line, where text that Parse refuses becomes an
 * option error instead of an exception.
 */
using System.CommandLine;

namespace Tumbrook.Desktop;

/// <summary>The size of a window's inside, in pixels.</summary>
public readonly record struct WindowSize(int width, int height)
{
    public static readonly WindowSize Default = new(Display.DefaultWidth, Display.DefaultHeight);
    public static readonly WindowSize Smallest = new(320, 240);

    const int LongestSide = 8192;

    /// <summary>The <c>--window WxH</c> option.</summary>
    public static Option<WindowSize> CreateOption() =>
        new("--window")
        {
            Description = "The size of the window in pixels.",
            HelpName = "WxH",
            DefaultValueFactory = _ => Default,
            CustomParser = given =>
            {
                string text = given.Tokens[0].Value;
                if (Parse(text) is { } size)
                    return size;
                given.AddError($"--window takes a size from {Smallest} to {LongestSide}x{LongestSide}, not '{text}'.");
                return Default;
            },
        };

    /// <summary>
    /// Replaces the record's own printed form, so that the error message shows the smallest size as
    /// 320x240, the way a player would type it.
    /// </summary>
    public override string ToString() => $"{width}x{height}";

    /// <summary>
    /// Both limits are inclusive: "320x240" passes, while "300x240", "9000x720", "1x2x3" and a
    /// number too big for an int give null.
    /// </summary>
    static WindowSize? Parse(string text) =>
        text.Split('x', 'X') is [var first, var second]
        && int.TryParse(first, out int width)
        && int.TryParse(second, out int height)
        && width >= Smallest.width
        && height >= Smallest.height
        && Math.Max(width, height) <= LongestSide
            ? new WindowSize(width, height)
            : null;
}
