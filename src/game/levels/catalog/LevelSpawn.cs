namespace Tumbrook.Game;

/// <summary>The tuning of one stretch of a level; the first also names the level's template.</summary>
public sealed class LevelSpawn
{
    public string levelPath = "";
    public string particleFXName = "";
    public int themeNumber;
    public float difficultyRating;
    public float coinMultiplier;
    public int completionBonus;
    public string levelChestKey = "";
    public bool isRaceLevel;
    public int numCheckPoints;

    /// <summary>Measures the checkpoints on the template itself; null when it has none.</summary>
    public float[]? GetCheckpointDistances()
    {
        var manager = Assets.Find<Template>(levelPath)?.blueprint.GetComponent<LevelManager>();
        if (manager is JITLevelManager streamed)
        {
            float sum = 0;
            return [.. streamed.spawnableData.Select(segment => sum += segment.length)];
        }
        if (manager is not { checkpoints: [_, ..] checkpoints, finishLine: { } finishLine })
            return null;

        return
        [
            .. Enumerable
                .Range(0, numCheckPoints)
                .Select(i =>
                    (i < checkpoints.Length ? checkpoints[i].sceneObject : finishLine).position.X
                    - manager.startPoint.position.X
                ),
        ];
    }
}
