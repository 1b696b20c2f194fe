namespace Tumbrook.Game;

/// <summary>Keeps its object in the middle of the view, lagging behind the camera's height.</summary>
public sealed class AttachToCentreOfScreen : Component
{
    /// <summary>The share of the gap in height that closes in a second.</summary>
    public required float lerpSpeed;
    public float yOffset;

    protected override void Update()
    {
        if (Camera.main?.sceneObject.position is { } centre)
            sceneObject.position = centre.WithY(
                Maths.Lerp(sceneObject.position.Y, centre.Y + yOffset, Time.deltaTime * lerpSpeed)
            );
    }
}
