/*
 * Drives the physics world through scene objects and checks where bodies end up and which contact
 * callbacks they got. Ground and Add build the usual pieces, and Add gives each body a Witness
 * that counts its callbacks, which WitnessOf fetches again. A test opens a TestEngine first, since
 * Scene and Physics are static and work on the current game, then sets up bodies and lets Step,
 * Run or RunUntil advance the simulation. Expected values are mostly simple mechanics worked out
 * by hand.
 */
namespace Tumbrook.Tests;

public class PhysicsTests
{
    /// <summary>Counts the contact callbacks that its object gets.</summary>
    sealed class Witness : Component
    {
        /// <summary>
        /// Solid contacts and triggers share these counters. The steps are counted too, so that a
        /// test can ask for one stay in each step without knowing the step rate.
        /// </summary>
        public int enters,
            stays,
            exits,
            steps;
        /// <summary>
        /// Holds its default value until the first solid contact; trigger contacts leave it alone.
        /// </summary>
        public Collision first;
        /// <summary>
        /// Runs inside the contact callback, after the count has gone up, so a handler can change
        /// the world in the middle of contact handling.
        /// </summary>
        public Action<Collision>? onEnter;

        protected override void PhysicsStep() => steps++;

        protected override void OnCollisionEnter(Collision collision)
        {
            if (enters++ == 0)
                first = collision;
            onEnter?.Invoke(collision);
        }

        protected override void OnCollisionStay(Collision collision) => stays++;

        protected override void OnCollisionExit(Collision collision) => exits++;

        protected override void OnTriggerEnter(Collider other) => enters++;

        protected override void OnTriggerStay(Collider other) => stays++;

        protected override void OnTriggerExit(Collider other) => exits++;
    }

    /// <summary>
    /// A line of points half a unit apart from x = -20 to 379.5, whose height is slope * x. It
    /// passes through the origin, and a slope of -0.2 lies at -2 when x is 10.
    /// </summary>
    static SceneObject Ground(float slope = 0, int layer = 0) =>
        Scene.Add(
            new SceneObject("Ground", layer: layer)
            {
                new EdgeCollider
                {
                    points = [.. Enumerable.Range(-40, 800).Select(i => new Vector2(i, i * slope) / 2)],
                },
            }
        );

    static Body Add(Vector2 position, Collider collider, BodyType type = BodyType.Dynamic, int layer = 0) =>
        Scene
            .Add(
                new SceneObject("Thing", position, layer: layer)
                {
                    new Body { bodyType = type },
                    collider,
                    new Witness(),
                }
            )
            .RequireComponent<Body>();

    static Witness WitnessOf(Body body) => body.RequireComponent<Witness>();

    [Fact]
    public void A_landed_box_hears_of_the_ground_once_and_then_in_every_step_even_asleep()
    {
        using var game = new TestEngine();
        SceneObject ground = Ground();
        Body box = Add(new(0.1f, 1), new BoxCollider());
        Witness witness = WitnessOf(box);

        // The counters start again only once the box sleeps, so the next second tests that a
        // sleeping body still gets its stays. The enter from the landing is kept and must remain
        // the only one.
        game.RunUntil(() => box.isSleeping, withinSeconds: 5);
        (witness.stays, witness.steps) = (0, 0);
        game.Run(1);

        Assert.Equal((1, witness.steps, 0), (witness.enters, witness.stays, witness.exits));
        Assert.Same(ground, witness.first.sceneObject);
        Assert.Equal(1, witness.first.normal.Y, 0.01f);
        // The box is one unit high, so it rests with its centre at 0.5.
        Assert.Equal(0.5f, box.position.Y, 0.03f);

        // Taking the ground away has to end the contact and also wake the box, which would
        // otherwise hang asleep in the air.
        ground.SetActive(false);
        game.Run(0.5f);
        Assert.Equal(1, witness.exits);
        Assert.True(box.position.Y < 0);
    }

