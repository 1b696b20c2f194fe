using System.Diagnostics.CodeAnalysis;

namespace Tumbrook.Game;

/// <summary>How weapons choose among zombies and blocks. Of two at one distance, the first wins.</summary>
public static class Targeting
{
    /// <summary>Still in the level, whether or not culling has switched it off.</summary>
    public static bool IsStanding([NotNullWhen(true)] this BoulderDestroyable? target) =>
        target.IsAlive() && !target.IsDead();

    public static bool CanBeTargeted([NotNullWhen(true)] this BoulderDestroyable? target) =>
        target.IsStanding() && target.sceneObject.activeInHierarchy;

    /// <summary>Endless for no target.</summary>
    public static float SquaredDistanceTo(this BoulderDestroyable? target, Vector2 point) =>
        target is null ? float.PositiveInfinity : Vector2.DistanceSquared(target.sceneObject.position, point);

    public static BoulderDestroyable? Nearer(Vector2 point, BoulderDestroyable? first, BoulderDestroyable? second) =>
        second.SquaredDistanceTo(point) < first.SquaredDistanceTo(point) ? second : first;

    /// <param name="seeker">Handed to <paramref name="suits"/>, so that a search in every step needs no closure.</param>
    public static T? Nearest<T, TSeeker>(
        this LevelObjects<T> candidates,
        Vector2 point,
        TSeeker seeker,
        Func<TSeeker, T, bool> suits
    )
        where T : BoulderDestroyable
    {
        T? nearest = null;
        float least = float.PositiveInfinity;
        foreach (T candidate in candidates)
        {
            if (!candidate.CanBeTargeted())
                continue;
            float distance = candidate.SquaredDistanceTo(point);
            if (distance < least && suits(seeker, candidate))
                (nearest, least) = (candidate, distance);
        }
        return nearest;
    }
}
