using System.Text.Json.Nodes;

namespace Tumbrook.Game;

/// <summary>A level of which only a short row exists at a time: segments are added ahead of the boulder and removed behind it.</summary>
public abstract class RollingLevelManager : LevelManager
{
    public required Template<LevelCheckpoint> checkpointTemplate;

    /// <summary>World units before the end of the row at which the next segment is added.</summary>
    public float spawnNextLevelDistance = 120;

    /// <summary>World units into a segment at which the one before it is removed; less than any segment's length.</summary>
    public float despawnPrevLevelDistance = 120;

    public int numSegmentsDestroyed;
    public int numSegmentsSpawned;
    public Vector2 startPosition;

    /// <summary>The templates used so far and those to come, by index.</summary>
    private protected readonly List<int> _spawnHistory = [],
        _toSpawnQueue = [];
    private protected readonly List<ProceduralLevelSegment> _spawnedSegments = [];
    private protected int _currentSegmentIndex;

    public override bool canDestroySegmentsOnOptimize => false;

    public ProceduralLevelSegment currentSegment => _spawnedSegments[_currentSegmentIndex];

    private protected bool isOnLastSegment => _currentSegmentIndex == _spawnedSegments.Count - 1;

    private protected bool needsNextSegment =>
        isOnLastSegment && boulderX > currentSegment.endConnection.position.X - spawnNextLevelDistance;

    private protected bool hasReachedNextSegment =>
        !isOnLastSegment && boulderX > currentSegment.endConnection.position.X;

    public abstract void SpawnSegment(bool isStart);

    public override float ComputeBoulderProgress() =>
        boulderX < startPoint.position.X
            ? 0
            : (boulderX - currentSegment.startConnection.position.X) / currentSegment.length
                + _currentSegmentIndex
                + numSegmentsDestroyed;

    /// <summary>Past the last spawn of the record, the value grows as its custom data says.</summary>
    public override float ComputeLevelProperty(
        GameLevel level,
        SceneObject entity,
        Func<LevelSpawn, float> getFromLevel,
        Func<JsonNode, (float inc, float mult)> getFromJSON
    )
    {
        float x = entity.position.X;
        int index = _spawnedSegments.FindLastIndex(candidate => candidate.startConnection.position.X < x)
            is >= 0
                and var found
            ? found
            : _currentSegmentIndex;
        var segment = _spawnedSegments[index];
        int number = index + numSegmentsDestroyed;
        return Maths.Lerp(
            ValueAt(number),
            ValueAt(number + 1),
            Maths.InverseLerp(segment.startConnection.position.X, segment.endConnection.position.X, x)
        );

        float ValueAt(int segmentNumber)
        {
            int beyond = segmentNumber - (spawns.Length - 1);
            if (beyond <= 0)
                return getFromLevel(spawns[segmentNumber]);
            var (inc, mult) = gameLevel?.cachedCustomDataNode is { } data ? getFromJSON(data) : (0, 1);
            return MathF.Pow(mult, beyond) * (getFromLevel(spawns[^1]) + inc * beyond);
        }
    }

    /// <summary>The x of a progress value on a row of segments of these lengths that starts at the origin.</summary>
    private protected static float XAlong(IEnumerable<float> lengths, float progress) =>
        lengths.Select((length, i) => length * Maths.Clamp01(progress - i)).Sum();

    private protected int TakeFromQueue()
    {
        _spawnHistory.Add(_toSpawnQueue[0]);
        _toSpawnQueue.RemoveAt(0);
        return _spawnHistory[^1];
    }

    private protected ProceduralLevelSegment PlaceFirstSegment(Template<ProceduralLevelSegment> template)
    {
        var segment = template.Spawn(Vector2.Zero, 0, sceneObject);
        segment.SetStart();
        startPosition = segment.spawnPoint.sceneObject.position;
        segment.spawnPoint.sceneObject.SetParent(sceneObject);
        spawnPoints = [segment.spawnPoint];
        _currentSegmentIndex = 0;
        return segment;
    }

    private protected ProceduralLevelSegment PlaceNextSegment(Template<ProceduralLevelSegment> template)
    {
        var segment = template.Spawn(template.prototype.GetConnectionPosition(_spawnedSegments[^1]), 0, sceneObject);
        segment.spawnPoint.sceneObject.SetActive(false);
        return segment;
    }

    private protected void AppendSegment(ProceduralLevelSegment segment, bool isEnd)
    {
        if (isEnd)
            segment.SetEnd();
        else
            checkpointTemplate.Spawn(segment.endSegmentTransform.position, 0, segment.sceneObject);
        numSegmentsSpawned++;
        _spawnedSegments.Add(segment);
        segments = [.. _spawnedSegments];
    }

    private protected void RemoveSegmentBehind()
    {
        if (
            _currentSegmentIndex == 0
            || boulderX <= currentSegment.startConnection.position.X + despawnPrevLevelDistance
        )
            return;

        _currentSegmentIndex--;
        _spawnedSegments[_currentSegmentIndex].sceneObject.Destroy();
        _spawnedSegments.RemoveAt(_currentSegmentIndex);
        segments = [.. _spawnedSegments];
        numSegmentsDestroyed++;
    }
}
