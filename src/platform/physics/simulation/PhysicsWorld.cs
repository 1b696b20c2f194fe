/*
 * Holds the solver's world and carries each step through it. Bodies and joints wait in queues
 * until Prepare admits them, bodies first, since a joint needs both its ends in the solver; a
 * query admits waiting bodies too. After the solver has run, Step gathers touching contacts,
 * corrects bodies that crossed an edge, moves the objects and probes for overlaps. The solver's
 * callback, its contact list and the probe all report to one tracker, which must have heard from
 * them before it dispatches.
 */
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Contacts;

namespace Tumbrook.Platform;

/// <summary>One game's simulation: takes in what game code has changed, steps the solver, moves the objects and reports contacts.</summary>
sealed class PhysicsWorld
{
    const int LayerCount = 32;

    static readonly PerGame<PhysicsWorld?> _current = new();

    public static PhysicsWorld current => _current.Value ??= new PhysicsWorld();

    public readonly World solver = new(new SolverVector(0, -9.81f));

    /// <summary>What a joint without a connected body holds on to.</summary>
    public readonly SolverBody ground;

    readonly List<Rigid> _rigids = [];
    readonly List<Rigid> _arrivingRigids = [];
    readonly List<Joint> _arrivingJoints = [];
    /// <summary>
    /// Entry a has bit b set when layers a and b meet. Both entries change together, so the table
    /// stays symmetric.
    /// </summary>
    readonly int[] _partners = new int[LayerCount];
    readonly ContactTracker _contacts = new();
    readonly OverlapProbe _probe;
    readonly PhysicsQueries _queries;
    int _lastColliderId;

    PhysicsWorld()
    {
        Array.Fill(_partners, ~0);
        ground = solver.CreateBody();
        _probe = new OverlapProbe(this, _contacts);
        _queries = new PhysicsQueries(solver);

        // A bullet can strike and be gone again within one step.
        solver.ContactManager.PostSolve = (contact, _) =>
        {
            // If the contact still touches when Step walks the list, the tracker drops the second
            // report of the pair.
            if (contact.FixtureA.Body.IsBullet || contact.FixtureB.Body.IsBullet)
                Record(contact);
        };
    }

    public Vector2 gravity
    {
        get => solver.Gravity.ToEngine();
        set => solver.Gravity = value.ToSolver();
    }

    /// <summary>
    /// Leaves out the ground body.
    /// </summary>
    public int rigidCount => solver.BodyList.Count - 1;

    /// <summary>
    /// Counts up from 1. The tracker builds its pair keys from these numbers, so two colliders must
    /// not share one.
    /// </summary>
    public int NextColliderId() => ++_lastColliderId;

    /// <summary>A bit for each layer that this one meets.</summary>
    public int PartnersOf(int layer) => _partners[layer];

    public bool LayersMeet(int layerA, int layerB) => (_partners[layerA] & (1 << layerB)) != 0;

    public void IgnoreLayers(int layerA, int layerB, bool ignore)
    {
        if (LayersMeet(layerA, layerB) != ignore)
            return;
        // The bits are known to differ from what is wanted, so toggling sets them right. For
        // layers 3 and 5, entry 3 flips 32 and entry 5 flips 8.
        _partners[layerA] ^= 1 << layerB;
        // For a layer paired with itself, a second toggle would undo the first.
        if (layerA != layerB)
            _partners[layerB] ^= 1 << layerA;

        foreach (Rigid rigid in _rigids)
        {
            foreach (Collider collider in rigid.colliders)
                collider.ApplyFilter(this);
        }
    }

    public void Queue(Rigid rigid) => _arrivingRigids.Add(rigid);

    public void Queue(Joint joint) => _arrivingJoints.Add(joint);

    public void Add(Rigid rigid, SolverBody body)
    {
        solver.Add(body);
        // A body switched off and on between steps can still be in the list, and a second entry
        // would handle it twice per step.
        if (rigid.isListed)
            return;
        rigid.isListed = true;

        // Shallow objects first, so that a ragdoll's root is placed before the parts that hang under it.
        int index = _rigids.Count;
        // Depth 1 added to 0, 1, 2 goes in at index 2, after its equal.
        while (index > 0 && _rigids[index - 1].depth > rigid.depth)
            index--;
        _rigids.Insert(index, rigid);
    }

