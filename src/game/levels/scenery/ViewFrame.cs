namespace Tumbrook.Game;

/// <summary>Rides on the run's camera and scales with its zoom, so that its children can be laid out in a view of fixed height.</summary>
public sealed class ViewFrame : Component
{
    public const float HalfHeight = 5.4f;

    /// <summary>Seconds by which the settled height trails the camera's.</summary>
    const float SettleTime = 1.2f;

    /// <summary>World units.</summary>
    const float MaxRise = 6;

    /// <summary>The backdrop is cut into so many slices across, each drawn only above what hides it.</summary>
    public const int Columns = 16;

    /// <summary>How far, in this frame's units, a backdrop reaches beyond the view's edges.</summary>
    public const float Margin = 0.4f;

    /// <summary>Kept clear of the ground's surface, in this frame's units.</summary>
    const float GroundMargin = 0.03f;

    readonly List<ParallaxLayer> _layers = [];
    readonly float[] _ground = new float[Columns];
    (Matrix3x2, int) _groundMeasured = (default, -1);
    float _settledY;

    /// <summary>World units by which the camera is above its recent height. The hill falls for ever, so only this can move a backdrop up and down.</summary>
    public float rise { get; private set; }

    /// <summary>Where the camera is drawn this frame.</summary>
    public Vector2 cameraPosition => sceneObject.drawMatrix.Translation;

    public static float halfWidth => HalfHeight * Display.aspect;

    /// <summary>The left edge of a column, in this frame's units; column <see cref="Columns"/> ends the last.</summary>
    public static float ColumnEdge(int column) => (halfWidth + Margin) * (2f * column / Columns - 1);

    /// <summary>
    /// For each column, the height up to which what is drawn in front of <paramref name="behind"/> hides everything from
    /// <paramref name="from"/> up: the ground and the solid parts of nearer layers. It is <paramref name="from"/> where
    /// nothing does.
    /// </summary>
    public void FindCover(Renderer behind, float from, Span<float> tops)
    {
        MeasureGround();
        for (int column = 0; column < Columns; column++)
        {
            float top = MathF.Max(from, _ground[column]);
            for (bool grew = true; grew; )
            {
                grew = false;
                foreach (var layer in _layers)
                {
                    if (IsInFront(layer, behind) && layer.solidSpan is var (low, high) && low <= top && high > top)
                        (top, grew) = (high, true);
                }
            }
            tops[column] = top;
        }
    }

    /// <summary>
    /// Draws one part of a column of a picture from <paramref name="low"/> to <paramref name="high"/>, with the
    /// picture's points <paramref name="uvLow"/> and <paramref name="uvHigh"/> at its corners: the part up to
    /// <paramref name="solidTop"/>, where the picture is known to be opaque and is drawn without blending, which costs
    /// the rasteriser less; or the part above it. Drawing every column's solid part first keeps the blending switched
    /// once, not twice a column.
    /// </summary>
    internal static void AddColumn(
        DrawList list,
        Vector2 low,
        Vector2 high,
        Vector2 uvLow,
        Vector2 uvHigh,
        Color color,
        float solidTop,
        bool solidPart
    )
    {
        float split = list.blend == BlendMode.Normal ? Maths.Clamp(solidTop, low.Y, high.Y) : low.Y;
        var uvSplit = Maths.Lerp(uvLow.Y, uvHigh.Y, (split - low.Y) / (high.Y - low.Y));
        if (solidPart && split > low.Y)
        {
            list.blend = BlendMode.Opaque;
            AddQuad(list, low, new(high.X, split), uvLow, new(uvHigh.X, uvSplit), color);
            list.blend = BlendMode.Normal;
        }
        else if (!solidPart && split < high.Y)
            AddQuad(list, new(low.X, split), high, new(uvLow.X, uvSplit), uvHigh, color);
    }

    static void AddQuad(DrawList list, Vector2 low, Vector2 high, Vector2 uvLow, Vector2 uvHigh, Color color) =>
        list.AddQuad(
            list.AddVertex(low, uvLow, color),
            list.AddVertex(new(high.X, low.Y), new(uvHigh.X, uvLow.Y), color),
            list.AddVertex(high, uvHigh, color),
            list.AddVertex(new(low.X, high.Y), new(uvLow.X, uvHigh.Y), color)
        );

    internal void Join(ParallaxLayer layer) => _layers.Add(layer);

    internal void Leave(ParallaxLayer layer) => _layers.Remove(layer);

    /// <summary>Sorted by layer and order, and among equals on one object by their order there, as they are drawn.</summary>
    static bool IsInFront(Renderer near, Renderer far)
    {
        if (near == far || !near.isActiveAndEnabled)
            return false;
        if ((near.layer, near.sortingOrder) != (far.layer, far.sortingOrder))
            return ((int)near.layer, near.sortingOrder).CompareTo(((int)far.layer, far.sortingOrder)) > 0;
        if (near.sceneObject != far.sceneObject)
            return false;
        var components = near.sceneObject.components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] == far)
                return true;
            if (components[i] == near)
                return false;
        }
        return false;
    }

    /// <summary>The ground's lowest height over each column, in this frame's units, once a frame.</summary>
    void MeasureGround()
    {
        var pose = sceneObject.drawMatrix;
        if (_groundMeasured == (pose, Time.frameCount))
            return;
        _groundMeasured = (pose, Time.frameCount);
        bool isUpright = MathF.Abs(pose.M12) < 1e-4f && MathF.Abs(pose.M21) < 1e-4f && pose.M11 > 0 && pose.M22 > 0;
        for (int column = 0; column < Columns; column++)
        {
            float left = ColumnEdge(column) * pose.M11 + pose.M31,
                right = ColumnEdge(column + 1) * pose.M11 + pose.M31;
            _ground[column] =
                isUpright && SplineTerrain.FindLowestGround(left, right, out float lowest)
                    ? (lowest - pose.M32) / pose.M22 - GroundMargin
                    : float.NegativeInfinity;
        }
    }

    protected override void LateUpdate()
    {
        if (Camera.main is not { } camera)
            return;
        if (sceneObject.parent != camera.sceneObject)
            sceneObject.SetParent(camera.sceneObject, keepWorldPose: false);
        sceneObject.localScale = new Vector2(camera.drawnSize / HalfHeight);

        float y = cameraPosition.Y;
        _settledY = Maths.Lerp(_settledY, y, Time.deltaTime / SettleTime);
        rise = MaxRise * MathF.Tanh((y - _settledY) / MaxRise);
    }
}
