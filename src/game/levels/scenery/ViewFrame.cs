namespace Tumbrook.Game;

/// <summary>Rides on the run's camera and scales with its zoom, so that its children can be laid out in a view of fixed height.</summary>
public sealed class ViewFrame : Component
{
    public const float HalfHeight = 5.4f;

    /// <summary>Seconds by which the settled height trails the camera's.</summary>
    const float SettleTime = 1.2f;

    /// <summary>World units.</summary>
    const float MaxRise = 6;

    float _settledY;

    /// <summary>World units by which the camera is above its recent height. The hill falls for ever, so only this can move a backdrop up and down.</summary>
    public float rise { get; private set; }

    /// <summary>Where the camera is drawn this frame.</summary>
    public Vector2 cameraPosition => sceneObject.drawMatrix.Translation;

    public static float halfWidth => HalfHeight * Display.aspect;

    protected override void LateUpdate()
    {
        if (Camera.main is not { } camera)
            return;
        if (sceneObject.parent != camera.sceneObject)
            sceneObject.SetParent(camera.sceneObject, keepWorldPose: false);
        sceneObject.localScale = new Vector2(camera.drawnSize / HalfHeight);

        float y = cameraPosition.Y;
        _settledY = Maths.Lerp(_settledY, y, Time.deltaTime / SettleTime);
        rise = MaxRise * MathF.Tanh((y - _settledY) / MaxRise);
    }
}
