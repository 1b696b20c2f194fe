using System.Collections.Concurrent;
using System.Runtime.InteropServices;
using HarfBuzzSharp;
using SkiaSharp;

namespace Tumbrook.Platform;

/// <summary>One weight of the typeface. All games of a process share it and its caches, from any thread.</summary>
public sealed class Font
{
    /// <summary>The height of a capital letter, in ems.</summary>
    internal const float CapHeight = 0.711f;

    /// <summary>Counters show ever new numbers, so the cache starts afresh when it has grown this large.</summary>
    const int MaxCachedWords = 20_000;

    public static readonly Font Black = new("Roboto-Black", bolder: null);
    public static readonly Font Bold = new("Roboto-Bold", Black);
    public static readonly Font Medium = new("Roboto-Medium", Bold);
    public static readonly Font Regular = new("Roboto-Regular", Bold);

    // Effects and the caret address characters one by one, so no two may merge into one glyph.
    static readonly Feature[] NoLigatures = [Feature.Parse("-liga"), Feature.Parse("-clig")];

    readonly Lazy<HarfBuzzSharp.Font> _shaper;
    readonly Lazy<SKFont> _outlines;
    readonly ConcurrentDictionary<string, ShapedGlyph[]> _words = new();
    readonly ConcurrentDictionary<uint, GlyphShape> _shapes = new();
    int _wordCount;

    Font(string name, Font? bolder)
    {
        this.name = name;
        this.bolder = bolder ?? this;
        _shaper = new(LoadShaper);
        _outlines = new(LoadOutlines);
    }

    public string name { get; }

    /// <summary>The weight that bold text is set in.</summary>
    public Font bolder { get; }

    float unitsPerEm
    {
        get
        {
            _shaper.Value.GetScale(out int scale, out _);
            return scale;
        }
    }

    public override string ToString() => name;

    /// <summary>Loads every weight and shapes a word in it on another thread, so that the first texts laid out need not.</summary>
    public static void PrepareInBackground() =>
        Task.Run(() =>
        {
            foreach (var font in (Font[])[Regular, Medium, Bold, Black])
                font.Shape("Go");
        });

    /// <summary>Shapes a word into one entry for each of its characters.</summary>
    internal ShapedGlyph[] Shape(ReadOnlySpan<char> word)
    {
        if (_words.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(word, out var known))
            return known;
        if (Interlocked.Increment(ref _wordCount) % MaxCachedWords == 0)
            _words.Clear();
        return _words[word.ToString()] = ShapeAnew(word);
    }

    /// <summary>A glyph's outline at <see cref="GlyphShape.Em"/> pixels to the em, y down from the baseline.</summary>
    internal SKPath Outline(uint glyph)
    {
        lock (_outlines)
            return _outlines.Value.GetGlyphPath((ushort)glyph) ?? new SKPath();
    }

    ShapedGlyph[] ShapeAnew(ReadOnlySpan<char> word)
    {
        using var buffer = new HarfBuzzSharp.Buffer();
        buffer.AddUtf16(word.ToString());
        buffer.GuessSegmentProperties();
        _shaper.Value.Shape(buffer, NoLigatures);

        var shaped = new ShapedGlyph[word.Length];
        var infos = buffer.GetGlyphInfoSpan();
        var positions = buffer.GetGlyphPositionSpan();
        for (int i = 0; i < infos.Length; i++)
        {
            ref var entry = ref shaped[infos[i].Cluster];
            entry = new(
                entry.shape ?? _shapes.GetOrAdd(infos[i].Codepoint, Measure),
                entry.advance + positions[i].XAdvance / unitsPerEm
            );
        }
        return shaped;
    }

    GlyphShape Measure(uint glyph)
    {
        _shaper.Value.TryGetGlyphExtents(glyph, out var ink);
        var corner = new Vector2(ink.XBearing, ink.YBearing + ink.Height);
        return new(this, glyph, new Rect(corner / unitsPerEm, new Vector2(ink.Width, -ink.Height) / unitsPerEm));
    }

    // The shaper reads the file by itself, so that laying text out, which comes before any drawing, does not wake the
    // drawing library.
    HarfBuzzSharp.Font LoadShaper()
    {
        using var file = OpenFile();
        var bytes = new byte[file.Length];
        file.ReadExactly(bytes);
        // The shaper takes a copy of its own before the bytes are let go.
        var pinned = GCHandle.Alloc(bytes, GCHandleType.Pinned);
        try
        {
            using var blob = new Blob(pinned.AddrOfPinnedObject(), bytes.Length, MemoryMode.Duplicate);
            using var face = new Face(blob, 0);
            return new(face);
        }
        finally
        {
            pinned.Free();
        }
    }

    SKFont LoadOutlines()
    {
        using var file = OpenFile();
        return new(SKTypeface.FromData(SKData.Create(file)), GlyphShape.Em) { Hinting = SKFontHinting.None };
    }

    Stream OpenFile() =>
        typeof(Font).Assembly.GetManifestResourceStream($"{name}.ttf")
        ?? throw new FileNotFoundException($"The typeface '{name}' was not built in.");
}

/// <summary>What one character looks like and how far, in ems, it moves the pen.</summary>
readonly record struct ShapedGlyph(GlyphShape? shape, float advance);
