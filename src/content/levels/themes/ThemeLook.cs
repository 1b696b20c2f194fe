namespace Tumbrook.Content;

/// <summary>Everything that makes a theme look like itself during a run.</summary>
public sealed class ThemeLook
{
    /// <summary>A gradient that is stretched over the upper part of the view, down to <see cref="Backdrop.SkyBottom"/>.</summary>
    public required Sprite sky { get; init; }

    /// <summary>The backdrop from far to near, weather included. The layers must hide all below the sky.</summary>
    public required Func<Renderer[]> layers { get; init; }
    public required TerrainStyle ground { get; init; }

    /// <summary>Stand in groups behind the ground line, and shake when the boulder rushes past. Pivots at the foot.</summary>
    public required Sprite[] trees { get; init; }

    /// <summary>Lie between the trees, tilted with the ground.</summary>
    public required Sprite[] props { get; init; }

    /// <summary>The shades of what the rolling boulder throws up.</summary>
    public required Color[] dust { get; init; }
    public required Color mapColor { get; init; }
}
