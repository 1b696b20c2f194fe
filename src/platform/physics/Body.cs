namespace Tumbrook.Platform;

public enum BodyType
{
    /// <summary>Moved by forces and contacts.</summary>
    Dynamic,

    /// <summary>Moved by its velocity or by its object, and stopped by nothing.</summary>
    Kinematic,

    Static,
}

public enum ForceMode
{
    /// <summary>Acts for the length of the next step.</summary>
    Force,

    /// <summary>Acts at once.</summary>
    Impulse,
}

/// <summary>A rigid body made of the colliders on its object and below. Angles are degrees, counter-clockwise.</summary>
public sealed class Body : Component
{
    BodyType _bodyType;
    bool _simulated = true;
    bool _isBullet;
    bool _freezeRotation;
    float _mass = 1;
    float _gravityScale = 1;
    float _linearDrag;
    float _angularDrag = 0.05f;
    Vector2? _centreOfMass;

    // Hold the motion while the body is out of the simulation.
    Vector2 _velocity;
    float _angularVelocity;

    internal Rigid rigid => field ??= new Rigid(sceneObject, this);

    /// <summary>Every switched-on joint that has this body at either end.</summary>
    internal List<Joint> joints => field ??= [];

    internal Vector2? customCentreOfMass => _centreOfMass;

    SolverBody? _solver;

    public BodyType bodyType
    {
        get => _bodyType;
        set
        {
            if (_bodyType == value)
                return;
            _bodyType = value;
            if (value == BodyType.Static)
                (_velocity, _angularVelocity) = (Vector2.Zero, 0);
            if (_solver is not null)
                rigid.ApplyType();
        }
    }

    public bool isKinematic
    {
        get => _bodyType == BodyType.Kinematic;
        set => bodyType = value ? BodyType.Kinematic : BodyType.Dynamic;
    }

    /// <summary>While false, the body, its colliders and its joints are out of the simulation.</summary>
    public bool simulated
    {
        get => _simulated;
        set
        {
            if (_simulated == value)
                return;
            _simulated = value;
            if (isActiveAndEnabled)
                rigid.SetWanted(value);
        }
    }

    /// <summary>Sweeps the body between steps, so that it passes through nothing at any speed. For the few fast ones.</summary>
    public bool isBullet
    {
        get => _isBullet;
        set => Change(ref _isBullet, value);
    }

    public bool freezeRotation
    {
        get => _freezeRotation;
        set
        {
            Change(ref _freezeRotation, value);
            ApplyMass();
        }
    }

    public float mass
    {
        get => _mass;
        set
        {
            _mass = MathF.Max(value, 0.0001f);
            ApplyMass();
        }
    }

    /// <summary>From the body's origin, along its axes, in world units. The colliders' centroid until it is set.</summary>
    public Vector2 centreOfMass
    {
        get => _centreOfMass ?? Enter()?.LocalCenter.ToEngine() ?? Vector2.Zero;
        set
        {
            _centreOfMass = value;
            ApplyMass();
        }
    }

    public float gravityScale
    {
        get => _gravityScale;
        set
        {
            if (_gravityScale != value && _bodyType == BodyType.Dynamic)
                WakeUp();
            Change(ref _gravityScale, value);
        }
    }

    /// <summary>The share of its velocity that the body loses per second.</summary>
    public float linearDrag
    {
        get => _linearDrag;
        set => Change(ref _linearDrag, value);
    }

    /// <summary>The share of its spin that the body loses per second.</summary>
    public float angularDrag
    {
        get => _angularDrag;
        set => Change(ref _angularDrag, value);
    }

    public Vector2 position
    {
        get => sceneObject.position;
        set => sceneObject.position = value;
    }

    public float rotation
    {
        get => sceneObject.rotation;
        set => sceneObject.rotation = value;
    }

    public Vector2 velocity
    {
        get => _solver?.LinearVelocity.ToEngine() ?? _velocity;
        set
        {
            if (_bodyType == BodyType.Static)
                return;
            _velocity = value;
            _solver?.LinearVelocity = value.ToSolver();
        }
    }

    /// <summary>Degrees per second.</summary>
    public float angularVelocity
    {
        get => _solver is null ? _angularVelocity : float.RadiansToDegrees(_solver.AngularVelocity);
        set
        {
            if (_bodyType == BodyType.Static)
                return;
            _angularVelocity = value;
            _solver?.AngularVelocity = float.DegreesToRadians(value);
        }
    }

    public float speed => velocity.Length();

    public bool isSleeping => _solver is { Awake: false };

    public void WakeUp() => _solver?.Awake = true;

    /// <summary>Pushes at the centre of mass. Only a dynamic body in the simulation is affected.</summary>
    public void AddForce(Vector2 force, ForceMode mode = ForceMode.Force)
    {
        if (mode == ForceMode.Impulse)
            Enter()?.ApplyLinearImpulse(force.ToSolver());
        else if (Enter() is { } solver)
            solver.ApplyForce(force.ToSolver(), solver.WorldCenter);
    }

    public void AddImpulse(Vector2 impulse) => AddForce(impulse, ForceMode.Impulse);

    public void AddForceAtPosition(Vector2 force, Vector2 worldPoint, ForceMode mode = ForceMode.Force)
    {
        if (mode == ForceMode.Impulse)
            Enter()?.ApplyLinearImpulse(force.ToSolver(), worldPoint.ToSolver());
        else
            Enter()?.ApplyForce(force.ToSolver(), worldPoint.ToSolver());
    }

    /// <summary>Turns the body counter-clockwise; the torque is in force times units.</summary>
    public void AddTorque(float torque, ForceMode mode = ForceMode.Force)
    {
        if (mode == ForceMode.Impulse)
            Enter()?.ApplyAngularImpulse(torque);
        else
            Enter()?.ApplyTorque(torque);
    }

    /// <summary>The nearest point on any of the body's switched-on colliders; the body's position when it has none.</summary>
    public Vector2 ClosestPoint(Vector2 worldPoint)
    {
        Vector2 nearest = position;
        float least = float.PositiveInfinity;
        foreach (Collider collider in rigid.colliders)
        {
            Vector2 candidate = collider.ClosestPoint(worldPoint);
            float distance = Vector2.DistanceSquared(candidate, worldPoint);
            if (distance < least)
                (nearest, least) = (candidate, distance);
        }
        return nearest;
    }

    protected override void OnEnable() => rigid.SetWanted(_simulated);

    protected override void OnDisable() => rigid.SetWanted(false);

    internal void Attach(SolverBody solver)
    {
        _solver = solver;
        ApplySettings();
        solver.LinearVelocity = _velocity.ToSolver();
        solver.AngularVelocity = float.DegreesToRadians(_angularVelocity);
    }

    internal void Detach()
    {
        (_velocity, _angularVelocity) = (velocity, angularVelocity);
        _solver = null;
    }

    SolverBody? Enter()
    {
        if (_solver is null && isActiveAndEnabled)
            rigid.Realise();
        return _solver;
    }

    void Change<T>(ref T setting, T value)
    {
        setting = value;
        ApplySettings();
    }

    void ApplySettings()
    {
        if (_solver is null)
            return;
        _solver.IsBullet = _isBullet;
        _solver.FixedRotation = _freezeRotation;
        _solver.LinearDamping = _linearDrag;
        _solver.AngularDamping = _angularDrag;
        // The solver knows only full gravity and none; any other share is added as a force before each step.
        _solver.IgnoreGravity = _gravityScale != 1;
    }

    void ApplyMass()
    {
        if (_solver is not null)
            rigid.ApplyMass();
    }
}
