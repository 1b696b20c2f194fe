namespace Tumbrook.Content;

/// <summary>Coins in their patterns, and the other things to collect. All float at the boulder's height, or <c>up=</c> above it.</summary>
static class PickupPieces
{
    const float Height = 0.85f;

    /// <summary><c>coins COUNT gap=1.4</c>, along the ground.</summary>
    [SetPiece("coins")]
    static void Line(Placement at)
    {
        foreach (float offset in Placement.Row(at.options.Whole(0, 5), at.options.Positive("gap", 1.4f)))
            Coin(at, at.At(offset, Height));
    }

    /// <summary><c>coin-arc COUNT width=10 height=3</c>: the path of a jump.</summary>
    [SetPiece("coin-arc")]
    static void Arc(Placement at)
    {
        int count = at.options.Whole(0, 7);
        var (width, height) = (at.options.Positive("width", 10), at.options.Number("height", 3));
        foreach (float offset in Placement.Row(count, width / Math.Max(count - 1, 1)))
        {
            // Measured from the line between its ends, so that a cliff below does not break the curve.
            float along = offset / width + 0.5f;
            var chord = Vector2.Lerp(at.At(-width / 2, Height), at.At(width / 2, Height), along);
            Coin(at, chord + new Vector2(0, 4 * height * along * (1 - along)));
        }
    }

    /// <summary><c>coin-wave COUNT height=2.4</c>: rises and falls every ten coins.</summary>
    [SetPiece("coin-wave")]
    static void Wave(Placement at)
    {
        float height = at.options.Number("height", 2.4f);
        foreach (var (i, offset) in Placement.Row(at.options.Whole(0, 11), 1.4f).Index())
            Coin(at, at.At(offset, Height + height * MathF.Abs(MathF.Sin(i * MathF.PI / 10))));
    }

    /// <summary><c>coin-grid COLUMNS rows=3</c></summary>
    [SetPiece("coin-grid")]
    static void Grid(Placement at)
    {
        int rows = at.options.Whole("rows", 3);
        foreach (float offset in Placement.Row(at.options.Whole(0, 4), 1))
        {
            for (int row = 0; row < rows; row++)
                Coin(at, at.At(offset, Height + row * 0.9f));
        }
    }

    /// <summary><c>coin-ring radius=1.5</c>: eight coins round a big one.</summary>
    [SetPiece("coin-ring")]
    static void Ring(Placement at)
    {
        float radius = at.options.Positive("radius", 1.5f);
        var centre = at.At(0, Height + radius);
        at.Add(Pickups.CoinSpawner(isBig: true), centre);
        for (int degrees = 0; degrees < 360; degrees += 45)
            Coin(at, centre + Maths.Direction(degrees) * radius);
    }

    /// <summary><c>big-coin</c>: worth a dozen.</summary>
    [SetPiece("big-coin")]
    static void BigCoin(Placement at) => at.Add(Pickups.CoinSpawner(isBig: true), at.At(0, Height));

    /// <summary><c>cargo</c>: one crate toward the CollectCargo goal.</summary>
    [SetPiece("cargo")]
    static void Cargo(Placement at) => at.AddAlwaysOn(Pickups.Cargo(), at.At(0, Height));

    /// <summary><c>chest</c>: the level's hidden chest.</summary>
    [SetPiece("chest")]
    static void Chest(Placement at) => at.AddAlwaysOn(Pickups.Chest(at.level.id), at.At(0, Height));

    /// <summary><c>booster-sack</c>: there one run in three.</summary>
    [SetPiece("booster-sack")]
    static void Sack(Placement at) => at.Add(Pickups.SackSpawner(), at.At(0, Height));

    static void Coin(Placement at, Vector2 position) => at.Add(Pickups.CoinSpawner(), position);
}
