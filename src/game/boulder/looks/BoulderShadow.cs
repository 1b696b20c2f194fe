namespace Tumbrook.Game;

/// <summary>Lays a shadow on the ground under the boulder, which shrinks with its height and shows where it will land.</summary>
public sealed class BoulderShadow : Component
{
    /// <summary>The height, in units, at which the shadow is gone.</summary>
    public required float fadeHeight;

    protected override void LateUpdate()
    {
        Vector2 drawnAt = Boulder.Instance.sceneObject.drawMatrix.Translation;
        if (Physics.Raycast(drawnAt, -Vector2.UnitY, fadeHeight, LayerMask.Of(Layers.Hill)) is not { } ground)
        {
            sceneObject.localScale = Vector2.Zero;
            return;
        }
        sceneObject.position = ground.point;
        sceneObject.up = ground.normal;
        sceneObject.localScale = new Vector2(1 - ground.distance / fadeHeight);
    }
}
