namespace Tumbrook.Platform;

/// <summary>
/// Ground in the shape of a curve, with an outline, a crust and a patterned body. An edge or polygon collider on the
/// same object is given the same shape.
/// </summary>
public sealed class SplineTerrain : Renderer
{
    /// <summary>The longest straight piece of the curve, in world units.</summary>
    const float SampleSpacing = 0.4f;

    /// <summary>How far crust, outline and hanging things may reach beyond the shape, in world units.</summary>
    const float Overhang = 2;

    /// <summary>The open ground that is being drawn, which hides whatever lies behind it below its surface.</summary>
    static readonly PerGame<List<SplineTerrain>> _ground = new(() => []);

    Vector2[]? _outline;
    Rect? _bounds;
    TerrainLook? _look;
    Vector2[]? _surface;

    public SplineTerrain() => layer = DrawLayer.Terrain;

    /// <summary>The control points. Open ground runs from left to right and has no overhangs.</summary>
    public required Vector2[] points
    {
        get;
        set
        {
            field = value;
            (_outline, _bounds, _look, _surface) = (null, null, null, null);
            if (isActiveAndEnabled)
                UpdateCollider();
        }
    }

    public required TerrainStyle style
    {
        get;
        set
        {
            field = value;
            _look = null;
        }
    }

    /// <summary>An island, a ledge or a cave roof, rather than ground that goes on below.</summary>
    public bool isClosed { get; init; }

    /// <summary>A bend of at least so many degrees stays a corner; 0 joins the points with straight lines.</summary>
    public float cornerAngle { get; init; } = 55;

    /// <summary>How far open ground reaches below its lowest point, in world units.</summary>
    public float depth { get; init; } = 60;

    /// <summary>Whether the collider follows when <see cref="points"/> change; it always takes the first shape.</summary>
    public bool autoUpdateCollider = true;

    /// <summary>The curve as it is drawn, in the object's own space.</summary>
    public Vector2[] outline => _outline ??= Spline.Sample(points, isClosed, cornerAngle, SampleSpacing);

    public override Rect? localBounds => _bounds ??= Measure();

    /// <summary>
    /// The lowest point of the ground's surface between two world x, if open ground that the main camera draws runs
    /// under all of that stretch; below it, whatever that camera draws behind the ground is hidden.
    /// </summary>
    public static bool FindLowestGround(float left, float right, out float lowest)
    {
        lowest = float.PositiveInfinity;
        float reached = left;
        // Pieces overlap where they join, so keep taking the piece that covers the next point until the stretch is done.
        for (bool grew = true; grew && reached < right; )
        {
            grew = false;
            foreach (var piece in _ground.Value)
            {
                // Ground stands upright; a piece that is turned is simply not counted.
                var pose = piece.sceneObject.drawMatrix;
                var surface = piece.surface;
                if (surface.Length < 2 || pose.M12 != 0 || pose.M21 != 0 || pose.M11 <= 0 || pose.M22 <= 0)
                    continue;
                float start = surface[0].X * pose.M11 + pose.M31,
                    end = surface[^1].X * pose.M11 + pose.M31;
                if (start > reached || end <= reached || !RenderScene.current.IsInMainView(piece))
                    continue;
                float local = LowestOn(surface, (left - pose.M31) / pose.M11, (right - pose.M31) / pose.M11);
                lowest = MathF.Min(lowest, local * pose.M22 + pose.M32);
                reached = MathF.Max(reached, end);
                grew = true;
            }
        }
        return reached >= right && float.IsFinite(lowest);
    }

    protected override void OnCreate() => ShapeCollider();

    protected override void OnEnable()
    {
        base.OnEnable();
        if (!isClosed && style.strata.All(static band => band.a >= 1))
            _ground.Value.Add(this);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        _ground.Value.Remove(this);
    }

    protected override void Draw(DrawList list)
    {
        if (outline.Length < 2)
            return;
        _look ??= new TerrainLook(outline, isClosed, depth, style);
        _look.Draw(list);
    }

    /// <summary>The outline in the object's own space, left to right, for a piece of open ground.</summary>
    Vector2[] surface
    {
        get
        {
            if (_surface is null)
            {
                _surface = [.. outline];
                if (_surface.Length > 1 && _surface[0].X > _surface[^1].X)
                    Array.Reverse(_surface);
            }
            return _surface;
        }
    }

    /// <summary>The lowest height of a line through points sorted by x, between two x.</summary>
    static float LowestOn(Vector2[] line, float left, float right)
    {
        var (low, high) = (0, line.Length - 1);
        while (low < high)
        {
            int middle = (low + high) / 2;
            (low, high) = line[middle + 1].X < left ? (middle + 1, high) : (low, middle);
        }
        float lowest = float.PositiveInfinity;
        for (int i = low; i + 1 < line.Length && line[i].X <= right; i++)
        {
            var (a, b) = (line[i], line[i + 1]);
            if (b.X < left)
                continue;
            float from = MathF.Max(left, a.X),
                to = MathF.Min(right, b.X);
            lowest = MathF.Min(lowest, MathF.Min(HeightOn(a, b, from), HeightOn(a, b, to)));
        }
        return lowest;
    }

    static float HeightOn(Vector2 a, Vector2 b, float x) =>
        b.X > a.X ? float.Lerp(a.Y, b.Y, Math.Clamp((x - a.X) / (b.X - a.X), 0, 1)) : MathF.Min(a.Y, b.Y);

    Rect Measure()
    {
        var box = Polygons.Bounds(outline).Inflated(Overhang);
        var below = new Vector2(0, isClosed ? 0 : depth);
        return new Rect(box.min - below, box.size + below);
    }

    void UpdateCollider()
    {
        if (autoUpdateCollider)
            ShapeCollider();
    }

    void ShapeCollider()
    {
        sceneObject.GetComponent<EdgeCollider>()?.points = isClosed ? [.. outline, outline[0]] : outline;
        sceneObject.GetComponent<PolygonCollider>()?.points = outline;
    }
}
