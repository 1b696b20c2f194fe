/*
 * Polls the boulder's x each frame until it lies beyond the marker, then once raises the event,
 * may set off fireworks, reports the milestone and counts the checkpoint for the run.
 */
namespace Tumbrook.Game;

/// <summary>The marker between two stretches, which counts once when the boulder passes it.</summary>
public sealed class LevelCheckpoint : Component
{
    public int index;

    public event Action<LevelCheckpoint>? EventCheckpointComplete;

    public bool isCompleted { get; private set; }

    public void SetupCheckpoint(int checkpointIndex) => index = checkpointIndex;

    public void SpawnFireworks() => LevelManager.ScatterFireworks(sceneObject.position, count: 4, fromX: 0, toX: 20);

    protected override void Update()
    {
        float x = sceneObject.position.X;
        if (isCompleted || LevelController.boulder.position.X <= x)
            return;

        isCompleted = true;
        EventCheckpointComplete?.Invoke(this);

        var run = LevelController.instance;
        // With no active spawn point the comparison with null is false, so no fireworks go off
        // then either.
        if (run.activeSpawnPoint?.sceneObject.position.X < x)
            run.CheckpointFireworks();
        AnalyticsController.instance?.tracker.TrackMilestonePassed(
            run.worldId,
            Maths.FloorToInt(run.ComputeLevelCompletionProgress()),
            StateController.isEventMode
        );
        // Raised last, so the event's subscribers still see the count without this checkpoint.
        run.checkpointsPassed++;
    }
}
