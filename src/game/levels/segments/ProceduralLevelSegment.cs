namespace Tumbrook.Game;

/// <summary>A segment that brings its own ground and can be joined to the end of any other.</summary>
/// <param name="xBounds">Its left and right ends, relative to its own x.</param>
public sealed class ProceduralLevelSegment(Vector2 xBounds) : LevelSegment(xBounds)
{
    /// <summary>Holds the world objects, which wake a frame after the ground.</summary>
    public required SceneObject entities;

    /// <summary>The slope above the start and the run-out; only the first and the last segment show them.</summary>
    public SceneObject? startHill,
        endHill;

    /// <summary>A direct child.</summary>
    public required SceneObject startConnection;
    public required SceneObject endConnection;
    public required SpawnPoint spawnPoint;

    /// <summary>Where the checkpoint or the finish line goes.</summary>
    public required SceneObject endSegmentTransform;

    float? _length;
    bool _isStart;
    bool _isEnd;

    public override bool setupReferencesOnStart => false;

    public override Vector2 xBounds => base.xBounds + new Vector2(sceneObject.position.X);

    public float length => _length ??= endConnection.position.X - startConnection.position.X;

    protected override void OnCreate() => entities.SetActive(false);

    protected override void Start()
    {
        ShowHills();
        this.CallNextFrame(StartEntities);
    }

    public void StartEntities()
    {
        entities.SetActive(true);
        this.CallNextFrame(SetupReferences);
    }

    public Vector2 GetConnectionPosition(ProceduralLevelSegment segmentBefore) =>
        segmentBefore.endConnection.position - startConnection.localPosition;

    public void ConnectTo(ProceduralLevelSegment segment) => sceneObject.position = GetConnectionPosition(segment);

    public void SetStart()
    {
        _isStart = true;
        ShowHills();
    }

    public void SetEnd()
    {
        // A streamed level says so only after the segment has started.
        _isEnd = true;
        ShowHills();
    }

    void ShowHills()
    {
        startHill?.SetActive(_isStart);
        endHill?.SetActive(_isEnd);
    }
}