    /// <summary>
    /// The trigger has no body of its own, so it must notice a block of each body type, including
    /// those that physics never moves.
    /// </summary>
    [Theory]
    [InlineData(BodyType.Static)]
    [InlineData(BodyType.Kinematic)]
    [InlineData(BodyType.Dynamic)]
    public void A_trigger_that_grows_from_nothing_enters_a_resting_body_once(BodyType type)
    {
        using var game = new TestEngine();
        Ground();
        Body block = Add(new(3, 0.5f), new BoxCollider(), type);
        var witness = new Witness();
        SceneObject cone = Scene.Add(
            new SceneObject("Cone", new(0, 0.5f), scale: Vector2.Zero)
            {
                new PolygonCollider
                {
                    points = [new(0, 0), new(1, -0.3f), new(0.8f, 0), new(1, 0.3f)],
                    isTrigger = true,
                },
                witness,
            }
        );
        // At scale zero the shape has no area; a second in that state must neither fail nor count
        // as an enter.
        game.Run(1);

        for (int frame = 0; frame < 60; frame++)
        {
            // Grows to 5.9, when the notch at 0.8 lies at x = 4.72, past the block's far side at
            // 3.5. Being swallowed whole must not count as leaving. The cone also dips below the
            // ground by then, and the count of one leaves no room for that.
            cone.localScale = new Vector2(frame * 0.1f);
            game.Step();
        }
        Assert.Equal((1, 0), (witness.enters, witness.exits));
        // A trigger may not push, even when the block is dynamic.
        Assert.Equal(3, block.position.X, 0.01f);

        // Switching the cone off and on makes a new contact, hence the second enter.
        cone.SetActive(false);
        game.Step(3);
        cone.SetActive(true);
        game.Step(3);
        Assert.Equal(2, witness.enters);
    }

    [Fact]
    public void A_body_driven_by_its_parent_meets_frozen_bodies_and_shoves_loose_ones()
    {
        using var game = new TestEngine();
        Physics.gravity = Vector2.Zero;
        Body frozen = Add(new(2, 0), new BoxCollider(), BodyType.Kinematic);
        Body loose = Add(new(4, 0), new BoxCollider());
        Body ram = Add(Vector2.Zero, new BoxCollider(), BodyType.Kinematic);
        SceneObject carrier = Scene.Add(new SceneObject("Carrier"));
        // The ram is moved only through its parent from here on: 60 frames of 0.1 carry it 6
        // units, right through the frozen body at 2 and into the loose one at 4.
        ram.sceneObject.SetParent(carrier);

        for (int frame = 0; frame < 60; frame++)
        {
            carrier.position += new Vector2(0.1f, 0);
            game.Step();
        }

        Assert.Equal(carrier.position, ram.position);
        Assert.Equal((1, 1), (WitnessOf(frozen).enters, WitnessOf(frozen).exits));
        // Speed shows that the ram pushes with the motion it got from its parent; a body merely
        // set down in new places would press the loose box aside without throwing it.
        Assert.True(loose.velocity.X > 4);
    }

    [Fact]
    public void A_contact_handler_may_pin_free_and_destroy_things()
    {
        using var game = new TestEngine();
        Physics.gravity = Vector2.Zero;
        Body ball = Add(Vector2.Zero, new CircleCollider());
        Body burr = Add(new(2, 0), new BoxCollider());
        Body wall = Add(new(8, 0), new BoxCollider(), BodyType.Kinematic);
        ball.mass = 50;
        // An impulse of 250 on a mass of 50 gives 5 units a second.
        ball.AddImpulse(new(250, 0));
        WitnessOf(burr).onEnter = hit =>
        {
            // Only the ball gets pinned; touching the wall must not add a second joint. The anchor
            // is the contact point in the burr's own space, so the two hold together where they
            // met.
            if (hit.body == ball)
                burr.sceneObject.Add(
                    new DistanceJoint
                    {
                        connectedBody = ball,
                        anchor = burr.sceneObject.InverseTransformPoint(hit.point),
                        distance = 0.0005f,
                    }
                );
        };
        WitnessOf(wall).onEnter = _ =>
        {
            // Changes the type and destroys the object within the same callback, while the contact
            // is still being handled.
            wall.bodyType = BodyType.Dynamic;
            wall.sceneObject.Destroy();
        };

        game.RunUntil(() => !wall.IsAlive(), withinSeconds: 3);
        // Pulls the ball back the way it came; the burr can follow only through its joint. Their
        // centres were about one unit apart on contact, hence the limit of 1.05.
        ball.velocity = new(-5, 0);
        game.Run(2);
        Assert.InRange(Vector2.Distance(ball.position, burr.position), 0, 1.05f);

        burr.RequireComponent<Joint>().DestroyComponent();
        game.Step();
        // Sends the ball straight away from the burr, so that nothing but a leftover joint could
        // keep it near.
        ball.velocity = (ball.position - burr.position) * 10;
        game.Run(1);
        Assert.True(Vector2.Distance(ball.position, burr.position) > 3);
    }

