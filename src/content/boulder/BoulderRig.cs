/*
 * Assembles the player's boulder as a tree of scene objects and sets the starting numbers of its
 * controllers. Build makes one Look and two empty parents first, then passes them both to the
 * controllers and into the tree, so that a controller's field and the object on screen are the
 * same thing. Small helpers each return one configured component, while the engine sound is added
 * last because it needs the finished boulder. Mass also goes out to Feel, whose jump impulse comes
 * back in through Motor.
 */
namespace Tumbrook.Content;

/// <summary>The player's boulder and the numbers that decide how it handles. docs/boulder.md says what they add up to.</summary>
public static partial class BoulderRig
{
    /// <summary>
    /// In units. The grounding check (0.85) and the waking trigger (1.85) are sums on top of this
    /// and follow a change, but the spikes in Blades sit at a fixed 0.66 and do not.
    /// </summary>
    public const float Radius = 0.75f;

    /// <summary>
    /// Feel.jumpImpulse multiplies by this, so a heavier boulder gets a stronger jump and still
    /// reaches the same height. The other forces in Motor are plain numbers and have to be retuned
    /// by hand.
    /// </summary>
    internal const float Mass = 100;

    /// <summary>
    /// Returns the rig's root, not the boulder: the boulder, which carries the player tag, is a
    /// child of it.
    /// </summary>
    public static SceneObject Build()
    {
        // Hub, Motor, the animator and the tree must share this one instance, or the controllers
        // would drive sprites that are not in the scene.
        var look = new Look();
        SceneObject subWeapons = SubWeaponsParent();
        var slots = new SceneObject("Slots");
        var boulder = new SceneObject("Boulder", tag: Tags.Player, layer: Layers.Player)
        {
            new Body { mass = Mass, isBullet = true },
            new CircleCollider { radius = Radius, bounciness = 0.05f },
            Hub(look),
            Input(),
            Motor(look),
            ZombieHandler(),
            look.Animator(),
            new BoulderWeaponController
            {
                slotsParent = slots,
                subWeaponsParent = subWeapons,
                machineSprite = look.chassis,
                slotTemplate = new(Mounts.Slot),
            },
            look.chassis.sceneObject,
            slots,
            look.upright,
            subWeapons,
            Reach(),
        };
        // Has to wait until the boulder exists, since it adds its audio sources to that object.
        AddEngineSound(boulder);
        // The shadow lies beside the boulder and not under it, as a child would roll with its
        // parent. Hub still reaches it through linkedObjects.
        return new SceneObject("BoulderRig") { boulder, look.shadow };
    }

    /// <summary>
    /// The grounding circle is 0.1 wider than the collider, 0.85 against 0.75, so a boulder resting
    /// on the ground overlaps it instead of only touching.
    /// </summary>
    static Boulder Hub(Look look) =>
        new()
        {
            maxVelocity = new("MaxVelocity", 48),
            maxAngularVelocity = new("MaxAngularVelocity", 3700),
            rBodyAngularDrag = new("BoulderAngularDrag", 1.6f),
            minGroundFXVelocity = new("MinGroundFXVelocity", 2),
            groundedRadius = Radius + 0.1f,
            groundedCeilingAngle = 150,
            phrases = ["AIR_COMBO_JUMP", "AIR_COMBO_SICK_AIR", "AIR_COMBO_LANDING"],
            minAirTime = 1.6f,
            maxAirTime = 3.5f,
            minCoinReward = 5,
            maxCoinReward = 30,
            powerBallDuration = new("PowerBallDuration", 20),
            cannonLaunchFx = look.cannonSmoke,
            noRotateParent = look.upright,
            linkedObjects = [look.shadow],
        };

    static BoulderInputController Input() =>
        new()
        {
            pusherSwipeDistance = new("PusherSwipeDistance", 0.06f),
            pusherTapDuration = new("PusherTapDuration", 0.22f),
            pusherDoubleTapInterval = new("PusherDoubleTapInterval", 0.35f),
        };

