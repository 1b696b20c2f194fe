using nkast.Aether.Physics2D.Collision.Shapes;

namespace Tumbrook.Platform;

/// <summary>
/// Keeps one solver body in step with a scene object: a <see cref="Body"/> with its colliders, or one collider of
/// fixed scenery. The solver body exists only while it is simulated, so what is switched off costs nothing.
/// </summary>
sealed class Rigid(SceneObject frame, Body? body)
{
    /// <summary>A kinematic body moved farther than this in a step, in units, has been placed rather than driven.</summary>
    const float LongestDrive = 1.9f;

    /// <summary>The same for its turn, in radians.</summary>
    const float WidestDrive = 1.5f;

    public readonly SceneObject frame = frame;
    public readonly Body? body = body;
    public readonly List<Collider> colliders = [];

    bool _isWanted;
    bool _isMassStale;
    bool _isDriven;
    bool _isNested;
    int _seenPose;
    Vector2 _position;
    float _rotation;

    public PhysicsWorld world => field ??= PhysicsWorld.current;

    public SolverBody? solver { get; private set; }

    /// <summary>Whether the world's list holds this, which it does until the step after it has left.</summary>
    public bool isListed { get; set; }

    /// <summary>Ancestors of the object when it entered the simulation.</summary>
    public int depth { get; private set; }

    /// <summary>Whether its object or its own velocity has moved it in this step, rather than the solver.</summary>
    public bool wasMoved { get; private set; }

    /// <summary>Whether it met another non-dynamic collider in the last step.</summary>
    public bool isLeaning { get; set; }

    /// <summary>The centre of mass before the step.</summary>
    public Vector2 previousCentre { get; private set; }

    public bool isDynamic => body is { bodyType: BodyType.Dynamic };

    public void SetWanted(bool isWanted)
    {
        _isWanted = isWanted;
        if (isWanted)
            world.Queue(this);
        else
            Withdraw();
    }

    public void Add(Collider collider)
    {
        colliders.Add(collider);
        if (body is null)
            SetWanted(true);
    }

    public void Remove(Collider collider)
    {
        if (body is null)
            SetWanted(false);
        else if (solver is not null)
            collider.RemoveFixtures(solver);
        colliders.Remove(collider);
        _isMassStale = true;
    }

    /// <summary>Enters the simulation. Put off until needed, since a spawner places and tunes an object after it wakes.</summary>
    public void Realise()
    {
        if (!_isWanted || solver is not null)
            return;

        RememberObjectPose();
        solver = new SolverBody { Position = _position.ToSolver(), Rotation = float.DegreesToRadians(_rotation) };
        foreach (Collider collider in colliders)
            collider.AddFixtures(this, solver);
        ApplyType();
        body?.Attach(solver);
        ApplyMass();

        _isNested = frame.parent?.GetComponentInParent<Body>() is not null;
        depth = 0;
        for (SceneObject? above = frame.parent; above is not null; above = above.parent)
            depth++;
        world.Add(this, solver);
    }

    public void ApplyType()
    {
        if (solver is null)
            return;
        solver.BodyType = body?.bodyType switch
        {
            BodyType.Dynamic => SolverBodyType.Dynamic,
            BodyType.Kinematic => SolverBodyType.Kinematic,
            _ => SolverBodyType.Static,
        };
        // Otherwise every body near the ground is swept against it, which is most of the solver's garbage.
        solver.IgnoreCCD = !isDynamic;
        ApplyMass();

        if (body is null)
            return;
        foreach (Joint joint in body.joints)
            joint.Queue();
    }

    /// <summary>Spreads the body's mass evenly over its solid colliders, or over its triggers when it has nothing else.</summary>
    public void ApplyMass()
    {
        _isMassStale = false;
        if (solver is null || body is not { bodyType: BodyType.Dynamic })
            return;

        (Vector2 centroid, float inertiaPerMass) =
            Spread(ofTriggers: false) ?? Spread(ofTriggers: true) ?? (Vector2.Zero, 1);
        Vector2 centre = body.customCentreOfMass ?? centroid;
        SolverVector velocity = solver.LinearVelocity;
        solver.LocalCenter = centre.ToSolver();
        solver.Mass = body.mass;
        // The solver takes the inertia about the body's origin.
        solver.Inertia = body.mass * (inertiaPerMass + centre.LengthSquared());
        solver.LinearVelocity = velocity;
    }

