namespace Tumbrook.Game;

/// <summary>Where the boss fight begins: the boulder's arrival wakes the drone and holds the avalanche back for a while.</summary>
/// <remarks>An empty tank lets the avalanche go at once, so a boulder that can no longer fight still meets its end.</remarks>
public sealed class BossArena : Component
{
    public required DroneBoss boss;

    /// <summary>Seconds that the fight has before the avalanche comes on again.</summary>
    public float holdAvalancheSeconds = 60;

    public bool hasBegun { get; private set; }

    /// <summary>The fight is on and the avalanche still waits.</summary>
    public bool isHoldingAvalanche => hasBegun && _holdLeft > 0;

    float _holdLeft;

    protected override void Update()
    {
        // The drone sees the end of the run for itself only while the dispatcher ticks it, and a lost run stops that.
        if (
            StateController.instance.gameState is StateController.State.GameOver or StateController.State.GameCompleted
            && boss.sceneObject.activeSelf
        )
            boss.sceneObject.SetActive(false);
        if (!hasBegun || _holdLeft <= 0)
            return;
        _holdLeft -= Time.deltaTime;
        if (_holdLeft <= 0 && LevelController.instance.doomwall is { } avalanche)
            avalanche.freezeAvalanche = false;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (hasBegun || other.GetComponent<IRoller>() is null)
            return;
        hasBegun = true;
        _holdLeft = holdAvalancheSeconds;
        boss.anim.SetTrigger("wake");
        if (LevelController.instance.doomwall is { } avalanche)
            avalanche.freezeAvalanche = true;
    }
}
