/*
 * Builds the visible parts of the boulder and keeps the handles that the rest of the rig needs.
 * The constructor makes the chassis, pilot, jump recharge, cannon smoke and refuelling drone;
 * Animator then adds the effects of contact, pickups, trail and jets and returns the component
 * that plays them. Most parts hang under upright, which stays level while the chassis rolls.
 * Chassis, upright and shadow get no parent here, so the caller has to place them. Effects wait
 * inactive, on demand or with emission off until something calls for them.
 */
namespace Tumbrook.Content;

public static partial class BoulderRig
{
    /// <summary>Everything about the boulder that is only for show: chassis, pilot, dust, sparks, jets and visitors.</summary>
    sealed class Look
    {
        static readonly Color _sparkYellow = Color.Hex(0xFFD338);

        public readonly SpriteRenderer chassis;
        public readonly ParticleSystem cannonSmoke;
        public readonly Animator refuelDrone;
        /// <summary>
        /// Set by a field initializer, which runs before the constructor's body, so the parts made
        /// there can already be attached to it.
        /// </summary>
        public readonly SceneObject upright = new SceneObject("Upright").Upright();

        public readonly SceneObject shadow = new("Shadow")
        {
            new SpriteRenderer
            {
                sprite = Art.Get("boulder/shadow"),
                layer = DrawLayer.Terrain,
                sortingOrder = 10,
            },
            new BoulderShadow { fadeHeight = 9 },
        };

        /// <summary>
        /// Add returns the component that it was given, which is how the fields come to hold
        /// renderers and particle systems and not their objects.
        /// </summary>
        public Look()
        {
            chassis = new SceneObject("Chassis").Add(Mounts.Layered(Mounts.Depth.Chassis));
            upright.Add(Pilot());
            upright.Add(JumpRecharge());
            // Streams when asked, but does not loop and lasts 0.8 seconds, so one play gives a
            // single puff of smoke that ends by itself.
            cannonSmoke = Attach("CannonSmoke", Particles.Puffs(Color.Hex(0xFFBB66), 1, 0.9f).Streaming(70).OnDemand());
            (cannonSmoke.loops, cannonSmoke.duration) = (false, 0.8f);
            refuelDrone = RefuelDrone();
        }

        /// <summary>
        /// Call it once for each look: every call attaches another set of effects under upright.
        /// Contact debris starts at -Radius, the lowest point of the boulder, and the jump jet a
        /// little inside the rim.
        /// </summary>
        public BoulderAnimator Animator() =>
            new(
                groundDebris: Attach("GroundDebris", GroundDebris(), y: -Radius),
                destructionSparks: [Attach("HitSparks", HitSparks())],
                woodSparks: [Attach("WoodSparks", Splinters())],
                groundSparks: Attach("GroundSparks", GroundSparks()),
                cargoPickupAnimation: Pickup("boulder/cargo"),
                boosterPickupAnimation: Pickup("boulder/booster"),
                fuelTrace: upright.Add(SpeedStreaks()),
                trailFX: upright.Add(CosmeticTrail())
            )
            {
                exhaustParticles = Exhaust(),
                jumpJet = Attach("JumpJet", JumpJet(), y: -Radius * 0.8f),
                shakeCooldown = 0.25f,
                shakeMaxTrauma = 0.55f,
                shakeMinYVelocity = 6,
                shakeMaxYVelocity = 18,
            };

        /// <summary>Stays level, and so does the light on the chassis.</summary>
        static SceneObject Pilot()
        {
            // Suit and head are made without art because the reskinner is given both to dress. The
            // cockpit, glass and light have fixed sprites, and Mounts.Depth decides what covers
            // what.
            SpriteRenderer suit = Mounts.Layered(Mounts.Depth.PilotSuit);
            SpriteRenderer head = Mounts.Layered(Mounts.Depth.PilotHead);
            ParticleSystem sparkle = Particles.Twinkles(Color.Hex(0xFFF09A), 1, 0.5f).Streaming(7);
            return new SceneObject("Pilot")
            {
                new PilotReskinner { spriteRenderers = [head, suit], sparkleParticles = sparkle },
                Mounts.Layered(Mounts.Depth.Shading, Art.Get("machines/light")),
                Mounts.Layered(Mounts.Depth.Cockpit, Art.Get("machines/cockpit")),
                suit,
                head,
                Mounts.Layered(Mounts.Depth.Glass, Art.Get("machines/cockpit-glass")),
                new SceneObject("Sparkle", active: false) { sparkle },
            };
        }

