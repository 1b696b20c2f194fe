namespace Tumbrook.Game;

/// <summary>Applies, at start, the entry of a table that suits the shape of its canvas.</summary>
public abstract class AspectRatioAdjuster : Component
{
    /// <summary>An entry that holds for screens narrower than <paramref name="maxAspect"/>.</summary>
    public abstract record AspectRatioSetting(float maxAspect);

    protected abstract void SetSetting(AspectRatioSetting setting);

    protected abstract IEnumerable<AspectRatioSetting> GetSettings();

    protected override void Start()
    {
        float aspect = GetComponentInParent<CanvasSettings>()?.aspect ?? Display.aspect;
        Log.Info($"[AspectRatioAdjuster] Aspect: {aspect}");
        if (ScreenAspect.Choose(GetSettings(), aspect) is { } setting)
            SetSetting(setting);
        else
            Log.Info("[AspectRatioAdjuster] No matching aspect found.");
    }
}
