namespace Tumbrook.Game;

// The map line along the top, which shows how far the boulder, its rival and the avalanche have come.
public sealed partial class InGameScreen
{
    /// <summary>The child of a checkpoint's flag on the map that shows once the boulder is past it, in the flag's place.</summary>
    public const string PassedCheckpointMark = "Passed";

    public required MapLineDrawer minimap;

    /// <summary>The bar that the line runs along, from the start at its left to the finish at its right.</summary>
    public required UiRect minimapTrack;

    int _flagsPassed;

    /// <summary>Lays the map line into its bar once the level is there; a level without map points shows no map.</summary>
    void SetupMinimap()
    {
        if (run.hasLevelSpawned)
            this.CallNextFrame(LayMinimap);
        else
            minimapTrack.parent?.SetActive(false);
    }

    void LayMinimap()
    {
        if (!minimap.isInitialized)
        {
            // A flat line through the middle of the bar, as thick as the bar.
            var corners = minimapTrack.GetWorldCorners();
            var camera = minimap.camera = Canvas.Of(minimapTrack)?.camera ?? Canvas.sharedCamera;
            minimap.viewportMin = camera.WorldToViewportPoint(Vector2.Lerp(corners[0], corners[1], 0.5f));
            minimap.viewportMax = camera.WorldToViewportPoint(Vector2.Lerp(corners[3], corners[2], 0.5f));
            minimap.lineRenderer.startWidth = minimap.lineRenderer.endWidth = Vector2.Distance(corners[0], corners[1]);
            minimap.doomwall = run.doomwall?.sceneObject;
            minimap.Initialize();
        }
        minimapTrack.parent?.SetActive(minimap.isInitialized);
    }

    /// <summary>The flags are in the level's order, so those passed are always the first ones.</summary>
    void MarkPassedCheckpoints()
    {
        var flags = minimap.checkpoints;
        float boulder = minimap.playerPosition.position.X;
        for (; _flagsPassed < flags.Length && flags[_flagsPassed].position.X <= boulder; _flagsPassed++)
        {
            flags[_flagsPassed].Find(PassedCheckpointMark)?.SetActive(true);
            flags[_flagsPassed].Find("Flag")?.SetActive(false);
        }
    }
}
