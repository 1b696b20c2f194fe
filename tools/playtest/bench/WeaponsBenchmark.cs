namespace Tumbrook.Playtest;

/// <summary>Holds the proving stretch against the frame budgets, with the five weapons that cost the most at their last tier.</summary>
sealed class WeaponsBenchmark : Benchmark
{
    const int Tier = 11;

    static readonly WeaponType[] _costliest =
    [
        WeaponType.Rocket,
        WeaponType.Mortar,
        WeaponType.RollerMines,
        WeaponType.FlameThrower,
        WeaponType.PortableBlackHole,
    ];

    public override void Measure(Bench bench)
    {
        using (TestGame game = WeaponTrial.Start(_costliest, Tier, bench.setup))
            bench.WarmUp(game, () => new Bot(game).Play(until: WeaponTrial.IsOver));
        using (TestGame game = WeaponTrial.Start(_costliest, Tier, bench.setup))
            bench.CheckFrames("five weapons", game, () => new Bot(game).Play(until: WeaponTrial.IsOver));
    }
}
