namespace Tumbrook.Game;

/// <summary>The effects of a piece's break, and the markers that give each its place and size.</summary>
public sealed class BlockParticles : Component
{
    public required SceneObject[] blockParticles;

    /// <summary>Asset paths, dealt out to the markers in turn.</summary>
    public required string[] particleNames;

    public void Emit()
    {
        for (int i = 0; i < blockParticles.Length && particleNames.Length > 0; i++)
        {
            var marker = blockParticles[i];
            ParticlePool
                .InstantiateObject(particleNames[i % particleNames.Length], marker.position, marker.rotation)
                .localScale = marker.localScale;
        }
    }
}
