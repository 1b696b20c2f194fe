/*
 * Checks the boulder every frame and sets the animator's trigger once, when it is both near and
 * fast enough. Blasts set the same trigger each time, through the collider or TakeDamage.
 */
namespace Tumbrook.Game;

/// <summary>Shakes a tree the first time the boulder rushes past it, and in every blast.</summary>
public sealed class TreeShake : Component, IExplosionAffected
{
    /// <summary>Units a second.</summary>
    public required float speedThreshold;
    public required float distance;

    /// <summary>
    /// Set by the boulder alone, so a blast beforehand does not use up the tree's one shake for it.
    /// </summary>
    public bool passed { get; private set; }

    protected override void Update() => CheckPlayerProx();

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.GetComponent<ExplodeForce>() != null)
            Shake();
    }

    public void CheckPlayerProx()
    {
        var boulder = LevelController.boulder;
        if (
            passed
            || Vector2.Distance(boulder.sceneObject.position, sceneObject.position) >= distance
            || boulder.rigid2d.speed <= speedThreshold
        )
            return;
        passed = true;
        Shake();
    }

    public void Shake() => RequireComponent<Animator>().SetTrigger("shake");

    public void TakeDamage(float amount) => Shake();
}
