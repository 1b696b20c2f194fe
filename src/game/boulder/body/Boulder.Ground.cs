namespace Tumbrook.Game;

// Whether the boulder is on the ground, and the reward for a long flight.
public sealed partial class Boulder
{
    static readonly LayerMask _groundLayers = LayerMask.Of(Layers.Hill, Layers.Destructible);

    /// <summary>Ground this near to the centre, in units, is being touched.</summary>
    public required float groundedRadius;

    /// <summary>The full width, in degrees, of the cone overhead in which a surface is a ceiling.</summary>
    public required float groundedCeilingAngle;

    /// <summary>Text ids of the praise for a long flight.</summary>
    public required string[] phrases;

    /// <summary>A flight longer than this, in seconds, pays <see cref="minCoinReward"/>.</summary>
    public required float minAirTime;

    /// <summary>A flight of this many seconds pays <see cref="maxCoinReward"/>.</summary>
    public required float maxAirTime;

    public required int minCoinReward;
    public required int maxCoinReward;

    readonly List<RayHit> _groundHits = [];

    public event Action? EventLanded;

    public bool grounded { get; private set; }
    public bool prevGrounded { get; private set; }

    /// <summary>Seconds since leaving the ground. Endlessly negative until the first landing, so the drop at the start pays nothing.</summary>
    public float airTime { get; private set; } = float.NegativeInfinity;

    /// <summary>Seconds since the boulder last touched the ground.</summary>
    public float groundedThresholdTimer { get; private set; }

    public RayHit? RaycastToGround() =>
        Physics.Raycast(position, -Vector2.UnitY, float.PositiveInfinity, _groundLayers) is { } hit
        && IsGround(hit.sceneObject)
            ? hit
            : null;

    static bool IsGround(SceneObject other) => other.tag is Tags.Hill or Tags.Destructible;

    void TrackGround()
    {
        prevGrounded = grounded;
        grounded = IsOnGround();
        groundedThresholdTimer = grounded ? 0 : groundedThresholdTimer + Time.deltaTime;

        if (!grounded)
            airTime += Time.deltaTime;
        else if (!prevGrounded)
            Land();
    }

    bool IsOnGround()
    {
        Physics.CircleCast(position, groundedRadius, _groundLayers, _groundHits);
        foreach (RayHit hit in _groundHits)
        {
            if (IsGround(hit.sceneObject) && Vector2.UnitY.AngleTo(hit.point - position) > groundedCeilingAngle / 2)
                return true;
        }
        return false;
    }

    void Land()
    {
        if (StateController.isGameRunning && airTime > minAirTime)
            PayLandingCombo();
        airTime = 0;
        EventLanded?.Invoke();
    }

    void PayLandingCombo()
    {
        int coins = (int)Maths.Lerp(minCoinReward, maxCoinReward, Maths.InverseLerp(minAirTime, maxAirTime, airTime));
        string phrase = GameLocalization.GetTranslation(phrases.RandomElement());
        LevelController.screens?.ShowCombo(phrase, coins, true);
    }
}
