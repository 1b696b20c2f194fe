namespace Tumbrook.Platform;

/// <summary>How a kind of ground looks. Keep one for each theme: it owns the sprite of its crust.</summary>
public sealed class TerrainStyle
{
    /// <summary>The colour of the top layer: snow, grass, sand.</summary>
    public required Color crust { get; init; }

    /// <summary>The middle shade of the earth below.</summary>
    public required Color body { get; init; }

    public Color outline { get; init; } = Color.Hex(0x2B1638);

    /// <summary>In world units.</summary>
    public float outlineWidth { get; init; } = 0.06f;

    /// <summary>The crust's scalloped underside; by default between the crust's colour and the body's.</summary>
    public Color? crustShade { get; init; }

    /// <summary>From the surface to the tips of the scallops, in world units.</summary>
    public float crustDepth { get; init; } = 0.6f;

    /// <summary>A strip that repeats along the surface, its pivot on it; by default painted from the colours above.</summary>
    public Sprite crustSprite
    {
        get => field ??= CrustPainter.Make(this);
        init;
    }

    /// <summary>The wavy bands of the body from the top down; by default five shades around <see cref="body"/>.</summary>
    public IReadOnlyList<Color> strata
    {
        get => field ??= [Shade(1.26f), Shade(1.13f), body, Shade(0.87f), Shade(0.75f)];
        init;
    }

    /// <summary>The depth of one band, in world units.</summary>
    public float stratumDepth { get; init; } = 1.15f;

    /// <summary>Stones, crystals and bones strewn through the body; list one twice to meet it twice as often.</summary>
    public IReadOnlyList<Sprite> buried { get; init; } = [];

    /// <summary>The side of the square of ground that holds about one buried thing, in world units.</summary>
    public float buriedSpacing { get; init; } = 2.2f;

    /// <summary>Icicles and roots, hung by their pivots from under the crust.</summary>
    public IReadOnlyList<Sprite> hanging { get; init; } = [];

    /// <summary>The usual distance between two hanging things, in world units.</summary>
    public float hangingSpacing { get; init; } = 1.8f;

    Color Shade(float brightness) => new(body.r * brightness, body.g * brightness, body.b * brightness, 1);
}