    /// <summary>
    /// Jump impulse and coyote time come from Feel, so they are tuned in the table and not here.
    /// The impulse grows with the root of the height: four times the height doubles it. The push
    /// curve gains 100 over its first half and only 35 over the second, and even its top of 635
    /// stays below the 900 of the low gear.
    /// </summary>
    static BoulderMotor Motor(Look look) =>
        new()
        {
            playerPusherIntensityVsTime = new(
                "PlayerPusherIntensityVsTime",
                Curve.Linear((0, 500), (0.5f, 600), (1, 635))
            ),
            // A low gear for starting, climbing and shoving.
            pusherMinVel = new("PusherMinVel", 480),
            pusherMinIntensity = new("PusherMinIntensity", 900),
            frictionWhilePushing = new("FrictionWhilePushing", 3),
            frictionWhileRolling = new("FrictionWhileRolling", 1),
            fuelConsumptionRate = new("FuelConsumptionRate", 1),
            droneRefuelAnimation = look.refuelDrone,
            jumpLevelUnlocked = new("JumpLevelUnlocked", 1),
            pusherJumpForceUp = new("PusherJumpForceUp", Feel.jumpImpulse),
            pusherJumpForceRight = new("PusherJumpForceRight", 120),
            jumpDisconnectZombieChance = new("JumpDisconnectZombieChance", 0.7f),
            jumpMinCooldown = new("JumpMinCooldown", 0.7f),
            jumpCoyoteTime = new("JumpCoyoteTime", Feel.coyoteTime),
            endGameBoostForce = new("EndGameBoostForce", 1500),
            pusherSlamXDampen = new("PusherSlamXDampen", 0.6f),
            slamExplosionIntensity = new("SlamExplosionIntensity", 14),
        };

    /// <summary>
    /// Amounts for one zombie: four of them come to 1.0 of angular drag, against the 1.6 the
    /// boulder has by itself in Hub, and to 0.16 of linear drag.
    /// </summary>
    static BoulderZombieHandler ZombieHandler() =>
        new()
        {
            angularDragPerConnectedZombie = new("AngularDragPerConnectedZombie", 0.25f),
            linearDragPerConnectedZombie = new("LinearDragPerConnectedZombie", 0.04f),
            breakFrozenZombiesVelocityMagnitude = new("BreakFrozenZombiesVelocityMagnitude", 10),
        };

    // A body of its own, so that the weapons' colliders do not become the boulder's.
    static SceneObject SubWeaponsParent() =>
        new SceneObject("SubWeapons") { new Body { isKinematic = true } }.Upright();

    // A frozen block is as solid as the hill, so buildings are woken a step or two before they are hit.
    static SceneObject Reach() =>
        new SceneObject("Reach", layer: Layers.Reach)
        {
            new Body { isKinematic = true },
            new CircleCollider { radius = Radius + 1.1f, isTrigger = true },
            new ActivationTrigger(),
        }.Upright();

    /// <summary>
    /// Each source is added to the boulder as the controller's fields are filled, and Add hands it
    /// back, so the controller holds the very source that plays. The slowing-down source gets no
    /// clip of its own, as there are two to pick from in decelClips. Call it once for a boulder,
    /// since another call would stack a second controller and three more sources.
    /// </summary>
    static void AddEngineSound(SceneObject boulder) =>
        boulder.Add(
            new BoulderSoundController
            {
                accelSound = boulder.Add(
                    new AudioSource
                    {
                        clip = Sounds.Get("engine_accel"),
                        loop = true,
                        crossfade = 0.06f,
                    }
                ),
                decelSound = boulder.Add(new AudioSource()),
                idleSound = boulder.Add(new AudioSource { clip = Sounds.Get("engine_idle"), loop = true }),
                decelClips = [Sounds.Get("engine_decel1"), Sounds.Get("engine_decel2")],
                landSounds = [Sounds.Get("land1"), Sounds.Get("land2"), Sounds.Get("land3")],
                throttleVolume = Curve.Linear((0, 0), (1, 0.65f)),
                velocityPitch = Curve.Linear((0, 0.7f), (0.35f, 1.35f), (1, 2)),
            }
        );
}
