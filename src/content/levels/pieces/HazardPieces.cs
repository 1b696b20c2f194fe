namespace Tumbrook.Content;

/// <summary>Things that throw, blow and pull the boulder, and the walls and traps that stand in its way.</summary>
static class HazardPieces
{
    /// <summary><c>launch-pad speed=21 tilt=38</c>: throws the boulder up and on, about 22 units on level ground.</summary>
    [SetPiece("launch-pad")]
    static void LaunchPad(Placement at) =>
        at.Add(
            Hazards.LaunchPad(at.options.Positive("speed", 21), at.options.Number("tilt", 38), at.AngleAt()),
            at.position
        );

    /// <summary><c>fan lift=60 reach=7 tilt=0</c>: a draught that lifts the boulder, in units a second squared against 20 of gravity.</summary>
    [SetPiece("fan")]
    static void Fan(Placement at) =>
        at.Add(
            Hazards.Fan(at.options.Positive("lift", 60), at.options.Positive("reach", 7)),
            at.position,
            -at.options.Number("tilt", 0)
        );

    /// <summary><c>gravity-well radius=4.5 pull=10 up=3.5</c>: pulls the boulder toward its middle.</summary>
    [SetPiece("gravity-well")]
    static void GravityWell(Placement at)
    {
        float radius = at.options.Positive("radius", 4.5f);
        at.Add(Hazards.GravityWell(radius, at.options.Positive("pull", 10)), at.At(0, at.options.Has("up") ? 0 : 3.5f));
    }

    /// <summary><c>stun-mine COUNT gap=4 knock=15</c>: each throws the boulder back up the hill at that many units a second.</summary>
    [SetPiece("stun-mine")]
    static void StunMines(Placement at)
    {
        float knock = at.options.Positive("knock", 15);
        foreach (float offset in Placement.Row(at.options.Whole(0, 1), at.options.Positive("gap", 4)))
            at.Add(Hazards.StunMine(knock), at.At(offset), at.AngleAt(offset));
    }

    /// <summary><c>ice-wall seconds=1.2</c>: the boulder digs through it by pushing against it, on any slope.</summary>
    [SetPiece("ice-wall")]
    static void IceWall(Placement at) => at.Add(Walls.IceWall(at.options.Positive("seconds", 1.2f)), at.position);

    /// <summary>
    /// <c>zombie-wall hp=260 patience=2.4 kick=8</c>: zombies behind a barricade. Hit, they hold the avalanche
    /// close behind until the boulder is past them; after <c>patience</c> seconds of it they kick the boulder back.
    /// 2.6 wide, on level ground.
    /// </summary>
    [SetPiece("zombie-wall")]
    static void ZombieWall(Placement at)
    {
        at.RequireLevelGround(2.6f);
        at.Add(
            Walls.ZombieWall(
                at.options.Positive("hp", 260),
                at.options.Positive("patience", 2.4f),
                at.options.Positive("kick", 8)
            ),
            at.position
        );
    }

    /// <summary><c>trapdoor width=</c>: two leaves over a <c>gap</c>, as wide as it by default, that drop open under the boulder.</summary>
    [SetPiece("trapdoor")]
    static void Trapdoor(Placement at) =>
        at.Add(Gadgets.Trapdoor(at.options.Positive("width", at.lineLength)), at.position);

    /// <summary>
    /// <c>heavy-fuel-wall</c>: a gate past which there is no way back. Drones drop a steel wall just behind it, the tank is
    /// set to 50 and the avalanche stops, until the tank runs dry.
    /// </summary>
    [SetPiece("heavy-fuel-wall")]
    static void PointOfNoReturn(Placement at) =>
        at.Add(Gadgets.PointOfNoReturn(at.At(-1.6f).Y - at.position.Y), at.position);

    /// <summary><c>appearing-platforms COUNT gap=3.5 step=0 up=3 rise=-2.5</c>: slabs in the air, each <c>step</c> above the last, that rise into view as the boulder nears.</summary>
    [SetPiece("appearing-platforms")]
    static void AppearingPlatforms(Placement at)
    {
        float rise = at.options.Number("rise", -2.5f);
        float height = at.options.Has("up") ? 0 : 3;
        foreach (var (i, offset) in Placement.Row(at.options.Whole(0, 3), at.options.Positive("gap", 3.5f)).Index())
            at.Add(Gadgets.AppearingPlatform(rise), at.At(offset, height + i * at.options.Number("step", 0)));
    }

    /// <summary><c>coin-mover COUNT gap=1.8</c>: spouts that pop coins up, 1.9 high, until the boulder catches them.</summary>
    [SetPiece("coin-mover")]
    static void CoinMovers(Placement at)
    {
        foreach (var (i, offset) in Placement.Row(at.options.Whole(0, 3), at.options.Positive("gap", 1.8f)).Index())
            at.Add(Gadgets.CoinSpout(i * 0.37f), at.At(offset), at.AngleAt(offset));
    }
}
