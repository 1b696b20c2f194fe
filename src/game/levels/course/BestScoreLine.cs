namespace Tumbrook.Game;

/// <summary>Marks where the best earlier run ended, riding at the boulder's height until the boulder is close.</summary>
public sealed class BestScoreLine : Component
{
    /// <summary>World units before the line at which it stops following the boulder's height.</summary>
    public float stopCopyDistance;

    /// <summary>World units past the line at which it is put away.</summary>
    public required FloatVariable disableDistance;

    public void MatchBoulderY() =>
        sceneObject.position = sceneObject.position.WithY(LevelController.boulder.position.Y);

    protected override void Start()
    {
        if (LevelController.screens is not { } screens)
        {
            Log.Warning("UIController has not been initialized.");
            return;
        }

        screens.ShowBestDistanceAt(sceneObject);
        MatchBoulderY();
    }

    protected override void Update()
    {
        float ahead = sceneObject.position.X - LevelController.boulder.position.X;
        if (ahead > stopCopyDistance)
            MatchBoulderY();
        if (-ahead > disableDistance.Value)
            sceneObject.SetActive(false);
    }
}