        static SceneObject CosmeticTrail()
        {
            var trail = new SceneObject("Trail");
            // The reskinner sits on the same object that it is told to use as particle parent,
            // hence the variable.
            return trail.With(new ParticleReskinner { particleParent = trail });
        }

        static SceneObject SpeedStreaks()
        {
            // A streak is as long as the way covered in its time: at 20 units per second, 0.21
            // seconds leave 4.2 units.
            static SceneObject Streak(float y, float seconds) =>
                new("Streak", new(-0.3f, y))
                {
                    new TrailRenderer
                    {
                        time = seconds,
                        startWidth = 0.24f,
                        endWidth = 0,
                        startColor = Color.Hex(0xFFF09A),
                        endColor = _sparkYellow.WithAlpha(0.3f),
                        layer = DrawLayer.Player,
                        sortingOrder = (int)Mounts.Depth.Streaks,
                    },
                };

            // Inactive as a whole, so one switch on the parent starts or stops the three streaks
            // together.
            return new SceneObject("FuelTrace", active: false)
            {
                Streak(0.45f, 0.15f),
                Streak(0.05f, 0.21f),
                Streak(-0.35f, 0.13f),
            };
        }

        static SceneObject JumpRecharge()
        {
            // Emission starts off, and the motes follow the boulder, spread over its whole radius,
            // so they do not trail behind when it moves.
            ParticleSystem motes = Particles.Twinkles(Color.Hex(0x7FF0FF), 1, 0.45f).Streaming(14);
            (motes.radius, motes.followsObject, motes.emissionEnabled) = (Radius, true, false);
            return new SceneObject("JumpRecharge") { motes, new JumpDisplay() };
        }

        static ParticleSystem GroundDebris()
        {
            // A count of zero means no burst of its own; chips appear only in the numbers that the
            // animator asks for.
            ParticleSystem chips = Particles.Debris(0, 0.2f, "boulder/chip").Aimed(130, 50).OnDemand();
            chips.lifetime = (0.3f, 0.55f);
            return chips;
        }

        // These three are asked for a dozen particles in every step of a contact, so their limits set the look.
        static ParticleSystem HitSparks() => AtMost(26, Particles.Sparks(_sparkYellow, 0, 14).OnDemand());

        static ParticleSystem Splinters() => AtMost(14, Particles.Debris(0, 0.34f, "boulder/splinter").OnDemand());

        /// <summary>
        /// The lifetime of 0.08 to 0.3 seconds is short, so room under the limit of 12 frees up
        /// quickly during a long slide.
        /// </summary>
        static ParticleSystem GroundSparks()
        {
            ParticleSystem sparks = AtMost(12, Particles.Sparks(Color.Hex(0xFFB428), 0, 8).Aimed(150, 45).OnDemand());
            (sparks.startSize, sparks.lifetime) = ((0.18f, 0.36f), (0.08f, 0.3f));
            return sparks;
        }

        /// <summary>
        /// Limits the particles alive at once. At 12 a step and with none gone yet, a limit of 26
        /// is reached in the third step (12, 24, 26) and a limit of 12 in the first. Returns the
        /// system so that it can wrap an expression.
        /// </summary>
        static ParticleSystem AtMost(int particles, ParticleSystem system)
        {
            system.maxParticles = particles;
            return system;
        }

        static ParticleSystem JumpJet()
        {
            // Angles count from the x axis, so 270 points straight down.
            ParticleSystem jet = Particles.Puffs(Color.White, 9, 0.8f).Aimed(270, 190).OnDemand();
            jet.palette = [Color.White, Color.Hex(0xFFF09A), Color.Hex(0xFFBB66)];
            return jet;
        }

