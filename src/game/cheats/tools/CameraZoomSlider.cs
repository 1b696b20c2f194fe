/*
 * Maps the slider's value to a zoom using the two limits and sets it on the scene's CameraFollow;
 * the zoom is reported even without one.
 */
namespace Tumbrook.Game;

/// <summary>Zooms the run's camera in or out, at once.</summary>
public sealed class CameraZoomSlider : FactorSlider
{
    public float minZoomMultiplier = 0.5f;
    public float maxZoomMultiplier = 2;

    public override void OnValueChanged(float value)
    {
        float zoom = SliderMapping.Evaluate(value, minZoomMultiplier, maxZoomMultiplier);
        if (Scene.Find<CameraFollow>() is { } camera)
            camera.zoomMultiplier = zoom;
        Say("Camera Zoom", zoom);
    }
}
