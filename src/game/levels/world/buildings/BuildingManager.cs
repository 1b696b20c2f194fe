/*
 * Keeps a building still by making its pieces and zombies kinematic and weightless, then hands
 * them to physics at the first disturbance. OnCreate gathers both, freezes them and links each
 * piece back here, which is how damage or contact on a Destructible reaches ActivateChildren.
 * Random welds between neighbouring pieces are made through InitializeJoints, at the latest during
 * the wake. Both ends of a weld keep a reference to it, and the welds are switched off while time
 * is stopped.
 */
namespace Tumbrook.Game;

/// <summary>Holds a building's pieces and zombies frozen until one is disturbed, then lets them fall, welded together at random.</summary>
public sealed class BuildingManager : Component
{
    /// <summary>World units of gap that a joint may bridge.</summary>
    public const float MAXJOINTDISTANCE = 1.5f;
    public const int CONNECTIONATTEMPTS = 10;
    public const float ACTIVATED_GRAVITY = 1;

    const int JointsPerTurn = 2;
    const float LeastRandomMass = 2;

    /// <summary>Left empty, it is every piece under the building.</summary>
    public Destructible[] childDestructibles = [];
    public Action? onActivation;
    public bool randomizeMasses;

    /// <summary>Null before the first freeze, false while frozen, and true for good once woken.</summary>
    public bool? hasBeenActivated;

    readonly List<Zombie> _childZombies = [];
    SlowMoController? _slowMo;
    bool _hasBeenSlammed;
    bool _hasInitializedJoints;

    /// <summary>
    /// Going from null straight to true freezes first and wakes in the same call, so old velocities
    /// are cleared either way. Once awake, the group ignores both values, and false cannot freeze
    /// it again.
    /// </summary>
    public void ActivateChildren(bool isActivated)
    {
        if (hasBeenActivated == true)
            return;
        if (hasBeenActivated is null)
            Freeze();
        if (isActivated)
            Wake();
    }

    public void InitializeJoints()
    {
        if (!_hasInitializedJoints)
            CreateRandomJoints();
    }

    /// <remarks>Culled pieces count too: a collider can be measured while it is switched off.</remarks>
    public void CreateRandomJoints()
    {
        // There are as many turns as pieces, but each turn draws at random, so one piece may get
        // several and another none. Ten pieces make at most 20 welds, and an empty building never
        // reaches the draw.
        for (int turn = 0; turn < childDestructibles.Length; turn++)
        {
            var piece = childDestructibles.RandomElement();
            if (piece.allowBuildingJoints)
                WeldToNeighbours(piece);
        }
        _hasInitializedJoints = true;
    }

    public void SetRandomMasses()
    {
        if (!randomizeMasses)
            return;
        // A mass of 1.5 becomes 2, and one of 4 ends between 4 and 4.2.
        foreach (var piece in childDestructibles)
            piece.thisRigid2D.mass = MathF.Max(piece.thisRigid2D.mass * Rng.Range(1, 1.05f), LeastRandomMass);
    }

    public void AddZombie(Zombie zombie)
    {
        zombie.buildingManager = this;
        _childZombies.Add(zombie);
        // Left loose, it would drop through a floor that culling has not switched on yet.
        if (hasBeenActivated == false)
            Freeze(zombie);
    }

    public void SlamIntoBuilding()
    {
        // A slamming boulder reports here on each contact with a piece; the flag makes the
        // building count once.
        if (!_hasBeenSlammed)
            MissionTracker.instance?.NotifyTracker(MissionTracker.TRACKING_SLAMBUILDINGS_KEY);
        _hasBeenSlammed = true;
    }

    /// <summary>Wakes the group for a zombie, or for a piece heavier than wood, that is not its own.</summary>
    public void ActivateIfNotInGroup(SceneObject visitor)
    {
        if (
            (
                visitor.GetComponent<Destructible>() is { matType: not Destructible.MaterialType.Wood } piece
                && piece.buildingManager != this
            ) || (visitor.GetComponent<Zombie>() is { } zombie && zombie.buildingManager != this)
        )
            ActivateChildren(true);
    }