    /// <summary>Passes on whatever game code has done to the object since the last step.</summary>
    public void BeforeStep(SolverBody solver, float step)
    {
        wasMoved = false;
        if (_seenPose != frame.poseVersion)
            FollowObject(solver, step);
        SynchroniseColliders(solver);

        if (body is null || !solver.Awake)
            return;
        previousCentre = solver.WorldCenter.ToEngine();
        if (isDynamic && body.gravityScale is not (0 or 1))
            solver.ApplyForce((world.gravity * body.gravityScale * body.mass).ToSolver(), solver.WorldCenter);
    }

    /// <summary>Notes the pose to draw from. Done for all before any is moved, since parents carry their children.</summary>
    public void RememberDrawnPose(SolverBody solver)
    {
        if (isDynamic ? solver.Awake || _isNested : !_isDriven && !IsAtRest(solver))
            frame.RememberPose();
    }

    /// <summary>Moves the object to where the solver has put the body. Parents must come before their children.</summary>
    public void AfterStep(SolverBody solver)
    {
        if (_isDriven)
        {
            _isDriven = false;
            solver.ResetDynamics();
        }
        else if (isDynamic)
        {
            // A sleeping part stays where it lies although the body above it has carried its object off.
            if (solver.Awake || _seenPose != frame.poseVersion)
                MoveObject(solver);
        }
        else if (!IsAtRest(solver))
        {
            wasMoved = true;
            MoveObject(solver);
        }
    }

    static bool IsAtRest(SolverBody solver) =>
        solver.LinearVelocity == SolverVector.Zero && solver.AngularVelocity == 0;

    void MoveObject(SolverBody solver)
    {
        frame.position = solver.Position.ToEngine();
        frame.rotation = Maths.DeltaAngle(0, float.RadiansToDegrees(solver.Rotation));
        RememberObjectPose();
    }

    void RememberObjectPose()
    {
        (_position, _rotation) = (frame.position, frame.rotation);
        _seenPose = frame.poseVersion;
    }

    void FollowObject(SolverBody solver, float step)
    {
        (Vector2 position, float rotation) = (_position, _rotation);
        RememberObjectPose();
        if (position == _position && rotation == _rotation)
            return;

        wasMoved = true;
        SolverVector target = _position.ToSolver();
        float turn = MathF.IEEERemainder(float.DegreesToRadians(_rotation) - solver.Rotation, MathF.Tau);
        SolverVector travel = target - solver.Position;
        if (
            body is { isKinematic: true }
            && IsAtRest(solver)
            && travel.Length() < LongestDrive
            && MathF.Abs(turn) < WidestDrive
        )
        {
            // Travelling there during the step, it shoves and carries things as a real one would.
            _isDriven = true;
            (solver.LinearVelocity, solver.AngularVelocity) = (travel / step, turn / step);
            return;
        }

        solver.SetTransformIgnoreContacts(ref target, solver.Rotation + turn);
        WakeWithNeighbours(solver);
    }

    void SynchroniseColliders(SolverBody solver)
    {
        for (int i = colliders.Count - 1; i >= 0; i--)
        {
            if (!colliders[i].FollowReparenting())
                _isMassStale |= colliders[i].Synchronise(this, solver);
        }
        if (_isMassStale && this.solver is not null)
        {
            wasMoved = true;
            ApplyMass();
            WakeWithNeighbours(solver);
        }
    }

    void WakeWithNeighbours(SolverBody solver)
    {
        if (isDynamic)
            solver.Awake = true;
        for (var edge = solver.ContactList; edge is not null; edge = edge.Next)
        {
            if (edge.Other.BodyType == SolverBodyType.Dynamic)
                edge.Other.Awake = true;
        }
    }

    void Withdraw()
    {
        if (solver is null)
            return;
        if (body is not null)
        {
            foreach (Joint joint in body.joints)
                joint.Release();
            body.Detach();
        }
        WakeWithNeighbours(solver);
        world.solver.Remove(solver);
        solver = null;
        _isDriven = false;
        foreach (Collider collider in colliders)
            collider.ForgetFixtures();
    }

    (Vector2 centroid, float inertiaPerMass)? Spread(bool ofTriggers)
    {
        float area = 0;
        float inertia = 0;
        Vector2 moment = Vector2.Zero;
        foreach (Collider collider in colliders)
        {
            if (collider.isTrigger != ofTriggers)
                continue;
            foreach (Shape shape in collider.shapes)
            {
                area += shape.MassData.Mass;
                inertia += shape.MassData.Inertia;
                moment += shape.MassData.Centroid.ToEngine() * shape.MassData.Mass;
            }
        }
        if (area <= 0)
            return null;
        Vector2 centroid = moment / area;
        return (centroid, MathF.Max(inertia / area - centroid.LengthSquared(), 0.0001f));
    }
}
