/*
 * Sets off effects where a ray cast straight down meets the hill layer; a point with no ground
 * below gets none. Fireworks are scattered at random x all at once, while the finish line's
 * explosions run as a routine spread over time.
 */
namespace Tumbrook.Game;

// Celebrations that go off on the ground.
public partial class LevelManager
{
    public static void SpawnBestDistanceFireworks(Vector2 position) =>
        ScatterFireworks(position, count: 6, fromX: -2, toX: 22);

    internal static void ScatterFireworks(Vector2 origin, int count, float fromX, float toX)
    {
        for (int i = 0; i < count; i++)
        {
            if (FindGroundBelow(origin + new Vector2(Rng.Range(fromX, toX), 0)) is { } ground)
                ParticlePool.InstantiateObject("FX/FireworkCheckpoint", ground.point);
        }
    }

    public void ExplodeFinishLine()
    {
        if (finishLine != null)
            StartRoutine(ExplosionsRoutine(finishLine.position - new Vector2(10, 0)));
    }

    static IEnumerator<Wait> ExplosionsRoutine(Vector2 point)
    {
        // For a finish at x = 100 the rays fall at 90, 91 and so on to 99. A hit restarts the next
        // ray 5 units above that ground, which follows the slope; a miss uses up its step without
        // a wait.
        for (int step = 0; step < 10; step++, point.X++)
        {
            if (FindGroundBelow(point) is not { sceneObject.tag: Tags.Hill } ground)
                continue;
            ParticlePool.InstantiateObject("FX/Explosion-FinishLine", ground.point);
            point = ground.point + new Vector2(0, 5);
            yield return Wait.Seconds(0.1f);
        }
    }

    static RayHit? FindGroundBelow(Vector2 origin) =>
        Physics.Raycast(origin, -Vector2.UnitY, float.PositiveInfinity, LayerMask.Of(Layers.Hill));
}
