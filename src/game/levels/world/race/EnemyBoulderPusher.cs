namespace Tumbrook.Game;

/// <summary>
/// Rolls the rival's boulder down the hill: harder while it is behind the player, softer while it leads. When it
/// passes the gate first, the player's boulder blows up.
/// </summary>
public sealed class EnemyBoulderPusher : Component, IPhysicsUpdatable
{
    /// <summary>The name of the object at the rival's finish.</summary>
    public const string GateName = "EnemyBoulderGate";

    /// <summary>Seconds from the player's loss to the end of the run.</summary>
    const float DeathDelay = 1.9f;

    public required Body pusherRb;

    /// <summary>The torque in use.</summary>
    public float pusherCurrentIntensity;

    /// <summary>The torque, and the spin in degrees a second, that it aims at when level with the player.</summary>
    public required float enemyPusherIntensity;

    /// <summary>Added while behind and taken off while ahead. It must stay below the base.</summary>
    public required float modifier;
    public float calcEnemyPusherIntensity;
    public float distanceFromPlayer;
    public bool behindPlayer;
    public SceneObject? goal;

    protected override void Start()
    {
        goal = Scene.FindObject(GateName);
        this.AddToUpdater();
    }

    protected override void OnDisable() => this.RemoveUpdater();

    public void OnPhysicsUpdate()
    {
        Roll();
        CheckGoal();
    }

    void Roll()
    {
        var player = LevelController.boulder.position;
        var rival = sceneObject.position;
        distanceFromPlayer = Vector2.Distance(player, rival);
        behindPlayer = player.X > rival.X;

        calcEnemyPusherIntensity = enemyPusherIntensity + (behindPlayer ? modifier : -modifier);
        pusherCurrentIntensity = MathF.Min(
            pusherCurrentIntensity + calcEnemyPusherIntensity * Time.physicsStep,
            calcEnemyPusherIntensity
        );
        // Clockwise is negative, and rolls it to the right.
        if (pusherRb.angularVelocity > -calcEnemyPusherIntensity)
            pusherRb.AddTorque(-pusherCurrentIntensity);
    }

    void CheckGoal()
    {
        var boulder = LevelController.boulder;
        if (goal is null || sceneObject.position.X <= goal.position.X || !StateController.isGameRunning || boulder.dead)
            return;
        SoundManager.PlaySound("rival_wins");
        boulder.SetDead(true, DeathDelay, DeathCondition.Explode);
    }
}
