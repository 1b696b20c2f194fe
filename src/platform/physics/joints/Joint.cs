namespace Tumbrook.Platform;

/// <summary>Ties the body at or above its object to another body, or to the world.</summary>
/// <remarks>A joint takes hold before the next step, so its fields can be set after it has been added.</remarks>
public abstract class Joint : Component
{
    Body? _ownEnd;
    Body? _farEnd;
    bool _isQueued;

    /// <summary>None ties the body to the world.</summary>
    public Body? connectedBody
    {
        get;
        set
        {
            Release();
            field = value;
            Queue();
        }
    }

    /// <summary>Where the joint holds its own body, in its object's space.</summary>
    public Vector2 anchor;

    /// <summary>
    /// Where it holds the connected body, in that body's object's space. Left unset, it is the point that lies under
    /// <see cref="anchor"/> when the joint takes hold.
    /// </summary>
    public Vector2? connectedAnchor;

    /// <summary>Lets the two bodies bump into each other.</summary>
    public bool enableCollision;

    private protected SolverJoint? solver { get; private set; }

    /// <summary>The connected anchor as first found, which outlasts the bodies being switched off and on.</summary>
    private protected Vector2? foundAnchor { get; set; }

    /// <summary>The angle between the bodies when the joint first took hold, in degrees.</summary>
    private protected float? restAngle { get; set; }

    protected override void OnEnable() => Queue();

    protected override void OnDisable()
    {
        Release();
        Unlink();
    }

    private protected abstract SolverJoint Create(JointEnds ends);

    internal void Queue()
    {
        if (_isQueued || !isActiveAndEnabled)
            return;
        _isQueued = true;
        PhysicsWorld.current.Queue(this);
    }

    /// <summary>Enters the simulation if both ends are in it. If not, the end that is missing queues the joint again.</summary>
    internal void TakeHold(PhysicsWorld world)
    {
        _isQueued = false;
        if (solver is not null || !isActiveAndEnabled || sceneObject.GetComponentInParent<Body>() is not { } own)
            return;

        Link(own);
        SolverBody? far = connectedBody is null ? world.ground : connectedBody.rigid.solver;
        if (own.rigid.solver is not { } near || far is null || near == far)
            return;

        JointEnds ends = Measure(own, near, far);
        if (near.BodyType != SolverBodyType.Dynamic && far.BodyType != SolverBodyType.Dynamic)
            return;

        solver = Create(ends);
        solver.CollideConnected = enableCollision;
        world.solver.Add(solver);
    }

    internal void Release()
    {
        solver?.World?.Remove(solver);
        solver = null;
    }

    JointEnds Measure(Body own, SolverBody near, SolverBody far)
    {
        SceneObject? farObject = connectedBody?.sceneObject;
        Vector2 nearPoint = sceneObject.TransformPoint(anchor);
        foundAnchor ??= farObject?.InverseTransformPoint(nearPoint) ?? nearPoint;
        Vector2 farAnchor = connectedAnchor ?? foundAnchor.Value;
        Vector2 farPoint = farObject?.TransformPoint(farAnchor) ?? farAnchor;

        // The solver's angles keep counting past a full turn, and an object's need not.
        float angle = float.RadiansToDegrees(near.Rotation - far.Rotation);
        restAngle ??= angle;
        float reference = angle - MathF.IEEERemainder(angle - restAngle.Value, 360);

        return new JointEnds(
            far,
            near,
            farObject is null ? farPoint.ToSolver() : InFrame(farObject, farPoint),
            InFrame(own.sceneObject, nearPoint),
            float.DegreesToRadians(reference),
            Vector2.Distance(nearPoint, farPoint)
        );
    }

    static SolverVector InFrame(SceneObject frame, Vector2 worldPoint)
    {
        SolverPose pose = SolverTypes.SolverPoseOf(frame);
        return SolverPose.Divide(worldPoint.ToSolver(), ref pose);
    }

    void Link(Body own)
    {
        if (_ownEnd == own && _farEnd == connectedBody)
            return;
        Unlink();
        (_ownEnd, _farEnd) = (own, connectedBody);
        _ownEnd.joints.Add(this);
        _farEnd?.joints.Add(this);
    }

    void Unlink()
    {
        _ownEnd?.joints.Remove(this);
        _farEnd?.joints.Remove(this);
        (_ownEnd, _farEnd) = (null, null);
    }

    /// <summary>The two bodies, the anchors in their own frames, the rest angle in radians, and the gap between the anchors.</summary>
    private protected readonly record struct JointEnds(
        SolverBody far,
        SolverBody near,
        SolverVector farAnchor,
        SolverVector nearAnchor,
        float restAngle,
        float gap
    );
}
