namespace Tumbrook.Game;

// The work of each frame of a run: culling, counting and watching the finish line.
public sealed partial class LevelController
{
    /// <summary>Zombies and blocks further than this from the boulder are switched off.</summary>
    public required FloatVariable disableZombiesByDistance;
    public List<ParticleSystem> checkpointFireworks = [];

    public int jumpsThisLevel;
    public int checkpointsPassed;

    FrameRateMeter _frameRate = new();

    public float lastGameAverageFPS => _frameRate.average;

    static Vector2 boulderPosition => LevelController.boulder.position;

    static bool isRunning => StateController.instance.gameState == StateController.State.GameRunning;

    protected override void Update()
    {
        if (!hasLevelSpawned || !isRunning)
            return;

        if (_currentLevelManager != null && !SlowMoController.instance.isSlowMo)
            Cull(_currentLevelManager);
        if (Time.timeScale > 0 && !hasGameEnded && !LevelController.boulder.dead)
            _frameRate.CountFrame(Time.unscaledDeltaTime);
        CheckCombos();
        if (finishLine != null && boulderPosition.X >= finishLine.position.X)
            EndGame();
    }

    /// <summary>0 at the start and 1 at the finish line, not clamped; always 0 on an endless level.</summary>
    public float ComputeAbsoluteLevelCompletionProgress() =>
        finishLine is { } finish && startPoint is { } start
            ? (boulderPosition.X - start.position.X) / (finish.position.X - start.position.X)
            : 0;

    /// <summary>Checkpoints passed plus the fraction toward the next.</summary>
    public float ComputeLevelCompletionProgress() => _currentLevelManager?.ComputeBoulderProgress() ?? 0;

    public float ComputeDistanceTravelledInfiniteLevel() =>
        _currentLevelManager is InfiniteLevelManager endless
            ? Math.Max(boulderPosition.X - endless.startPosition.X, 0)
            : 0;

    public void CheckpointFireworks()
    {
        foreach (var firework in checkpointFireworks)
            firework.Play();
    }

    /// <summary>Despite its name, switches every zombie off.</summary>
    public void ActivateAllZombies() => _currentLevelManager?.DisableAllZombies();

    void Cull(LevelManager level)
    {
        var centre = boulderPosition;
        float range = disableZombiesByDistance.Value;
        bool IsNear(Component thing) => Vector2.DistanceSquared(thing.sceneObject.position, centre) <= range * range;

        foreach (var building in level.GetBuildingsEnumerable())
        {
            if (building.IsAlive() && building.hasBeenActivated != true && IsNear(building))
                building.sceneObject.SetActive(true);
        }

        foreach (var piece in level.GetDestructiblesEnumerable())
        {
            if (piece.IsAlive())
                piece.sceneObject.SetActive(IsNear(piece));
        }

        foreach (var zombie in level.GetZombieEnumerable())
        {
            if (!zombie.IsAlive())
                continue;
            if (zombie.IsDead())
                zombie.DestroyPartsIfTooFar(centre);

            // The dead stay off once they have been left behind.
            bool isNear = IsNear(zombie);
            if (!zombie.IsDead() || !isNear)
                zombie.sceneObject.parent?.SetActive(isNear);
        }
    }
}
