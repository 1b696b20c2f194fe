namespace Tumbrook.Game;

/// <summary>Keeps an element over an object of the world, and switches it off when that object goes.</summary>
public sealed class MatchWorldToCanvas : Component
{
    public SceneObject? worldObject;

    /// <summary>The main camera unless set.</summary>
    public Camera? worldObjectCamera;

    Canvas? _canvas;

    protected override void Start()
    {
        _canvas = GetComponentInParent<Canvas>();
        if (worldObject is null)
            sceneObject.SetActive(false);
    }

    protected override void LateUpdate()
    {
        if (!worldObject.IsAlive() || !worldObject.activeInHierarchy)
            sceneObject.SetActive(false);
        else if ((worldObjectCamera ?? Camera.main) is { } camera && _canvas is not null)
            sceneObject.position = UIHelper.WorldToCanvasPoint(camera, _canvas, worldObject.position);
    }
}
