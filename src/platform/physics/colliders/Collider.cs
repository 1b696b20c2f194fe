using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;

namespace Tumbrook.Platform;

/// <summary>A shape that belongs to the nearest <see cref="Body"/> at or above its object, or else is fixed scenery.</summary>
public abstract class Collider : Component
{
    /// <summary>A shape thinner than this, in units, is left out: a collider may grow from nothing.</summary>
    private protected const float SmallestSize = 0.005f;

    readonly List<Shape> _shapes = [];
    readonly List<Fixture> _fixtures = [];
    Matrix3x2 _shapedFor;
    bool _isShapeStale = true;
    bool _isTrigger;
    float _friction = 0.4f;
    float _bounciness;
    Vector2 _offset;
    int _seenPose;
    int _seenLayer;
    SceneObject? _seenParent;

    /// <summary>A trigger reports what overlaps it and stops nothing.</summary>
    public bool isTrigger
    {
        get => _isTrigger;
        set => Reshape(ref _isTrigger, value);
    }

    /// <summary>A contact takes the geometric mean of both sides, so zero on either side gives zero.</summary>
    public float friction
    {
        get => _friction;
        set => ChangeSurface(ref _friction, value);
    }

    /// <summary>The share of its approach speed that a contact gives back; the larger of both sides counts.</summary>
    public float bounciness
    {
        get => _bounciness;
        set => ChangeSurface(ref _bounciness, value);
    }

    /// <summary>Layers that this one solid collider passes through, although its own layer meets them.</summary>
    public LayerMask excludedLayers
    {
        get;
        set
        {
            field = value;
            if (rigid is not null)
                ApplyFilter(rigid.world);
        }
    }

    /// <summary>Shifts the shape within its object.</summary>
    public Vector2 offset
    {
        get => _offset;
        set => Reshape(ref _offset, value);
    }

    public Body? body => rigid is null ? FindBody() : rigid.body;

    /// <summary>The box round the shape, in world space.</summary>
    public Rect bounds
    {
        get
        {
            SolverPose pose = CurrentShapes();
            if (_shapes.Count == 0)
                return new Rect(sceneObject.position.X, sceneObject.position.Y, 0, 0);

            _shapes[0].ComputeAABB(out AABB all, ref pose, 0);
            foreach (Shape shape in _shapes)
            {
                shape.ComputeAABB(out AABB box, ref pose, 0);
                all.Combine(ref box);
            }
            return new Rect(all.LowerBound.X, all.LowerBound.Y, all.Width, all.Height);
        }
    }

    /// <summary>What carries the collider while it is switched on.</summary>
    internal Rigid? rigid { get; private set; }

    /// <summary>Orders the two sides of a contact the same way in every run.</summary>
    internal int id { get; private set; }

    internal List<Fixture> fixtures => _fixtures;

    internal List<Shape> shapes => _shapes;

    internal bool isSimulated => rigid?.solver is not null;

    /// <summary>The nearest point of the shape; a point inside it is returned as it is.</summary>
    public Vector2 ClosestPoint(Vector2 worldPoint)
    {
        SolverPose pose = CurrentShapes();
        Vector2 nearest = sceneObject.position;
        float least = float.PositiveInfinity;
        foreach (Shape shape in _shapes)
        {
            SurfacePoint surface = ShapeGeometry.NearestSurfacePoint(shape, ref pose, worldPoint);
            if (surface.distance <= 0)
                return worldPoint;
            if (surface.distance < least)
                (nearest, least) = (surface.point, surface.distance);
        }
        return nearest;
    }

    public bool OverlapPoint(Vector2 worldPoint) => ClosestPoint(worldPoint) == worldPoint && _shapes.Count > 0;

    protected override void OnEnable()
    {
        if (id == 0)
            id = PhysicsWorld.current.NextColliderId();
        Join();
    }

    protected override void OnDisable() => Leave();

    /// <summary>Adds the solver shapes, with every point taken through <paramref name="toBody"/>.</summary>
    private protected abstract void BuildShapes(Matrix3x2 toBody, List<Shape> shapes);

    private protected void Reshape<T>(ref T setting, T value)
    {
        setting = value;
        _isShapeStale = true;
    }

    /// <summary>Brings the solver's fixtures up to date with the object. True when the body's mass needs redoing.</summary>
    internal bool Synchronise(Rigid carrier, SolverBody solver)
    {
        if (_seenLayer != sceneObject.layer)
            ApplyFilter(carrier.world);
        if (!_isShapeStale && _seenPose == sceneObject.poseVersion)
            return false;

        _seenPose = sceneObject.poseVersion;
        if (!_isShapeStale && ToBody(carrier.frame) == _shapedFor)
            return false;

        RemoveFixtures(solver);
        AddFixtures(carrier, solver);
        return true;
    }

