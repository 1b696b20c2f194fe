/*
 * Encodes frames to a PNG file, creating its folder if need be. Save needs at least one frame and
 * passes several on to Arrange, which draws them into a grid.
 */
using SkiaSharp;

namespace Tumbrook.Playtest;

/// <summary>Saves frames as one PNG: a single frame as it is, several at half size in rows.</summary>
static class ContactSheet
{
    const int MostColumns = 3;
    const int Gutter = 4;

    public static void Save(IReadOnlyList<SKImage> frames, string path)
    {
        // Just the arranged sheet is disposed here; a single frame still belongs to the caller.
        using var sheet = frames.Count > 1 ? Arrange(frames) : null;
        using var png = (sheet ?? frames[0]).Encode(SKEncodedImageFormat.Png, quality: 100);
        Directory.GetParent(path)?.Create();
        File.WriteAllBytes(path, png.AsSpan());
    }

    static SKImage Arrange(IReadOnlyList<SKImage> frames)
    {
        // Nine frames make 3 by 3, four make 2 by 2, and five make three columns and two rows, the
        // last one partly black.
        int columns = Math.Min(MostColumns, (int)Math.Ceiling(Math.Sqrt(frames.Count)));
        int rows = (frames.Count + columns - 1) / columns;
        var (width, height) = (frames[0].Width / 2, frames[0].Height / 2);

        // Cells take half the first frame's size, and the gutter after the last column and row is
        // dropped.
        using var surface = SKSurface.Create(
            new SKImageInfo(columns * (width + Gutter) - Gutter, rows * (height + Gutter) - Gutter)
        );
        surface.Canvas.Clear(SKColors.Black);
        foreach (var (index, frame) in frames.Index())
        {
            var cell = SKRect.Create(
                index % columns * (width + Gutter),
                index / columns * (height + Gutter),
                width,
                height
            );
            surface.Canvas.DrawImage(frame, cell, new SKSamplingOptions(SKFilterMode.Linear));
        }
        return surface.Snapshot();
    }
}