    public PhysicsQueries Query()
    {
        AdmitRigids();
        return _queries;
    }

    public void Step(float step)
    {
        Prepare(step);
        solver.Step(step);

        // The list is a ring whose head is no real contact, so the walk ends on coming back to it.
        for (Contact contact = solver.ContactList.Next; contact != solver.ContactList; contact = contact.Next)
        {
            if (contact.IsTouching)
                Record(contact);
            // Contacts that do not touch are checked too, since a body already past the edge may
            // have lost touch with it.
            KeepAboveGround(contact);
        }
        MoveObjects();
        foreach (Rigid rigid in _rigids)
            _probe.Search(rigid);
        // Handlers can switch bodies off or queue new ones, so they run after the loops over
        // contacts and bodies.
        _contacts.Dispatch();
    }

    void Prepare(float step)
    {
        // The test also refreshes isListed. It comes before admission, so a waiting body that had
        // left is inserted again at its present depth.
        _rigids.RemoveAll(static rigid => !(rigid.isListed = rigid.solver is not null));
        AdmitRigids();
        foreach (Rigid rigid in _rigids)
        {
            if (rigid.solver is { } body)
                rigid.BeforeStep(body, step);
        }

        foreach (Joint joint in _arrivingJoints)
            joint.TakeHold(this);
        _arrivingJoints.Clear();

        // Placing a body is the solver's only public way to pair up what has moved or changed type before it steps.
        ground.SetTransform(SolverVector.Zero, 0);
    }

    void MoveObjects()
    {
        foreach (Rigid rigid in _rigids)
        {
            if (rigid.solver is { } body)
                rigid.RememberDrawnPose(body);
        }
        foreach (Rigid rigid in _rigids)
        {
            if (rigid.solver is { } body)
                rigid.AfterStep(body);
        }
    }

    void AdmitRigids()
    {
        // Realise passes over a body that was queued twice or is no longer wanted.
        foreach (Rigid rigid in _arrivingRigids)
            rigid.Realise();
        _arrivingRigids.Clear();
    }

    void Record(Contact contact)
    {
        contact.GetWorldManifold(out SolverVector normal, out var points);
        _contacts.Touch(
            (Collider)contact.FixtureA.Tag,
            (Collider)contact.FixtureB.Tag,
            points[0].ToEngine(),
            normal.ToEngine()
        );
    }

    /// <summary>Puts back a body whose centre has been flung or squeezed through an edge, at far less cost than sweeping it.</summary>
    static void KeepAboveGround(Contact contact)
    {
        const float Clearance = 0.02f;

        SolverBody body = contact.FixtureB.Body;
        if (contact.FixtureA.Shape is not EdgeShape edge || !body.Awake || body.BodyType != SolverBodyType.Dynamic)
            return;

        Vector2 from = ((Collider)contact.FixtureB.Tag).rigid!.previousCentre;
        Vector2 to = body.WorldCenter.ToEngine();
        Vector2 start = contact.FixtureA.Body.GetWorldPoint(edge.Vertex1).ToEngine();
        Vector2 end = contact.FixtureA.Body.GetWorldPoint(edge.Vertex2).ToEngine();
        if (ShapeGeometry.Crossing(from, to, start, end) is not { } crossing)
            return;

        // Shifts the body by what its centre lacks: with the centre at height -0.3, the crossing
        // at 0 and the normal upward, it rises by 0.32.
        SolverVector position = body.Position + (crossing.point + crossing.normal * Clearance - to).ToSolver();
        body.SetTransformIgnoreContacts(ref position, body.Rotation);
        // Only motion against the normal is taken away: with an upward normal, (3, -5) becomes (3,
        // 0), while (3, 5) stays.
        float approach = MathF.Min(Vector2.Dot(body.LinearVelocity.ToEngine(), crossing.normal), 0);
        body.LinearVelocity -= (crossing.normal * approach).ToSolver();
    }
}
