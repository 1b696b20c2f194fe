/*
 * Ends the run of any roller that enters the trigger by calling its SetDead; a collider without an
 * IRoller beside it is ignored.
 */
namespace Tumbrook.Game;

/// <summary>The avalanche's deadly touch.</summary>
public sealed class DoomwallInstantDestroy : Component
{
    public bool playHaptic = true;

    /// <summary>Seconds from the boulder's end to the run's.</summary>
    public float delayAfterExplosion = 1.9f;
    public required DeathCondition normalDeathCondition;
    public required DeathCondition zombieWallDeathCondition;

    /// <summary>
    /// Read at the moment of contact, so it must be set before the roller enters.
    /// </summary>
    public bool didHitZombieWall { get; set; }

    protected override void OnTriggerEnter(Collider other) =>
        other
            .GetComponent<IRoller>()
            ?.SetDead(
                playHaptic,
                delayAfterExplosion,
                didHitZombieWall ? zombieWallDeathCondition : normalDeathCondition
            );
}
