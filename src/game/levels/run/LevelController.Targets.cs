/*
 * Finds zombies and destructibles by radius, cone or nearness, and destroys those round a point.
 * The public searches share InRadius and InCone, which filter the current level's objects into a
 * new array, so callers may damage what they get while looping over it. Angles are in degrees, and
 * the overloads that take a forward direction turn it into a start and an end angle first.
 */
namespace Tumbrook.Game;

// What the weapons can aim at. Without a level, as in the hub, there is nothing.
public sealed partial class LevelController
{
    public LevelObjects<Zombie> zombies => _currentLevelManager?.GetZombieEnumerable() ?? default;

    public LevelObjects<Destructible> destructibles => _currentLevelManager?.GetDestructiblesEnumerable() ?? default;

    public LevelObjects<ZombieWall> zombieWalls => _currentLevelManager?.GetZombieWallEnumerable() ?? default;

    public Zombie[] GetZombiesInRadius(Vector2 position, float radius) => InRadius(zombies, position, radius);

    public Destructible[] GetDestructiblesInRadius(Vector2 position, float radius) =>
        InRadius(destructibles, position, radius);

    public Zombie[] GetZombiesInAngle(Vector2 position, float startAngle, float endAngle, float maxDistance) =>
        InCone(zombies, position, startAngle, endAngle, maxDistance);

    /// <summary>
    /// The arc is the full width, half to each side: forward (0, 1) is 90 degrees, so an arc of 60
    /// runs from 60 to 120. Forward (-1, 0) gives 150 to 210, so a bound can exceed 180.
    /// </summary>
    public Zombie[] GetZombiesInAngle(Vector2 position, Vector2 forward, float arcAngle, float maxDistance) =>
        GetZombiesInAngle(position, AngleOf(forward) - arcAngle / 2, AngleOf(forward) + arcAngle / 2, maxDistance);

    public Destructible[] GetDestructiblesInAngle(
        Vector2 position,
        float startAngle,
        float endAngle,
        float maxDistance
    ) => InCone(destructibles, position, startAngle, endAngle, maxDistance);

    public Destructible[] GetDestructiblesInAngle(
        Vector2 position,
        Vector2 forward,
        float arcAngle,
        float maxDistance
    ) =>
        GetDestructiblesInAngle(
            position,
            AngleOf(forward) - arcAngle / 2,
            AngleOf(forward) + arcAngle / 2,
            maxDistance
        );

    public Zombie? GetClosestZombie(Vector2 position, float maxDistance = float.PositiveInfinity)
    {
        Zombie? closest = null;
        // Squared to match DistanceSquared, which spares a root for each zombie; an infinite limit
        // stays infinite.
        float least = maxDistance * maxDistance;
        foreach (var zombie in zombies)
        {
            // The limit shrinks with each find: with a maximum of 10 it starts at 100, and a
            // zombie 6 away lowers it to 36. The comparison is strict, so one exactly at the
            // maximum is not found, and of two equally near the first is kept.
            if (
                zombie.CanBeTargeted()
                && Vector2.DistanceSquared(zombie.sceneObject.position, position) is var distance
                && distance < least
            )
                (closest, least) = (zombie, distance);
        }
        return closest;
    }

    public void KillAndExplodeAllNearbyZombies(Vector2 position, float radius)
    {
        foreach (var zombie in zombies)
        {
            // Asks whether the zombie is alive, not whether it can be targeted, so this also
            // reaches zombies that the searches leave out. Those without a Body are passed over.
            if (
                zombie.IsAlive()
                && zombie.GetComponent<Body>() != null
                && Vector2.Distance(zombie.sceneObject.position, position) < radius
            )
                Zombie.KillZombie(zombie, zombie.sceneObject.position);
        }
    }

    /// <summary>Breaks everything round the boulder, wherever <paramref name="position"/> is.</summary>
    public void KillAndExplodeAllNearbyStructures(Vector2 position, float radius)
    {
        foreach (var piece in GetDestructiblesInRadius(boulderPosition, radius))
            piece.ApplyDamage(piece.maxDamage);
    }

    static T[] InRadius<T>(LevelObjects<T> candidates, Vector2 position, float radius)
        where T : BoulderDestroyable =>
        [
            .. candidates.Where(target =>
                target.CanBeTargeted()
                && Vector2.DistanceSquared(target.sceneObject.position, position) < radius * radius
            ),
        ];

    /// <summary>
    /// The range is inclusive here, while InRadius leaves out a target exactly at its radius.
    /// </summary>
    static T[] InCone<T>(LevelObjects<T> candidates, Vector2 position, float startAngle, float endAngle, float range)
        where T : BoulderDestroyable
    {
        bool IsInside(Vector2 offset) =>
            offset.LengthSquared() <= range * range && Matha.IsBetween(AngleOf(offset), startAngle, endAngle);
        return
        [
            .. candidates.Where(target => target.CanBeTargeted() && IsInside(target.sceneObject.position - position)),
        ];
    }

    /// <summary>
    /// Lies between -180 and 180, measured from the positive X axis: (0, 1) gives 90 and (0, -1)
    /// gives -90. A zero vector gives 0, so a target right at the position counts as lying at angle
    /// 0.
    /// </summary>
    static float AngleOf(Vector2 direction) => float.RadiansToDegrees(MathF.Atan2(direction.Y, direction.X));
}
