/*
 * Builds the whole level inside Initialize, joining each new segment to the end of the last. The
 * segments, spawn point, checkpoints and finish line are handed to the inherited members before
 * the base initializes.
 */
namespace Tumbrook.Game;

/// <summary>A level assembled at its start from shuffled segments, one for each spawn of its record.</summary>
public sealed class ProceduralLevelManager : LevelManager
{
    public required Template<ProceduralLevelSegment>[] spawnables;
    public required Template finishLineTemplate;
    public required Template<LevelCheckpoint> checkpointTemplate;

    readonly List<ProceduralLevelSegment> _spawnedSegments = [];
    readonly List<LevelCheckpoint> _spawnedCheckpoints = [];

    public override void Initialize()
    {
        if (isInitialized)
            return;
        SpawnSegments(spawns.Length);
        segments = [.. _spawnedSegments];
        base.Initialize();
    }

    public void SpawnSegments(int numToSpawn)
    {
        Template<ProceduralLevelSegment>[] deck = [.. spawnables];
        // Each round deals the whole deck before any template returns: three spawnables and eight
        // spawns give rounds of 3, 3 and 2. Needs at least one spawnable.
        while (_spawnedSegments.Count < numToSpawn)
        {
            foreach (var template in deck.Shuffle().Take(numToSpawn - _spawnedSegments.Count))
                SpawnSegment(template, isEnd: _spawnedSegments.Count + 1 == numToSpawn);
        }
    }

    public void SpawnSegment(Template<ProceduralLevelSegment> template, bool isEnd)
    {
        var segment = template.Spawn(Vector2.Zero, 0, sceneObject);
        if (_spawnedSegments is [.., var last])
        {
            segment.ConnectTo(last);
            // A spawn point launches the boulder when it starts, so only the first segment's stays
            // on.
            segment.spawnPoint.sceneObject.SetActive(false);
        }
        else
        {
            segment.SetStart();
            spawnPoints = [segment.spawnPoint];
        }

        // Read after ConnectTo, which moves the segment and its end with it.
        var end = segment.endSegmentTransform.position;
        if (isEnd)
        {
            segment.SetEnd();
            finishLine = finishLineTemplate.Spawn(end, 0, segment.sceneObject);
            checkpoints = [.. _spawnedCheckpoints];
        }
        else
            _spawnedCheckpoints.Add(checkpointTemplate.Spawn(end, 0, segment.sceneObject));
        _spawnedSegments.Add(segment);
    }
}