    protected override void OnCreate()
    {
        if (childDestructibles.Length == 0)
            childDestructibles = [.. GetComponentsInChildren<Destructible>()];
        // Zombies must be listed before the freeze below, which then covers them along with the
        // pieces.
        if (_childZombies.Count == 0)
            GetComponentsInChildren<Zombie>().ForEach(AddZombie);
        ActivateChildren(false);
        SetRandomMasses();
        foreach (var piece in childDestructibles)
            piece.buildingManager = this;
        _slowMo = SlowMoController.instance;
        _slowMo.EventTimeStopped += ReleaseJoints;
        _slowMo.EventTimeResumed += RestoreJoints;
    }

    protected override void OnDestroy()
    {
        if (!_slowMo.IsAlive())
            return;
        _slowMo.EventTimeStopped -= ReleaseJoints;
        _slowMo.EventTimeResumed -= RestoreJoints;
    }

    static void Freeze(Zombie zombie)
    {
        zombie.SetAllBodiesToKinematic();
        zombie.SetAllBodyGravity(0);
        zombie.ZeroAllVelocities();
    }

    static Vector2 ClosestPoint(Destructible piece, Vector2 point) =>
        piece.GetComponentInChildren<Collider>()?.ClosestPoint(point) ?? piece.sceneObject.position;

    static bool AreNeighbours(Destructible a, Destructible b)
    {
        // The gap is measured from the point halfway between the two positions. Boxes 2 wide, side
        // by side with centres 3 apart, leave a gap of 1 and can be welded; at 4 apart the gap is
        // 2 and they cannot.
        var middle = (a.sceneObject.position + b.sceneObject.position) / 2;
        return Vector2.Distance(ClosestPoint(a, middle), ClosestPoint(b, middle)) <= MAXJOINTDISTANCE;
    }

    void Freeze()
    {
        foreach (var piece in childDestructibles)
        {
            var body = piece.thisRigid2D;
            (body.isKinematic, body.gravityScale, body.velocity, body.angularVelocity) = (true, 0, Vector2.Zero, 0);
        }
        _childZombies.ForEach(Freeze);
        hasBeenActivated = false;
    }

    void Wake()
    {
        // Set first, so that a call back into ActivateChildren from onActivation returns at once.
        hasBeenActivated = true;
        InitializeJoints();
        foreach (var piece in childDestructibles)
        {
            (piece.thisRigid2D.isKinematic, piece.thisRigid2D.gravityScale) = (false, ACTIVATED_GRAVITY);
            piece.RefreshJoints();
        }
        foreach (var zombie in _childZombies)
        {
            zombie.SetAllBodiesToDynamic();
            zombie.SetAllBodyGravity(ACTIVATED_GRAVITY);
        }
        onActivation?.Invoke();
    }

    void WeldToNeighbours(Destructible piece)
    {
        // A draw may hit the piece itself, one that refuses joints or one out of reach, and each
        // miss costs an attempt. A piece without neighbours gives up after 10.
        for (int attempt = 0, made = 0; attempt < CONNECTIONATTEMPTS && made < JointsPerTurn; attempt++)
        {
            var other = childDestructibles.RandomElement();
            if (other == piece || !other.allowBuildingJoints || !AreNeighbours(piece, other))
                continue;
            var weld = piece.sceneObject.Add(new FixedJoint { connectedBody = other.thisRigid2D });
            // With a reference on both sides, the weld goes when either piece breaks.
            piece.AddNewJointReference(weld);
            other.AddNewJointReference(weld);
            made++;
        }
    }

    void ReleaseJoints() => SwitchJoints(false);

    void RestoreJoints() => SwitchJoints(true);

    void SwitchJoints(bool isOn)
    {
        if (!sceneObject.activeInHierarchy)
            return;
        // Inactive objects are included so that the welds of culled pieces are switched too.
        foreach (var weld in GetComponentsInChildren<FixedJoint>(includeInactive: true))
            weld.enabled = isOn;
    }
}
