namespace Tumbrook.Content;

/// <summary>Turns routes into terrain that can be seen and rolled on.</summary>
static class Ground
{
    const float Friction = 1;

    /// <summary>Neighbouring colliders overlap so far and sink so deep, so that no bare end meets the boulder.</summary>
    const float TuckLength = 5,
        TuckDepth = 0.12f;

    /// <summary>Of a high route, in world units.</summary>
    const float SlabThickness = 1.3f,
        SlabTaper = 2.5f;

    /// <summary>Ends the ground at either side, out of any boulder's reach.</summary>
    const float WallHeight = 40;

    /// <summary>Three seconds past the finish at any speed, in world units.</summary>
    const float RunOutLength = 170;

    public static SceneObject Low(Route route, ThemeLook look)
    {
        Vector2 Tucked(float x, float share) => route.PointAt(x) - new Vector2(0, TuckDepth * share * share);
        Vector2[] edge =
        [
            Tucked(route.start.X - TuckLength, 1),
            Tucked(route.start.X - TuckLength / 2, 0.5f),
            .. route.outline,
            Tucked(route.end.X + TuckLength / 2, 0.5f),
            Tucked(route.end.X + TuckLength, 1),
        ];
        return Solid(
            "Ground",
            edge,
            new SplineTerrain
            {
                points = route.outline,
                style = look.ground,
                cornerAngle = 0,
            }
        );
    }

    /// <summary>A slab in the air, thinning to a point at both ends.</summary>
    public static SceneObject High(Route route, ThemeLook look)
    {
        int count = Maths.CeilToInt(route.length / 0.8f);
        var underside = Enumerable
            .Range(1, count - 1)
            .Select(i =>
            {
                float fromEnd = route.length * Math.Min(i, count - i) / count;
                float thickness =
                    SlabThickness
                    * MathF.Sqrt(Maths.Clamp01(fromEnd / SlabTaper))
                    * (0.85f + 0.3f * Noise.At(i * 0.6f, route.start.X));
                return route.PointAt(route.end.X - route.length * i / count) - new Vector2(0, thickness);
            });
        Vector2[] shape = [.. route.outline, .. underside];
        return Solid(
            "HighRoute",
            [.. shape, shape[0]],
            new SplineTerrain
            {
                points = shape,
                style = look.ground,
                cornerAngle = 0,
                isClosed = true,
                sortingOrder = 1,
            }
        );
    }

    /// <summary>The mountainside that ends at the origin.</summary>
    public static Route AboveStart()
    {
        GroundShape[] shapes =
        [
            GroundShape.Slope(60, 6),
            GroundShape.Cliff(WallHeight),
            GroundShape.Slope(26, 11),
            StretchPlan.Apron,
        ];
        return new Route(-new Route(Vector2.Zero).Append(shapes).end).Append(shapes);
    }

    public static Route RunOut(Vector2 finish) =>
        new Route(finish).Append(
            StretchPlan.Apron,
            GroundShape.Slope(RunOutLength, 10),
            GroundShape.Cliff(-WallHeight),
            GroundShape.Slope(40, 0)
        );

    // The terrain is a child so that it leaves the collider's coarser outline alone.
    static SceneObject Solid(string name, Vector2[] edge, SplineTerrain terrain) =>
        new(name, tag: Tags.Hill, layer: Layers.Hill)
        {
            new EdgeCollider { points = edge, friction = Friction },
            new SceneObject("Look") { terrain },
        };
}
