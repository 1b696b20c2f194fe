namespace Tumbrook.Game;

/// <summary>Shows the equipped trail: the real thing in the world, or a streak of its colour in the interface.</summary>
public sealed class ParticleReskinner : CosmeticChanger
{
    public Image? imageTrail;
    public SceneObject? particleParent;

    public override void LoadCosmetics()
    {
        var template = CosmeticLoader.instance.particleSkin.GetTrailTemplate();
        if (imageTrail is not null)
        {
            var trail = template?.blueprint.GetComponent<TrailRenderer>();
            if (trail is not null)
                imageTrail.color = trail.startColor.WithAlpha(1);
            sceneObject.SetActive(trail is not null);
        }
        if (particleParent is not null)
        {
            DestroyAllChildren(particleParent);
            template?.Spawn(particleParent.position, 0, particleParent);
        }
    }
}
