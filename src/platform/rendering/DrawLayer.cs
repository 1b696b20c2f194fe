namespace Tumbrook.Platform;

/// <summary>The bands of a camera's picture, from back to front.</summary>
public enum DrawLayer
{
    Sky,
    Background,

    /// <summary>Trees, signs and back walls that stand behind the ground line.</summary>
    Scenery,
    Terrain,
    Props,
    Characters,
    Pickups,
    Player,
    Projectiles,
    Effects,
    Foreground,

    /// <summary>Numbers, bars and labels that float in the world.</summary>
    WorldText,
    UI,
}

/// <summary>How new colour meets what is already drawn.</summary>
public enum BlendMode
{
    Normal,

    /// <summary>Only brightens: glows, sparks, beams.</summary>
    Additive,

    /// <summary>
    /// Replaces what is behind instead of blending with it, which spares the rasteriser reading it back: only for what
    /// is known to be opaque, where it looks the same as <see cref="Normal"/>. A faded list draws normally.
    /// </summary>
    Opaque,
}
