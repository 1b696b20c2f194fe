namespace Tumbrook.Content;

/// <summary>Builds the rival's boulder, the point that launches it, its gate and the banner that names it.</summary>
public static class RivalRig
{
    const float Radius = 0.75f;
    const float Mass = 100;

    /// <summary>Down the hill and a little up, for one physics step.</summary>
    const float LaunchForce = 400;
    public const float LaunchAngle = -70;

    /// <param name="pace">The torque, and the spin in degrees a second, that it holds level with the player.</param>
    /// <param name="swing">Added to the pace while it trails, and taken off while it leads.</param>
    public static SceneObject Boulder(float pace, float swing)
    {
        var boulder = new SceneObject("EnemyBoulder", tag: Tags.EnemyBoulder)
        {
            WorldContent.Picture("race/rival-wheel", DrawLayer.Player, order: -1),
            WorldContent.Picture("race/rival-pilot", DrawLayer.Player).Upright(),
            new CircleCollider
            {
                radius = Radius,
                friction = 2,
                bounciness = 0.05f,
            },
        };
        var body = boulder.Add(
            new Body
            {
                mass = Mass,
                // More than the player's, so that its push, and not the slope, sets its pace.
                angularDrag = 3,
                isBullet = true,
            }
        );
        return boulder.With(
            new EnemyBoulderPusher
            {
                pusherRb = body,
                enemyPusherIntensity = pace,
                modifier = swing,
            }
        );
    }

    public static SceneObject SpawnPoint(SceneObject rival) =>
        new("EnemySpawnPoint", rotation: LaunchAngle)
        {
            new EnemySpawnPoint { eBoulder = rival, launchForce = LaunchForce },
        };

    /// <summary>Once the rival's middle is past it, the race is lost.</summary>
    public static SceneObject Gate() => new(EnemyBoulderPusher.GateName);

    /// <summary>A banner on two poles, with its words written across it as the race begins.</summary>
    public static SceneObject Banner()
    {
        // One line that shrinks to the cloth: a second would hang below it.
        var words = new WorldText
        {
            fontSize = 40,
            minFontSize = 20,
            wraps = false,
            color = Color.Hex(0xFFF5DE),
            boxSize = new(730, 58),
        };
        return new("RaceBanner")
        {
            WorldContent.Picture("race/banner", DrawLayer.Scenery, order: 1),
            new SceneObject("Words", new Vector2(0, 2.88f)) { words },
            new RaceText { zombieNameDisplay = words },
        };
    }
}
