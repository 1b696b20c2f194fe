namespace Tumbrook.Game;

/// <summary>Draws its canvas through the main camera.</summary>
public sealed class AttachCameraToCanvas : Component
{
    protected override void Start() => RequireComponent<Canvas>().camera = Camera.main;
}