    [Fact]
    public void Friction_and_layer_changes_reach_a_contact_that_already_exists()
    {
        using var game = new TestEngine();
        Ground(slope: -0.2f, layer: 1);
        var collider = new BoxCollider { friction = 2 };
        Body box = Add(new(0, 0.7f), collider, layer: 2);
        game.Run(2);
        // Read, not assumed to be 1, since the box may bounce while it lands.
        int enters = WitnessOf(box).enters;
        Assert.True(box.speed < 0.01f);

        collider.friction = 0;
        // A resting box may be asleep, and would then stay put whatever its friction.
        box.WakeUp();
        game.Run(1);
        Assert.True(box.speed > 1.5f);
        // An unchanged count shows that the existing contact took on the new friction, not a fresh
        // one.
        Assert.Equal(enters, WitnessOf(box).enters);

        Physics.IgnoreLayerCollision(1, 2);
        game.Run(1);
        // On this slope a height of -4 lies some 20 units along, too far to slide in the time, so
        // the box must have dropped through.
        Assert.True(box.position.Y < -4);
    }

    [Fact]
    public void Forces_last_one_step_and_mass_rescales_inertia()
    {
        using var game = new TestEngine();
        Body disc = Add(Vector2.Zero, new CircleCollider { radius = 2 });
        (disc.mass, disc.angularDrag, disc.gravityScale) = (4, 0, 0);

        disc.AddTorque(8, ForceMode.Impulse);
        // A disc of mass 4 and radius 2 has an inertia of 4 * 2 * 2 / 2 = 8, so a torque impulse
        // of 8 turns it at one radian a second. An inertia left from the old mass would give
        // another speed.
        Assert.Equal(Maths.RadToDeg, disc.angularVelocity, 0.01f);

        disc.AddForce(new(200, 0));
        game.Run(1);
        // A force of 200 on a mass of 4 accelerates by 50, which over one step of 0.02 s makes 1.
        // Had the force lasted the whole second, the speed would be 50.
        Assert.Equal(1, disc.velocity.X, 0.001f);

        disc.gravityScale = 0.5f;
        game.Run(1);
        Assert.Equal(Physics.gravity.Y / 2, disc.velocity.Y, 0.11f);
    }

