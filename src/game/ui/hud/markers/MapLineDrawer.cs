namespace Tumbrook.Game;

/// <summary>A minimap: the level as a line, coloured as far as the boulder and the avalanche have come. Idle until initialised.</summary>
public sealed class MapLineDrawer : Component
{
    const float LINE_ALPHA = 0.4f;

    /// <summary>Where a marker goes that is on no stretch of the line.</summary>
    public static readonly Vector2 OffScreen = new(100_000);

    /// <summary>The camera that draws the map; the in-game screen gives it the one of its canvas.</summary>
    public Camera camera = null!;

    public required LineRenderer lineRenderer;

    // The corners of the map in the camera's view.
    public Vector2 viewportMin;
    public Vector2 viewportMax;

    /// <summary>World units.</summary>
    public Vector2 mapOffset;
    public required SceneObject startPoint;
    public required SceneObject flagPoint;
    public required Template checkpointFlag;
    public required SceneObject playerPosition;
    public required SceneObject enemyPosition;
    public required SceneObject doomwallPosition;
    public required Color doomwallColor;

    /// <summary>The avalanche, if the map is to show one.</summary>
    public SceneObject? doomwall;
    public float alphaMultiplier = 1;

    Vector2[] _worldPositions = [];
    float[] _cumulativeDistances = [];
    Vector2 _pointsMin;
    Vector2 _pointsMax;
    Vector2 _worldMin;
    Vector2 _worldMax;
    Color _mapColor;
    SceneObject? _enemyBoulder;

    public event Action? EventInitialize;

    public SceneObject[] checkpoints { get; private set; } = [];
    public bool isInitialized { get; private set; }

    public void Initialize()
    {
        if (LevelController.instance.currentLevelManager is not { mapInfo.hasMapPoints: true } level)
            return;

        Measure(level);
        _mapColor = level.mapColor;
        lineRenderer.positions = [.. _worldPositions.Select(WorldToLinePoint)];
        Paint();
        (startPoint.position, flagPoint.position) = (lineRenderer.positions[0], lineRenderer.positions[^1]);
        checkpoints =
        [
            .. level.checkpoints.Select(checkpoint =>
                checkpointFlag.Spawn(WorldToOnLinePoint(checkpoint.sceneObject.position.X), parent: sceneObject)
            ),
        ];

        _enemyBoulder = level.isRace ? level.eBoulder : null;
        enemyPosition.SetActive(_enemyBoulder is not null);
        if (level.isRace && _enemyBoulder is null)
            Log.Error("Level is set as race but does not have an enemy boulder reference: " + level.sceneObject.name);
        isInitialized = true;
        EventInitialize?.Invoke();
    }

    public Vector2 WorldToLinePoint(Vector2 world) =>
        mapOffset
        + new Vector2(
            Maths.Lerp(_worldMin.X, _worldMax.X, Maths.InverseLerp(_pointsMin.X, _pointsMax.X, world.X)),
            Maths.Lerp(_worldMin.Y, _worldMax.Y, Maths.InverseLerp(_pointsMin.Y, _pointsMax.Y, world.Y))
        );

    public Vector2 WorldToOnLinePoint(float worldX) =>
        Locate(worldX) is var (i, t)
            ? WorldToLinePoint(Maths.Lerp(_worldPositions[i], _worldPositions[i + 1], t))
            : OffScreen;

    protected override void Update()
    {
        if (!isInitialized || !StateController.isGameRunning)
            return;

        var boulder = Boulder.Instance.position;
        playerPosition.position = WorldToLinePoint(boulder);
        if (_enemyBoulder.IsAlive())
            enemyPosition.position = WorldToLinePoint(_enemyBoulder.position);
        // Race levels and the first game switch the avalanche off, and then it has no place on the map.
        bool isChasing = doomwall is { activeInHierarchy: true };
        doomwallPosition.SetActive(isChasing);
        if (isChasing)
            doomwallPosition.position = AvalancheMark(doomwall!.position.X);

        float covered = FractionAt(boulder.X);
        float buried = isChasing ? FractionAt(doomwall!.position.X) : -1;
        Paint((buried, doomwallColor), (covered, _mapColor));
    }

    /// <summary>Before it reaches the level's start, the avalanche waits at the start of the line.</summary>
    Vector2 AvalancheMark(float x) =>
        _worldPositions.Length > 0 && x <= _worldPositions[0].X ? lineRenderer.positions[0] : WorldToOnLinePoint(x);

    static Vector2 PositionOf(SceneObject point, LevelManager level)
    {
        if (point.IsAlive())
            return point.position;
        Log.Error("Missing map point! Regenerate level " + level.sceneObject.name);
        return Vector2.Zero;
    }

    void Measure(LevelManager level)
    {
        _worldPositions = [.. level.mapInfo.mapPoints.Select(point => PositionOf(point, level))];
        _cumulativeDistances = new float[_worldPositions.Length];
        for (int i = 1; i < _worldPositions.Length; i++)
            _cumulativeDistances[i] =
                _cumulativeDistances[i - 1] + Vector2.Distance(_worldPositions[i - 1], _worldPositions[i]);
        (_pointsMin, _pointsMax) = (_worldPositions.Aggregate(Vector2.Min), _worldPositions.Aggregate(Vector2.Max));
        (_worldMin, _worldMax) = (camera.ViewportToWorldPoint(viewportMin), camera.ViewportToWorldPoint(viewportMax));
    }

    /// <summary>The first segment that has the x strictly inside it, and how far along.</summary>
    (int segment, float t)? Locate(float x)
    {
        for (int i = 0; i + 1 < _worldPositions.Length; i++)
        {
            if (_worldPositions[i].X < x && x < _worldPositions[i + 1].X)
                return (i, Maths.InverseLerp(_worldPositions[i].X, _worldPositions[i + 1].X, x));
        }
        return null;
    }

    float FractionAt(float x) =>
        Locate(x) is var (i, t)
            ? Maths.Lerp(_cumulativeDistances[i], _cumulativeDistances[i + 1], t) / _cumulativeDistances[^1]
            : -1;

    /// <summary>Colours the line in bands with hard edges, and the rest black. A band that ends behind the one before is left out.</summary>
    void Paint(params ReadOnlySpan<(float end, Color color)> bands)
    {
        float alpha = alphaMultiplier * LINE_ALPHA;
        List<(float, Color)> keys = [];
        float start = 0;
        foreach (var (end, color) in bands)
        {
            if (end < start)
                continue;
            keys.AddRange((start, color.WithAlpha(alpha)), (end, color.WithAlpha(alpha)));
            start = end;
        }
        var ahead = Color.Black.WithAlpha(alpha);
        lineRenderer.colorGradient = new([.. keys, (start, ahead), (1, ahead)]);
    }
}
