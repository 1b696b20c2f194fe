namespace Tumbrook.Game;

/// <summary>Sizes a camera's view by the screen's shape.</summary>
public sealed class CameraAspectSizer(params CameraAspectSizer.ScalerSettings[] settings) : Component
{
    /// <param name="size">Half the view's height, in world units.</param>
    public sealed record ScalerSettings(float maxAspect, float size = 5)
        : AspectRatioAdjuster.AspectRatioSetting(maxAspect);

    protected override void Start()
    {
        if (ScreenAspect.Choose(settings, ScreenAspect.Measure(nameof(CameraAspectSizer))) is { } setting)
            RequireComponent<Camera>().orthographicSize = setting.size;
    }
}