    [Fact]
    public void A_nested_limb_keeps_its_hinge_limits_across_being_switched_off()
    {
        using var game = new TestEngine();
        Body post = Add(new(0, 5), new BoxCollider(), BodyType.Kinematic);
        var hinge = new HingeJoint
        {
            connectedBody = post,
            anchor = new(-1, 0),
            limits = (-30, 30),
        };
        SceneObject limb = post.sceneObject.Add(
            new SceneObject("Limb", new(1, 0))
            {
                new Body(),
                new BoxCollider { size = new(2, 0.2f) },
                hinge,
            }
        );

        game.Run(2);
        post.sceneObject.SetActive(false);
        // Checked without a step in between: the bodies must leave the simulation at once, the
        // nested limb's included.
        Assert.Equal(0, Physics.liveBodyCount);
        game.Step(2);
        post.sceneObject.SetActive(true);
        game.Run(2);
        // The limb hung at its lower limit when it was switched off. If the joint took that pose
        // as its new zero, it would read 0 here and the limb could sink to -60.
        Assert.Equal(-30, hinge.jointAngle, 2.5f);
        Assert.Equal(-30, limb.rotation, 2.5f);

        (hinge.useMotor, hinge.motorSpeed) = (true, 90);
        game.Run(1);
        // From -30 to 30 at 90 degrees a second takes two thirds of a second, after which the
        // upper limit has to hold against the motor.
        Assert.Equal(30, limb.rotation, 2.5f);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void Nothing_passes_the_ground_unnoticed(bool isBullet, bool isTrigger)
    {
        using var game = new TestEngine();
        Ground();
        // At 90 units a second the shot falls 1.8 units in a step of 0.02 s, many times its radius
        // of 0.1, so looking only at where it stands after each step could miss the ground.
        Body shot = Add(new(0, 7.1f), new CircleCollider { radius = 0.1f, isTrigger = isTrigger });
        (shot.isBullet, shot.velocity) = (isBullet, new(20, -90));

        game.Run(0.5f);

        Assert.True(WitnessOf(shot).enters > 0);
        // A trigger is told of the ground but falls on through it, so only the solid shots must
        // stay above.
        Assert.True(isTrigger || shot.position.Y > 0);
    }

    [Fact]
    public void Queries_find_surfaces_by_layer()
    {
        using var game = new TestEngine();
        SceneObject ground = Ground(layer: 1);
        var collider = new BoxCollider { size = new(2, 2) };
        Add(new(0, 1), collider, BodyType.Static, layer: 2);
        List<RayHit> hits = [];

        // The direction is 7 long on purpose: the distance must come back in world units, 9 - 2 =
        // 7, and not as 1 length of the direction. No step has run, so queries must see new
        // colliders at once.
        RayHit hit = Physics.Raycast(new(0, 9), new(0, -7), float.PositiveInfinity, LayerMask.All)!.Value;
        Assert.Equal((collider, Vector2.UnitY), (hit.collider, hit.normal));
        Assert.Equal(7, hit.distance, 0.01f);
        // The mask lets the ray ignore the box and meet the ground 9 below, which a length of 10
        // reaches and one of 8 does not.
        Assert.Same(ground, Physics.Raycast(new(0, 9), -Vector2.UnitY, 10, LayerMask.Of(1))?.sceneObject);
        Assert.Null(Physics.Raycast(new(0, 9), -Vector2.UnitY, 8, LayerMask.Of(1)));

        // The circle of radius 0.8 is 0.6 from the box's side and 0.7 from the ground, so it finds
        // both, each at its point nearest to the centre.
        Assert.Equal(2, Physics.CircleCast(new(1.6f, 0.7f), 0.8f, LayerMask.All, hits));
        Assert.Contains(hits, h => h.collider == collider && Vector2.Distance(h.point, new(1, 0.7f)) < 0.001f);
        Assert.Contains(hits, h => h.sceneObject == ground && Vector2.Distance(h.point, new(1.6f, 0)) < 0.001f);

        Assert.Equal(new Vector2(1, 2), collider.ClosestPoint(new(5, 5)));
        Assert.True(collider.OverlapPoint(new(0.9f, 0.1f)));
    }

    [Fact]
    public void Six_games_side_by_side_end_alike()
    {
        // One whole game on one thread. Six run at once, so any state shared between them, the
        // random numbers included, would make their results differ.
        static List<Vector2> Play()
        {
            using var game = new TestEngine();
            Ground(slope: -0.1f);
            List<Body> bodies =
            [
                .. Enumerable.Range(0, 60).Select(i => Add(new(10 + i % 6 + Rng.value / 9, i / 6), new BoxCollider())),
            ];
            Body ball = Add(new(0, 1), new CircleCollider());
            (ball.mass, ball.isBullet, ball.velocity) = (40, true, new(30, 0));
            game.Run(3);
            return [.. bodies.Select(body => body.position)];
        }

        List<Vector2>[] ends = [.. Enumerable.Range(0, 6).AsParallel().WithDegreeOfParallelism(6).Select(_ => Play())];

        // Compares positions exactly, since the smallest difference would grow with further steps.
        Assert.All(ends, end => Assert.Equal(ends[0], end));
    }

    [Fact]
    public void A_destroyed_body_is_not_kept_alive_by_the_simulation()
    {
        using var game = new TestEngine();
        Ground();
        var gone = LandAndDestroy(game);
        // Gives the simulation steps after the destruction in which to drop what it still holds on
        // the body and its contact.
        game.Run(0.5f);

        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        Assert.False(gone.IsAlive);
    }

    // Out of line, so that no reference to the box is left on the test's stack.
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    static WeakReference LandAndDestroy(TestEngine game)
    {
        Body box = Add(new(0.1f, 1), new BoxCollider());
        // Long enough for the box to fall its half unit, so that a contact with the ground exists
        // when it is destroyed.
        game.Run(1);
        box.sceneObject.Destroy();
        return new WeakReference(box.sceneObject);
    }
}
