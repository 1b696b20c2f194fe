using System.Globalization;

namespace Tumbrook.Game;

/// <summary>Zooms the run's camera in or out, at once.</summary>
public sealed class CameraZoomSlider : Component
{
    public required Text text;
    public float minZoomMultiplier = 0.5f;
    public float maxZoomMultiplier = 2;

    Slider? _slider;

    public void OnValueChanged(float value)
    {
        float zoom = SliderMapping.Evaluate(value, minZoomMultiplier, maxZoomMultiplier);
        if (Scene.Find<CameraFollow>() is { } camera)
            camera.zoomMultiplier = zoom;
        text.text = "Camera Zoom: x" + zoom.ToString("0.00", CultureInfo.InvariantCulture);
    }

    public void ResetToDefault()
    {
        _slider?.SetWithoutNotify(SliderMapping.Middle);
        OnValueChanged(SliderMapping.Middle);
    }

    protected override void Start()
    {
        _slider = RequireComponent<Slider>();
        _slider.onValueChanged += OnValueChanged;
        ResetToDefault();
    }
}