        /// <summary>Flame and smoke from behind the chassis, whichever way is behind.</summary>
        List<ParticleSystem> Exhaust()
        {
            // Flames makes tongues that rise upright. Here the gravity is set to 0 so that they
            // keep to the jet's direction, and the sprite is turned by 180 because the jet points
            // down the nozzle.
            ParticleSystem flame = BoulderEffects.Flames(0.5f).Streaming(45).Aimed(270, 16);
            (flame.followsObject, flame.startSpeed, flame.lifetime, flame.startRotation, flame.gravity) = (
                true,
                (3, 4.5f),
                (0.12f, 0.2f),
                180,
                0
            );
            ParticleSystem smoke = Particles.Puffs(Color.Hex(0xDAD4DF, 0.7f), 1, 0.45f).Streaming(16).Aimed(270, 40);
            List<ParticleSystem> jets = [smoke, flame];

            // The nozzle lies below its parent's centre, and the parent starts at -90 degrees.
            // That turns (0, -0.85 * Radius) into (-0.85 * Radius, 0) and the jet's 270 into 180:
            // straight behind a boulder that goes right.
            var nozzle = new SceneObject("Nozzle", new(0, -Radius * 0.85f));
            // Add runs first and returns the jet, so emission is switched off in the same
            // assignment that attaches it.
            foreach (ParticleSystem jet in jets)
                (nozzle.Add(jet).emissionEnabled, jet.layer, jet.sortingOrder) = (
                    false,
                    DrawLayer.Player,
                    (int)Mounts.Depth.Exhaust
                );
            // The rotation acts on the parent and not on the nozzle, so the nozzle swings round
            // the boulder's centre and stays at the rim.
            upright.Add(
                new SceneObject("Exhaust", rotation: -90)
                {
                    new RotateToDirection
                    {
                        minRotation = -0.95f,
                        maxRotation = -0.35f,
                        lerpSpeed = 7,
                    },
                    nozzle,
                }
            );
            // The animator gets these same two systems and can switch their emission.
            return jets;
        }

        /// <summary>A token that pops out over the boulder and drops into it.</summary>
        Animator Pickup(string art)
        {
            var token = new SceneObject("Token", active: false)
            {
                new SpriteRenderer { sprite = Art.Get(art), layer = DrawLayer.Effects },
            };
            // The token rises from 0.6 to 2 within 0.25 seconds, hangs briefly, and sinks to 0.2
            // while it shrinks. It is switched off at 0.78, just before the clip ends at 0.8;
            // without that key it would stay in view after the return to idle.
            Clip collect = new Clip(0.8f)
                .Active(token, (0, true), (0.78f, false))
                .Position(token, (0, 0, 0.6f), (0.25f, 0, 2), (0.5f, 0, 1.9f), (0.78f, 0, 0.2f))
                .Scale(token, (0, 0.3f), (0.25f, 1.35f), (0.5f, 1.1f), (0.78f, 0.3f));
            Animator animator = new Animator()
                .State("idle")
                .State("collect", collect, then: "idle")
                .OnTrigger("collect", "collect");
            // The animator sits on the parent because the clip switches the token itself on and
            // off.
            upright.Add(new SceneObject("Pickup") { animator, token });
            return animator;
        }

        Animator RefuelDrone()
        {
            static SceneObject Rotor(float x)
            {
                var rotor = new SceneObject("Rotor", new(x, 0.22f))
                {
                    new SpriteRenderer { sprite = Art.Get("boulder/rotor"), layer = DrawLayer.Effects },
                };
                // The namespace is needed: in an expression within this class, a bare Animator
                // means the method of that name. Squeezing the width to 0.3 and back looks like
                // spinning, and equal first and last keys let the loop run without a jump.
                return rotor.With(
                    Platform.Animator.Playing(
                        new Clip(0.1f, loops: true).Scale(rotor, (0, 1, 1), (0.05f, 0.3f, 1), (0.1f, 1, 1))
                    )
                );
            }

            // The rotors are children of the drone, so they move, tilt and vanish with it.
            var drone = new SceneObject("Drone", active: false)
            {
                new SpriteRenderer { sprite = Art.Get("boulder/refuel-drone"), layer = DrawLayer.Effects },
                Rotor(-0.51f),
                Rotor(0.51f),
            };
            // Flies in from the upper left, hovers over the boulder from 0.45 to 1.2 seconds, and
            // leaves to the upper right. It is switched off at 1.95, within the clip's 2 seconds,
            // by which time it has reached (9, 13).
            Clip visit = new Clip(2)
                .Active(drone, (0, true), (1.95f, false))
                .Position(drone, (0, -6, 9), (0.45f, 0, 1.75f), (0.8f, 0, 1.6f), (1.2f, 0, 1.8f), (1.95f, 9, 13))
                .Rotation(drone, (0, -25), (0.45f, 10), (0.8f, -3), (1.2f, 0), (1.6f, -28))
                .Call(0.05f, () => SoundManager.PlaySound("refuel"));
            Animator animator = new Animator()
                .State("idle")
                .State("refuel", visit, then: "idle")
                .OnTrigger("refuel", "refuel");
            upright.Add(new SceneObject("Refuelling") { animator, drone });
            return animator;
        }

        /// <summary>
        /// Gives the system an object of its own under upright, so each effect can have its own
        /// height; a negative y lies below the centre.
        /// </summary>
        ParticleSystem Attach(string name, ParticleSystem system, float y = 0) =>
            upright.Add(new SceneObject(name, new(0, y))).Add(system);
    }
}
