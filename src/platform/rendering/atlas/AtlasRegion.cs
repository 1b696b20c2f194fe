namespace Tumbrook.Platform;

/// <summary>Leads from a sprite's own texture coordinates to those of its page.</summary>
/// <param name="page">The page that holds the sprite.</param>
/// <param name="origin">Where the sprite's bottom left is on the page.</param>
/// <param name="extent">The way from there to its top right.</param>
/// <param name="texel">The size of one raster pixel as a share of the sprite.</param>
readonly record struct AtlasRegion(AtlasPage? page, Vector2 origin, Vector2 extent, Vector2 texel)
{
    /// <summary>For a list without an atlas.</summary>
    public static readonly AtlasRegion Unplaced = new(null, Vector2.Zero, Vector2.One, Vector2.Zero);

    /// <summary>Whether this is the one white point that plain colour samples, rather than a picture.</summary>
    public bool isPlain => page is not null && extent == Vector2.Zero;

    public Vector2 At(Vector2 uv) => origin + uv * extent;
}
