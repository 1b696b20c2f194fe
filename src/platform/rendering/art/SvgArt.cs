/*
 * Reads a sprite's size and settings from the SVG's root element at load, and leaves the drawing
 * unparsed until the sprite is first painted. The sprite that Load returns holds this object's
 * Paint, which calls Parse once and then replays the recorded picture. The text is therefore read
 * twice, so the delegate must still work long after Load has returned.
 */
using System.Globalization;
using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace Tumbrook.Platform;

/// <summary>Turns an SVG file into a sprite: the header at once, the drawing on first need.</summary>
public sealed class SvgArt
{
    // The SVG parser keeps shared caches, so only one thread uses it at a time.
    static readonly Lock _parser = new();

    readonly Func<string> _readText;
    readonly Vector2 _size;
    SKPicture? _picture;

    SvgArt(Func<string> readText, Vector2 size)
    {
        _readText = readText;
        _size = size;
    }

    /// <exception cref="DataFileException">The root element is not as <c>docs/rendering.md</c> describes.</exception>
    public static Sprite Load(string name, Func<string> readText)
    {
        try
        {
            // Ignore skips a DOCTYPE, which the reader's default setting would reject with an
            // exception.
            var settings = new XmlReaderSettings { DtdProcessing = DtdProcessing.Ignore };
            using var root = XmlReader.Create(new StringReader(readText()), settings);
            root.MoveToContent();
            return FromHeader(name, root, readText);
        }
        catch (XmlException error)
        {
            throw new DataFileException($"art/{name}.svg", error.LineNumber, error.Message);
        }
    }

    static Sprite FromHeader(string name, XmlReader root, Func<string> readText)
    {
        if (Numbers(root, "viewBox", 4) is not [var left, var top, > 0 and var width, > 0 and var height])
            throw Problem(root, "The root needs a viewBox with a width and a height.");

        var size = new Vector2(width, height);
        // SVG's y runs down and the sprite's up, hence the flips. With a viewBox of 10 20 100 50,
        // a pivot of 35 30 becomes (0.25, 0.8), and data-solid 60 gives (20 + 50 - 60) / 50 = 0.2.
        return new Sprite(name, size, new SvgArt(readText, size).Paint)
        {
            pivot = Numbers(root, "data-pivot", 2) is [var x, var y]
                ? new Vector2((x - left) / width, 1 - (y - top) / height)
                : new Vector2(0.5f),
            border = Numbers(root, "data-slice", 4) is { } slice
                ? new SliceBorder(slice[0], slice[1], slice[2], slice[3])
                : default,
            // Sharp art is rasterised as large as it is shown anyway; only a request for less changes anything.
            maxResolution = Numbers(root, "data-resolution", 1) is [> 0 and < 1 and var resolution]
                ? resolution
                : float.PositiveInfinity,
            solidBelow = Numbers(root, "data-solid", 1) is [var solid]
                ? Math.Clamp((top + height - solid) / height, 0, 1)
                : 0,
        };
    }

    /// <summary>
    /// Null means the attribute is absent, which lets the caller pick a default; a wrong count or
    /// an unreadable number throws instead.
    /// </summary>
    static float[]? Numbers(XmlReader root, string attribute, int count)
    {
        if (root.GetAttribute(attribute) is not { } text)
            return null;

        string[] words = text.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries);
        var numbers = new float[count];
        for (int i = 0; i < count; i++)
        {
            // The count is tested before words[i] is read, so too few words cannot index past the
            // end.
            if (words.Length != count || !float.TryParse(words[i], CultureInfo.InvariantCulture, out numbers[i]))
                throw Problem(root, $"{attribute} must be {count} number(s), not \"{text}\".");
        }
        return numbers;
    }

    /// <summary>
    /// Carries the reader's position, from which Load takes the line number for its
    /// DataFileException.
    /// </summary>
    static XmlException Problem(XmlReader root, string message)
    {
        var place = (IXmlLineInfo)root;
        return new XmlException(message, null, place.LineNumber, place.LinePosition);
    }

    void Paint(SKCanvas canvas)
    {
        var picture = _picture ?? Parse();
        // Stretches the picture's bounds to the viewBox size: 200 wide for a size of 100 scales by
        // 0.5. The scale stays on the canvas, so the caller must save and restore around this.
        canvas.Scale(_size.X / picture.CullRect.Width, _size.Y / picture.CullRect.Height);
        canvas.DrawPicture(picture);
    }

    SKPicture Parse()
    {
        lock (_parser)
        {
            // Another thread may have finished this picture while this one waited for the lock.
            if (_picture is not null)
                return _picture;

            // A recording outlives the parser's document, which is many times its size.
            using var svg = new SKSvg();
            var parsed = svg.FromSvg(_readText()) ?? throw new InvalidDataException("The SVG draws nothing.");
            using var recorder = new SKPictureRecorder();
            recorder.BeginRecording(parsed.CullRect).DrawPicture(parsed);
            // Assigned only on success, so a failed parse is tried again at the next paint.
            return _picture = recorder.EndRecording();
        }
    }
}
