/*
 * Scatters sprites in the ground and under its crust, and draws those near the view. SpotsOnTop
 * picks places along the surface; Strew sets rows of sprites below each one, and Hang sets a
 * single sprite there. Both drop what IsClearOfEdge refuses and sort the rest by x, which
 * DrawOrnaments needs to find its first sprite. They read _edge, and Strew also _room, so those
 * must be filled beforehand.
 */
namespace Tumbrook.Platform;

sealed partial class TerrainLook
{
    /// <summary>How deep things lie buried, in world units.</summary>
    const float BuriedDepth = 22;

    /// <summary>
    /// In radians, about 29 degrees.
    /// </summary>
    const float BuriedMaxTilt = 0.5f;
    const float BuriedMinScale = 0.6f;

    /// <summary>Nothing hangs where the ground is steeper than this rise over run.</summary>
    const float HangingMaxSlope = 0.8f;

    readonly Ornament[] _buried;
    readonly Ornament[] _hanging;

    static void DrawOrnaments(DrawList list, Ornament[] ornaments, Rect view)
    {
        var terrain = list.transform;
        int first = CountBefore<Ornament>(ornaments, view.min.X - ViewMargin, static ornament => ornament.x);
        for (int i = first; i < ornaments.Length && ornaments[i].x < view.max.X + ViewMargin; i++)
        {
            var (sprite, pose) = ornaments[i];
            // Only the spot where the sprite's origin lands is tested, so ViewMargin has to allow
            // for the sprite's reach.
            if (pose.M32 < view.min.Y - ViewMargin || pose.M32 > view.max.Y + ViewMargin)
                continue;
            // Starts from the saved transform, since list.transform still holds the previous
            // ornament's.
            list.transform = pose * terrain;
            list.DrawSprite(sprite, sprite.bounds, Color.White);
        }
        list.transform = terrain;
    }

    Ornament[] Strew()
    {
        var ornaments = new List<Ornament>();
        float spacing = _style.buriedSpacing;
        // With no sprites to choose from, a spacing of 0 yields no spots, so Pick never meets an
        // empty list.
        foreach (var (column, segment, surface) in SpotsOnTop(_style.buried.Count > 0 ? spacing : 0))
        {
            float room = MathF.Min(BuriedDepth, MathF.Min(_room[segment], _room[segment + 1]));
            for (int row = 0; row * spacing < room; row++)
            {
                // Keeps columns apart while rows stay below 97: column 2, row 5 gives 199, and
                // column 3 starts at 291.
                int seed = column * 97 + row;
                var sprite = Pick(_style.buried, seed);
                float scale = float.Lerp(BuriedMinScale, 1, Scatter.Unit(seed, 2));
                float radius = scale * MathF.Max(sprite.size.X, sprite.size.Y) / 2;
                // Row 0 lies 0.1 to 0.8 of a spacing below the crust and row 1 lies 1.1 to 1.8,
                // each plus the sprite's radius, so its top stays under the crust.
                float down = _style.crustDepth + radius + (row + 0.1f + 0.7f * Scatter.Unit(seed, 3)) * spacing;
                var centre = surface + new Vector2(0.3f * spacing * Scatter.Signed(seed, 4), -down);
                if (down + radius > room || !IsClearOfEdge(centre, radius, segment))
                    continue;
                // The sprite's centre goes to the origin first, so that it shrinks and tilts about
                // its middle before moving into place.
                var pose =
                    Matrix3x2.CreateTranslation(-sprite.bounds.center)
                    * Matrix3x2.CreateScale(scale)
                    * Matrix3x2.CreateRotation(BuriedMaxTilt * Scatter.Signed(seed, 5))
                    * Matrix3x2.CreateTranslation(centre);
                ornaments.Add(new Ornament(sprite, pose));
            }
        }
        return [.. ornaments.OrderBy(ornament => ornament.x)];
    }

