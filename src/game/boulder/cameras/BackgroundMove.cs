namespace Tumbrook.Game;

/// <summary>Drifts a background object a little against the main camera's movement.</summary>
public sealed class BackgroundMove : Component
{
    /// <summary>Units of drift for each unit that the camera moves.</summary>
    public float offset = 0.01f;

    Vector2 _initCamPos;
    Vector2 _initPos;

    static Vector2 cameraPosition => Camera.main?.sceneObject.position ?? Vector2.Zero;

    protected override void Start() => (_initCamPos, _initPos) = (cameraPosition, sceneObject.localPosition);

    protected override void Update() => sceneObject.localPosition = _initPos - (cameraPosition - _initCamPos) * offset;
}