    /// <summary>Moves a re-parented collider to the body that is above it now. True when it has moved.</summary>
    internal bool FollowReparenting()
    {
        if (_seenParent == sceneObject.parent)
            return false;
        _seenParent = sceneObject.parent;
        if (FindBody() == rigid?.body)
            return false;
        Leave();
        Join();
        return true;
    }

    internal void AddFixtures(Rigid carrier, SolverBody solver)
    {
        UpdateShapes(carrier.frame);
        _isShapeStale = false;
        _seenPose = sceneObject.poseVersion;
        foreach (Shape shape in _shapes)
            _fixtures.Add(
                new Fixture(shape)
                {
                    Tag = this,
                    Friction = _friction,
                    Restitution = _bounciness,
                }
            );
        foreach (Fixture fixture in _fixtures)
            solver.Add(fixture);
        ApplyFilter(carrier.world);
    }

    /// <remarks>
    /// The solver keeps arrays of the bodies and fixtures that it has seen, and empties their slots only when it needs
    /// them again. A fixture that still named its collider would hold the whole of a torn-down level through them.
    /// </remarks>
    internal void ForgetFixtures()
    {
        foreach (Fixture fixture in _fixtures)
            fixture.Tag = null;
        _fixtures.Clear();
    }

    internal void ApplyFilter(PhysicsWorld world)
    {
        _seenLayer = sceneObject.layer;
        // The solver leaves triggers alone: they are in it only to be found by queries and by each other.
        int partners = _isTrigger ? 0 : world.PartnersOf(_seenLayer) & ~(int)excludedLayers.bits;
        foreach (Fixture fixture in _fixtures)
        {
            fixture.CollisionCategories = (Category)(1 << _seenLayer);
            fixture.CollidesWith = (Category)partners;
        }
    }

    void Join()
    {
        _seenParent = sceneObject.parent;
        _isShapeStale = true;
        rigid = FindBody()?.rigid ?? new Rigid(sceneObject, null);
        rigid.Add(this);
    }

    void Leave()
    {
        if (rigid is not { } carrier)
            return;
        rigid = null;
        carrier.Remove(this);
    }

    internal void RemoveFixtures(SolverBody solver)
    {
        foreach (Fixture fixture in _fixtures)
            solver.Remove(fixture);
        ForgetFixtures();
    }

    Body? FindBody() => GetComponentInParent<Body>(includeInactive: true);

    /// <summary>Makes the shapes match the object as it is now, simulated or not, and gives the pose that they sit in.</summary>
    SolverPose CurrentShapes()
    {
        SceneObject frame = body?.sceneObject ?? sceneObject;
        if (_isShapeStale || ToBody(frame) != _shapedFor)
        {
            UpdateShapes(frame);
            _isShapeStale = true;
        }
        return SolverTypes.SolverPoseOf(frame);
    }

    void UpdateShapes(SceneObject frame)
    {
        _shapedFor = ToBody(frame);
        _shapes.Clear();
        BuildShapes(_shapedFor, _shapes);
    }

    // Built from local poses, so that it stays the same to the last bit while the body travels.
    Matrix3x2 ToBody(SceneObject frame)
    {
        Matrix3x2 toBody = Matrix3x2.CreateTranslation(_offset);
        for (SceneObject? link = sceneObject; link is not null && link != frame; link = link.parent)
        {
            float turn = link.inheritsRotation ? link.localRotation : link.localRotation - (link.parent?.rotation ?? 0);
            toBody *=
                Matrix3x2.CreateScale(link.localScale)
                * Matrix3x2.CreateRotation(float.DegreesToRadians(turn))
                * Matrix3x2.CreateTranslation(link.localPosition);
        }
        return toBody * Matrix3x2.CreateScale(frame.worldScale);
    }

    void ChangeSurface(ref float setting, float value)
    {
        if (setting == value)
            return;
        setting = value;
        foreach (Fixture fixture in _fixtures)
            (fixture.Friction, fixture.Restitution) = (_friction, _bounciness);
        for (var edge = rigid?.solver?.ContactList; edge is not null; edge = edge.Next)
        {
            edge.Contact.ResetFriction();
            edge.Contact.ResetRestitution();
        }
    }
}
