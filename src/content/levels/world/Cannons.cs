/*
 * Puts a trigger circle, a Cannon component, an Animator and the pictures together as one stand.
 * The barrel, hold point and muzzle hang under one tilted object, so they turn together while the
 * carriage stays as it is. The animator keeps the order: "entered" starts the swallow clip, then
 * "launchPlayer" starts the fire clip, whose timed calls run the Cannon's methods before the state
 * returns to idle.
 */
namespace Tumbrook.Content;

/// <summary>Builds the cannon, with the clips that aim and fire it.</summary>
public static class Cannons
{
    const float AxleHeight = 1.6f;

    /// <summary>At rest the mouth gapes back up the hill, a little downward.</summary>
    const float RestAngle = 8;

    /// <param name="elevation">Degrees above level, down the hill.</param>
    /// <param name="speed">Units a second.</param>
    public static SceneObject Build(float elevation, float speed)
    {
        // In front of the boulder, which it swallows.
        var barrel = WorldContent.Picture("cannon/barrel", DrawLayer.Projectiles);
        ParticleSystem[] shot =
        [
            Particles.Puffs(Color.White, 12, 1.9f).Aimed(180, 110).OnDemand(),
            Particles.Flash("fx/impact", Color.White, 5).OnDemand(),
            Particles.Sparks(Color.Hex(0xFFF09A), 18, 26).Aimed(180, 50).OnDemand(),
        ];
        var hold = new SceneObject("HoldPoint", new Vector2(-0.2f, 0));
        // The barrel points along negative x, so its own direction is 180 degrees and a half turn
        // comes off: elevation 30 gives -150, and 180 - 150 is 30 again. A force of speed over the
        // step, held for one step, adds up to that speed.
        var cannon = new Cannon
        {
            launchAngle = elevation - 180,
            launchForce = speed / Time.DefaultPhysicsStep,
            lerpSpeed = 11,
            holdPoint = hold,
            particleSystems = [.. shot],
        };
        return new("CannonStand")
        {
            new SceneObject("Cannon", new Vector2(0, AxleHeight), RestAngle)
            {
                new CircleCollider { radius = 1.3f, isTrigger = true },
                cannon,
                Clips(cannon, barrel),
                barrel,
                hold,
                new SceneObject("Muzzle", new Vector2(-2, 0)).With(shot),
            },
            WorldContent.Picture("cannon/carriage", DrawLayer.Projectiles, order: 1),
        };
    }

    /// <summary>
    /// Launch, particles and shake share 0.15 s, just after the barrel is shortest at 0.14, so the
    /// shot leaves as it stretches. Swallow names no next state and waits for "launchPlayer".
    /// </summary>
    static Animator Clips(Cannon cannon, SceneObject barrel) =>
        new Animator()
            .State("idle", new Clip(1.2f, loops: true).Scale(barrel, (0, 1), (0.6f, 1.04f), (1.2f, 1)))
            .State(
                "swallow",
                new Clip(0.25f)
                    .Scale(barrel, (0, 1, 1), (0.08f, 0.85f, 1.22f), (0.25f, 1, 1))
                    .Call(0.08f, cannon.StartLerp)
            )
            .State(
                "fire",
                new Clip(0.9f)
                    .Scale(barrel, (0, 1, 1), (0.14f, 0.76f, 1.25f), (0.2f, 1.25f, 0.86f), (0.45f, 1, 1))
                    .Call(0.15f, cannon.LaunchObject)
                    .Call(0.15f, cannon.PlayParticles)
                    .Call(0.15f, static () => Boulder.Instance.animator.Shake(0.6f))
                    .Call(0.6f, cannon.StopLerp)
                    .Call(0.85f, cannon.ClearReference),
                then: "idle"
            )
            .OnTrigger("entered", to: "swallow", from: "idle")
            .OnTrigger("launchPlayer", to: "fire", from: "swallow");
}
