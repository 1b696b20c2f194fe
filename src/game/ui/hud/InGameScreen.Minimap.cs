namespace Tumbrook.Game;

// The map line along the top, which shows how far the boulder, its rival and the avalanche have come.
public sealed partial class InGameScreen
{
    public required MapLineDrawer minimap;

    /// <summary>The bar that the line runs along, from the start at its left to the finish at its right.</summary>
    public required UiRect minimapTrack;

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
}
