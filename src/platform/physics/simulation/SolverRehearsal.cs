using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Joints;
using SolverJoints = nkast.Aether.Physics2D.Dynamics.Joints;

namespace Tumbrook.Platform;

/// <summary>
/// Plays a second of a small scene on a scratch solver: ground, a rolling ball, a hinged ragdoll, a welded crate, a
/// fast shot and a trigger. The solver's code is compiled at its first use, a few hundred methods that would otherwise
/// fall on the first steps of the first run; played on another thread while the game starts, they fall there.
/// </summary>
static class SolverRehearsal
{
    const int Steps = 50;
    const float Step = 1f / 50;

    static readonly Lazy<Task> _rehearsal = new(() => Task.Run(Play));

    public static void StartOnce() => _ = _rehearsal.Value;

    static void Play()
    {
        var world = new World(new SolverVector(0, -9.81f));
        var ground = world.CreateBody();
        SolverVector[] hill = [new(-20, 6), new(-5, 2), new(0, 0), new(10, -1), new(30, -8)];
        for (int i = 1; i < hill.Length; i++)
            ground.Add(new Fixture(new EdgeShape(hill[i - 1], hill[i])));

        var ball = Dynamic(world, new(-15, 8), new CircleShape(0.8f, density: 1));
        var torso = Dynamic(world, new(5, 2), Box(0.5f, 0.6f));
        var head = Dynamic(world, new(5, 3), new CircleShape(0.3f, density: 1));
        var crate = Dynamic(world, new(8, 2), Box(0.6f, 0.6f));
        var lid = Dynamic(world, new(8, 2.8f), Box(0.6f, 0.1f));
        var shot = Dynamic(world, new(-10, 3), new CircleShape(0.1f, density: 1));
        shot.IsBullet = true;
        shot.LinearVelocity = new SolverVector(40, -2);
        var trigger = world.CreateBody(new SolverVector(0, 1), 0, SolverBodyType.Kinematic);
        trigger.Add(new Fixture(Box(1, 1)) { IsSensor = true });

        world.Add(
            new RevoluteJoint(torso, head, new SolverVector(0, 0.4f), new SolverVector(0, -0.3f))
            {
                LimitEnabled = true,
                MotorEnabled = true,
                MaxMotorTorque = 10,
            }
        );
        world.Add(new WeldJoint(crate, lid, new SolverVector(0, 0.4f), new SolverVector(0, 0)));
        world.Add(new SolverJoints.DistanceJoint(ball, torso, SolverVector.Zero, SolverVector.Zero));

        var queries = new PhysicsQueries(world);
        for (int i = 0; i < Steps; i++)
        {
            world.Step(Step);
            queries.Raycast(ball.Position.ToEngine(), new(0, -1), 5, ~0);
            queries.TouchingCircle(ball.Position.ToEngine(), 2, ~0);
        }
    }

    static SolverBody Dynamic(World world, SolverVector at, Shape shape)
    {
        var body = world.CreateBody(at, 0, SolverBodyType.Dynamic);
        body.Add(new Fixture(shape));
        return body;
    }

    static PolygonShape Box(float halfWidth, float halfHeight) =>
        new(PolygonTools.CreateRectangle(halfWidth, halfHeight), density: 1);
}
