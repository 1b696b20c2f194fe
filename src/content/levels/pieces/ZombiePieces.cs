namespace Tumbrook.Content;

/// <summary>Zombies in the open. They take <c>kind=</c> Simple, Strong or Jumping, and <c>strong=N</c> to make one in N (4 or more) strong.</summary>
static class ZombiePieces
{
    /// <summary>They drop onto the ground from this height, which is also what sets a jumping one off.</summary>
    const float Drop = 0.12f;

    /// <summary><c>zombies COUNT gap=2.6</c></summary>
    [SetPiece("zombies")]
    static void Zombies(Placement at) => Stand(at, at.options.Positive("gap", 2.6f));

    /// <summary><c>horde COUNT</c>, shoulder to shoulder.</summary>
    [SetPiece("horde")]
    static void Horde(Placement at) => Stand(at, at.options.Has("strong") || at.options.Has("kind") ? 1.3f : 1);

    /// <summary><c>fliers COUNT gap=3 height=2.4</c>: zombies on rockets, for a jump or a shot.</summary>
    [SetPiece("fliers")]
    static void Fliers(Placement at)
    {
        float height = at.options.Number("height", 2.4f);
        foreach (var (i, offset) in Placement.Row(at.options.Whole(0, 1), at.options.Positive("gap", 3)).Index())
            at.Add(Ragdolls.Spawner(ZombieKind.Flying), at.At(offset, height + i % 2 * 0.7f));
    }

    static void Stand(Placement at, float gap)
    {
        var kind = at.options.Choice<ZombieKind>("kind", ZombieKind.Simple);
        int strongOneIn = at.options.Whole("strong", 0);
        if (strongOneIn is > 0 and < 4)
            throw at.options.Error("\"strong=\" needs 4 or more. For only strong ones, write kind=Strong.");
        foreach (float offset in Placement.Row(at.options.Whole(0, 1), gap))
            at.Add(Ragdolls.Spawner(kind, strongOneIn), at.At(offset, Drop));
    }
}