    Ornament[] Hang()
    {
        var ornaments = new List<Ornament>();
        foreach (var (seed, segment, surface) in SpotsOnTop(_style.hanging.Count > 0 ? _style.hangingSpacing : 0))
        {
            var step = _edge[segment + 1] - _edge[segment];
            var sprite = Pick(_style.hanging, seed);
            var anchor = surface - new Vector2(0, _style.crustDepth * 0.7f);
            // A spot lies at or after its segment's left end and before its right, so step.X is
            // above 0 here and the division below holds.
            if (
                MathF.Abs(step.Y) > step.X * HangingMaxSlope
                || !IsClearOfEdge(anchor, _style.crustDepth * 0.5f, segment)
            )
                continue;

            // Shearing with the slope keeps the whole top edge hidden under the crust.
            var shear = new Matrix3x2(
                1,
                step.Y / step.X,
                0,
                float.Lerp(0.75f, 1.1f, Scatter.Unit(seed, 2)),
                anchor.X,
                anchor.Y
            );
            ornaments.Add(new Ornament(sprite, shear));
        }
        return [.. ornaments.OrderBy(ornament => ornament.x)];
    }

    /// <summary>Unevenly spaced points on the edges that face up; none for a spacing of 0.</summary>
    IEnumerable<(int seed, int segment, Vector2 point)> SpotsOnTop(float spacing)
    {
        for (int i = 0; spacing > 0 && i + 1 < _edge.Length; i++)
        {
            var (left, right) = (_edge[i], _edge[i + 1]);
            // Cells are counted along x, not per segment, so a cell that spans a joint gives the
            // same x in both segments and the half-open test below lets one of them take it. With
            // a spacing of 2, cell 3 covers 6 to 8 and its spot falls between 6.4 and 7.6.
            for (int cell = (int)MathF.Floor(left.X / spacing); FacesUp(i) && cell * spacing < right.X; cell++)
            {
                float x = (cell + 0.2f + 0.6f * Scatter.Unit(cell, 0)) * spacing;
                if (x >= left.X && x < right.X)
                    yield return (cell + 31 * _edge.Length, i, new Vector2(x, HeightOn(left, right, x)));
            }
        }
    }

    /// <summary>Whether a circle lies inside the ground, judged by the edge near the segment above it.</summary>
    bool IsClearOfEdge(Vector2 centre, float radius, int segment)
    {
        const int reach = 40;
        if (!_isClosed && (centre.X - radius < _edge[0].X || centre.X + radius > _edge[^1].X))
            return false;

        // Open ground is searched only 40 segments to each side, which bounds the cost; a closed
        // shape needs its whole edge for the count below.
        var (first, last) = _isClosed
            ? (0, _edge.Length - 1)
            : (Math.Max(0, segment - reach), Math.Min(_edge.Length - 1, segment + reach));
        int edgesAbove = 0;
        for (int i = first; i < last; i++)
        {
            var (from, to) = (_edge[i], _edge[i + 1]);
            if (Vector2.Distance(from, centre) < radius)
                return false;
            // Counting an end on one side only makes a point shared by two segments count once.
            if (from.X <= centre.X != to.X <= centre.X && HeightOn(from, to, centre.X) > centre.Y)
                edgesAbove++;
        }
        // One edge above means ground, two mean open air over it, as below a ledge.
        return edgesAbove % 2 == 1;
    }

    /// <summary>
    /// Needs Scatter.Unit to stay below 1, as a full 1 would index past the end.
    /// </summary>
    static Sprite Pick(IReadOnlyList<Sprite> sprites, int seed) =>
        sprites[(int)(Scatter.Unit(seed, 1) * sprites.Count)];

    readonly record struct Ornament(Sprite sprite, Matrix3x2 pose)
    {
        /// <summary>
        /// Where the sprite's own origin lands, which is its centre only if its bounds are centred
        /// on that origin.
        /// </summary>
        public float x => pose.M31;
    }
}
