namespace Tumbrook.Game;

/// <summary>Chooses, by the screen's shape, whether its canvas fits the width or the height.</summary>
public sealed class CanvasSettings(params CanvasSettings.ScalerSettings[] settings) : Component
{
    /// <param name="match">0 fits the width, 1 the height.</param>
    public sealed record ScalerSettings(float maxAspect, float match)
        : AspectRatioAdjuster.AspectRatioSetting(maxAspect);

    static readonly PerGame<bool> _isForcePortrait = new();

    UpdateableCanvasScaler? _scaler;
    float? _designedMatch;
    Vector2 _measuredSize;

    public static ref bool isForcePortrait => ref _isForcePortrait.Value;

    public ScalerSettings? activeSettings { get; private set; }
    public float aspect { get; private set; }

    protected override void OnCreate()
    {
        _scaler = GetComponent<UpdateableCanvasScaler>();
        _designedMatch = _scaler?.matchWidthOrHeight;
        Apply();
    }

    protected override void Update()
    {
        // A window, unlike a phone, can change its shape at any time.
        if (Display.size != _measuredSize)
            Apply();
    }

    void Apply()
    {
        _measuredSize = Display.size;
        aspect = ScreenAspect.Measure(nameof(CanvasSettings));
        activeSettings = ScreenAspect.Choose(settings, aspect);
        _scaler?.matchWidthOrHeight = activeSettings?.match ?? _designedMatch;
        _scaler?.ForceUpdate();
    }
}
