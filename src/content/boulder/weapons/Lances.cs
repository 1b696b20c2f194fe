/*
 * Builds the lance's mount, the spear that drills ahead of the boulder and the burst for a stabbed
 * zombie. The spear is two objects deep: an outer pivot that turns to face forward, and an inner
 * one with the body, collider and controller, which moves along the pivot's up axis. The sparks
 * and the trail at the tip start switched off and are handed to the controller.
 */
namespace Tumbrook.Content;

/// <summary>The lance: its mount, and the drilling spear that shoots out ahead of the boulder.</summary>
public static class Lances
{
    /// <summary>From the boulder's centre to the tip, in units.</summary>
    const float Reach = 2.96f;

    public static void File(AssetIndex assets)
    {
        assets.AddWeapon("Lance", () => new SceneObject("Lance").Mounting(new Lance()));
        assets.AddWeapon("LanceSpear", Spear);
        assets.AddTemplate("FX/ZombieStabFX", Stab);
    }

    static SceneObject Spear()
    {
        Sprite[] frames = [Art.Get("shots/lance-1"), Art.Get("shots/lance-2"), Art.Get("shots/lance-3")];
        SpriteRenderer head = Mounts.Layered(Mounts.Depth.Spear, frames[0]);
        ParticleSystem sparks = Particles.Sparks(Color.White, 1, 5).Streaming(30);
        // The stream is set up but silent, so the spear throws no sparks until its emission is
        // turned on.
        sparks.emissionEnabled = false;
        var trail = new TrailRenderer
        {
            time = 0.12f,
            startWidth = 0.5f,
            endWidth = 0,
            endColor = Color.White.WithAlpha(0),
            layer = DrawLayer.Effects,
        };

        // Made before the spear, because the controller below needs it as its parent.
        var pivot = new SceneObject("LanceSpear", rotation: -90)
        {
            new RotateToForward
            {
                // An up axis turned by 200 points 70 degrees below level, and by 335 it points 65
                // degrees above. The starting -90, which is 270, points straight ahead.
                minRotation = 200,
                maxRotation = 335,
                lerpRate = 12,
            },
        };
        // The collider is 2.06 long and centred 1.93 out, so it runs from 0.9 to 2.96 and ends
        // exactly at the tip. A change to Reach moves both. The body is kinematic, so what the
        // spear strikes does not push it back.
        return pivot.With(
            new SceneObject("Spear", tag: Tags.Lance, layer: Layers.Shots)
            {
                new Body { isKinematic = true },
                // Blunter than it is drawn, so that it strikes what a point would slip past.
                new BoxCollider { size = new(0.5f, Reach - 0.9f), offset = new(0, (Reach + 0.9f) / 2) },
                head,
                new LanceController(head, frames, trail)
                {
                    parent = pivot,
                    sparks = sparks,
                    extendDuration = 0.12f,
                    extendScale = 1,
                    retractScale = 0.2f,
                    numSpins = 2,
                    spinDuration = 0.6f,
                    upgradeVisuals =
                    [
                        new() { levelGate = 1, colorSwap = Color.Hex(0xFFD338) },
                        new() { levelGate = 11, colorSwap = Color.Hex(0x7FF0FF) },
                        new() { levelGate = 31, colorSwap = Color.Hex(0xFF5FAE) },
                    ],
                },
                new SceneObject("Tip", new(0, Reach))
                {
                    sparks,
                    new SceneObject("Whirl", active: false) { trail },
                },
            }
        );
    }

    /// <summary>
    /// Switched off after 0.45 seconds instead of destroyed, so the same object can serve again.
    /// </summary>
    static SceneObject Stab() =>
        new("ZombieStabFX")
        {
            Particles.Sparks(Color.Hex(0x9BDB52), 3, 9),
            new DisableByTime { time = 0.45f },
        };
}
