namespace Tumbrook.Game;

/// <summary>An endless level, whose segments come in the same order for every player with the same seed.</summary>
public sealed class InfiniteLevelManager : RollingLevelManager
{
    static readonly PerGame<int?> _activeSeed = new();

    public required Template<ProceduralLevelSegment>[] spawnables;

    /// <summary>Set by an event run, and kept for every endless level after it.</summary>
    public static ref int? activeSeed => ref _activeSeed.Value;

    public override bool isInfinite => true;

    SeededRandom random => field ??= new SeededRandom(activeSeed ?? Rng.Range(0, int.MaxValue));

    public override void Initialize()
    {
        if (isInitialized)
            return;
        SpawnSegment(isStart: true);
        base.Initialize();
    }

    protected override void Update()
    {
        base.Update();
        if (needsNextSegment)
            SpawnSegment(isStart: false);
        if (hasReachedNextSegment)
            _currentSegmentIndex++;
        RemoveSegmentBehind();
    }

    /// <remarks>Players share levels by seed, so the order and number of draws must never change.</remarks>
    public void FillSpawnQueueToLength(int length)
    {
        int[] block = [.. Enumerable.Range(0, spawnables.Length)];
        while (_toSpawnQueue.Count < length)
            _toSpawnQueue.AddRange(block.Shuffle(random));
    }

    public override void SpawnSegment(bool isStart)
    {
        FillSpawnQueueToLength(1);
        var template = spawnables[TakeFromQueue()];
        AppendSegment(isStart ? PlaceFirstSegment(template) : PlaceNextSegment(template), isEnd: false);
    }

    public override float ComputeXFromProgress(float progress)
    {
        int count = (int)progress + 1;
        FillSpawnQueueToLength(count);
        return XAlong(
            _spawnHistory.Concat(_toSpawnQueue).Take(count).Select(index => spawnables[index].prototype.length),
            progress
        );
    }
}
