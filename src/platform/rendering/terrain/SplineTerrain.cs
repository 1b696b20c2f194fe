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

    Vector2[]? _outline;
    Rect? _bounds;
    TerrainLook? _look;

    public SplineTerrain() => layer = DrawLayer.Terrain;

    /// <summary>The control points. Open ground runs from left to right and has no overhangs.</summary>
    public required Vector2[] points
    {
        get;
        set
        {
            field = value;
            (_outline, _bounds, _look) = (null, null, null);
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

    protected override void OnCreate() => ShapeCollider();

    protected override void Draw(DrawList list)
    {
        if (outline.Length < 2)
            return;
        _look ??= new TerrainLook(outline, isClosed, depth, style);
        _look.Draw(list);
    }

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
