using System.Runtime.InteropServices;

namespace Tumbrook.Platform;

/// <summary>A run of a draw list's indices that is drawn in one go.</summary>
public readonly record struct DrawBatch(DrawState state, int firstIndex, int indexCount)
{
    public int endIndex => firstIndex + indexCount;
}

/// <summary>What the GPU is set to for a batch.</summary>
/// <param name="page">The texture; none for plain colour drawn as opaque, and in a list without an atlas.</param>
/// <param name="stencil">Whether the batch shapes a mask or adds colour.</param>
/// <param name="maskDepth">The batch touches only pixels whose stencil value equals this.</param>
/// <param name="clip">The pixels outside which nothing is drawn, y up.</param>
/// <param name="isOpaque">Whether the colour replaces what is behind instead of blending with it.</param>
public readonly record struct DrawState(AtlasPage? page, StencilUse stencil, int maskDepth, Rect clip, bool isOpaque);

/// <summary>What a batch does to the stencil buffer.</summary>
public enum StencilUse
{
    /// <summary>Draws colour.</summary>
    None,

    /// <summary>Draws no colour, and counts up where it is at least half opaque.</summary>
    Raise,

    /// <summary>Draws no colour, and counts down again.</summary>
    Lower,
}

/// <summary>A corner of a triangle, laid out as the GPU reads it.</summary>
/// <param name="position">In pixels from the bottom left of the picture.</param>
/// <param name="color">Premultiplied, red in the lowest byte.</param>
/// <param name="uv">On the atlas page, from its top left.</param>
[StructLayout(LayoutKind.Sequential, Pack = 4)]
public readonly record struct DrawVertex(Vector2 position, uint color, Vector2 uv);
