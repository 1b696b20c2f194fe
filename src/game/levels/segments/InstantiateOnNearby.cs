namespace Tumbrook.Game;

/// <summary>Stands in for a light prop until the boulder comes near.</summary>
public class InstantiateOnNearby : Component
{
    public required Template objectToInstantiate;

    /// <summary>World units along x.</summary>
    public required FloatVariable enableDistance;

    protected override void Update()
    {
        if (MathF.Abs(LevelController.boulder.position.X - sceneObject.position.X) >= enableDistance.Value)
            return;

        var prop = ParticlePool.InstantiateObject(
            objectToInstantiate,
            sceneObject.position,
            sceneObject.rotation,
            sceneObject.parent
        );
        prop.GetComponent<Collectible>()?.Setup(GetComponentInParent<LevelSegment>());
        sceneObject.Destroy();
    }
}
