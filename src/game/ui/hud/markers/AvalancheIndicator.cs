namespace Tumbrook.Game;

/// <summary>Points from the screen's left edge at the avalanche while it gains on the boulder out of view.</summary>
public sealed class AvalancheIndicator : Component
{
    /// <summary>World units behind the boulder within which it is shown.</summary>
    public const float ShowDistance = 40;

    const float MinScale = 0.6f;
    const float PulseScale = 1.4f;
    const float PulseSeconds = 0.15f;
    const int PulseLoops = 8;

    public required Text distanceText;

    /// <summary>Pulses when the marker shows.</summary>
    public required SceneObject violator;

    /// <summary>Drawn pointing up.</summary>
    public required UiRect arrow;

    /// <summary>The box whose left edge the marker rides, at the boulder's height.</summary>
    public required UiRect bounds;

    public bool isShowing { get; private set; }

    NumberLabel distanceLabel => field ??= NumberLabel.Distance(distanceText);

    protected override void Start()
    {
        sceneObject.localScale = Vector2.Zero;
        arrow.rotation = 90;
    }

    protected override void LateUpdate()
    {
        var wall = LevelController.instance.doomwall;
        bool shows =
            StateController.isGameRunning
            && wall is { sceneObject.activeInHierarchy: true }
            && !Boulder.Instance.dead
            && Camera.main is { } camera
            && wall.gapToBoulder is > 0 and < ShowDistance
            && camera.WorldToViewportPoint(wall.sceneObject.position).X < 0;
        if (shows)
            ShowAt(wall!.gapToBoulder);
        else
            sceneObject.localScale = Vector2.Zero;
        isShowing = shows;
    }

    void ShowAt(float gap)
    {
        var corners = bounds.GetWorldCorners();
        var boulder = UIHelper.WorldToCanvasPoint(
            Camera.main!,
            UIController.instance.canvas,
            Boulder.Instance.position
        );
        sceneObject.position = new(corners[0].X, Maths.Clamp(boulder.Y, corners[0].Y, corners[1].Y));
        sceneObject.localScale = new(Maths.Lerp(1, MinScale, gap / ShowDistance));
        distanceLabel.Show(Maths.RoundToInt(gap));
        if (!isShowing)
            violator.TweenScale(PulseScale, PulseSeconds).Looped(PulseLoops, LoopType.Yoyo);
    }
}
