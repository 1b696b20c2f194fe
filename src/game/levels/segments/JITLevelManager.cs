/*
 * Queues every segment's index and places the first segment at once, during Initialize. After
 * that, Update starts a routine whenever another segment is needed and the queue still holds one;
 * the routine loads, places and appends it over several frames. The recorded joints give the
 * lengths, so progress can be turned into x before the segments are loaded.
 */
namespace Tumbrook.Game;

/// <summary>A long level whose segments are loaded in a fixed order, each just before the boulder needs it.</summary>
public sealed class JITLevelManager : RollingLevelManager
{
    /// <summary>A segment's asset path and its joints, so that it can be measured without being loaded.</summary>
    public sealed record SpawnSegmentData(Vector2 startConnectionPosition, Vector2 endConnectionPosition, string path)
    {
        public float length => endConnectionPosition.X - startConnectionPosition.X;
    }

    public required SpawnSegmentData[] spawnableData;

    Routine? _spawnRountine;

    public override void Initialize()
    {
        if (isInitialized)
            return;
        // Must be filled first, because the initial segment takes its index from this queue.
        _toSpawnQueue.AddRange(Enumerable.Range(0, spawnableData.Length));
        SpawnInitialSegment();
        base.Initialize();
    }

    protected override void Update()
    {
        base.Update();
        if (needsNextSegment && _toSpawnQueue.Count > 0)
        {
            SpawnSegment(isStart: false);
            return;
        }

        if (hasReachedNextSegment)
            Log.Info($"Incrementing current segment: {++_currentSegmentIndex}");
        RemoveSegmentBehind();
    }

    public override void SpawnSegment(bool isStart)
    {
        if (isStart)
            SpawnInitialSegment();
        else if (_spawnRountine is not { isRunning: true })
            _spawnRountine = StartRoutine(SpawnSegmentRoutine());
    }

    public void SpawnInitialSegment()
    {
        var segment = PlaceFirstSegment(LoadNextTemplate());
        AppendSegment(segment, isEnd: _toSpawnQueue.Count == 0);
    }

    public IEnumerator<Wait> SpawnSegmentRoutine()
    {
        yield return Wait.NextFrame;
        var template = LoadNextTemplate();
        yield return Wait.NextFrame;

        var segment = PlaceNextSegment(template);
        yield return Wait.NextFrame;
        // Its own index has left the queue by now, so an empty queue means that this is the last
        // segment.
        AppendSegment(segment, isEnd: _toSpawnQueue.Count == 0);
    }

    public override float ComputeXFromProgress(float progress) =>
        XAlong(spawnableData.Select(segment => segment.length), progress);

    Template<ProceduralLevelSegment> LoadNextTemplate() =>
        Assets.Load<Template<ProceduralLevelSegment>>(spawnableData[TakeFromQueue()].path);
}
