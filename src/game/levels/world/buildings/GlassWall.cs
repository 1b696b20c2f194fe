/*
 * Hides the pane, switches off its collider, and plays shards and a sound on the first touch by
 * the boulder or lance, whether that arrives as a trigger or a collision.
 */
namespace Tumbrook.Game;

/// <summary>A pane that shatters when the boulder or the lance passes.</summary>
public sealed class GlassWall : Component
{
    public bool broke;
    public List<ParticleSystem> particleSystems = [];
    public List<string> hitSounds = ["icehit1", "icehit2", "icehit3"];

    protected override void OnTriggerEnter(Collider other) => Meet(other.sceneObject);

    protected override void OnCollisionEnter(Collision collision) => Meet(collision.sceneObject);

    void Meet(SceneObject other)
    {
        // Once broken, the pane ignores further touches, so the shards and sound play once.
        if (broke || other.tag is not (Tags.Player or Tags.Lance))
            return;
        RequireComponent<SpriteRenderer>().enabled = false;
        RequireComponent<BoxCollider>().enabled = false;
        broke = true;
        foreach (var shards in particleSystems)
            shards.Play();
        SoundManager.PlayRandomSound(hitSounds, randomPitch: true);
    }
}
