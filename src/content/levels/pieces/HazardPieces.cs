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

    /// <summary><c>fan lift=34 reach=7 tilt=0</c>: a draught that lifts the boulder, in units a second squared against 20 of gravity.</summary>
    [SetPiece("fan")]
    static void Fan(Placement at) =>
        at.Add(
            Hazards.Fan(at.options.Positive("lift", 34), at.options.Positive("reach", 7)),
            at.position,
            -at.options.Number("tilt", 0)
        );

    /// <summary><c>gravity-well radius=4.5 pull=6 up=3.5</c>: pulls the boulder toward its middle.</summary>
    [SetPiece("gravity-well")]
    static void GravityWell(Placement at)
    {
        float radius = at.options.Positive("radius", 4.5f);
        at.Add(Hazards.GravityWell(radius, at.options.Positive("pull", 6)), at.At(0, at.options.Has("up") ? 0 : 3.5f));
    }

    /// <summary><c>stun-mine COUNT gap=4 knock=15</c>: each throws the boulder back up the hill at that many units a second.</summary>
    [SetPiece("stun-mine")]
    static void StunMines(Placement at)
    {
        float knock = at.options.Positive("knock", 15);
        foreach (float offset in Placement.Row(at.options.Whole(0, 1), at.options.Positive("gap", 4)))
            at.Add(Hazards.StunMine(knock), at.At(offset), at.AngleAt(offset));
    }
}
