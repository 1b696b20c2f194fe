namespace Tumbrook.Platform;

/// <summary>The running game's physics: gravity, which layers meet, and queries.</summary>
/// <remarks>Queries see triggers too. They see a collider that game code has moved from the next step on.</remarks>
public static class Physics
{
    /// <summary>Units per second squared.</summary>
    public static Vector2 gravity
    {
        get => PhysicsWorld.current.gravity;
        set => PhysicsWorld.current.gravity = value;
    }

    /// <summary>Bodies and pieces of fixed scenery that are in the simulation now.</summary>
    public static int liveBodyCount => PhysicsWorld.current.rigidCount;

    /// <summary>Stops or restores all contacts and triggers between two layers, existing ones included.</summary>
    public static void IgnoreLayerCollision(int layerA, int layerB, bool ignore = true) =>
        PhysicsWorld.current.IgnoreLayers(layerA, layerB, ignore);

    public static bool IsLayerCollisionIgnored(int layerA, int layerB) =>
        !PhysicsWorld.current.LayersMeet(layerA, layerB);

    /// <summary>Compiles the solver's code on another thread, once in a process, so that the first steps of a run need not.</summary>
    public static void PrepareInBackground() => SolverRehearsal.StartOnce();

    /// <summary>The nearest hit along a direction of any length. A ray does not hit a collider that it starts in.</summary>
    public static RayHit? Raycast(Vector2 origin, Vector2 direction, float distance, LayerMask layers) =>
        PhysicsWorld.current.Query().Raycast(origin, direction, distance, (int)layers.bits);

    /// <summary>Replaces the list's contents with the colliders that overlap a circle, and returns their number.</summary>
    public static int OverlapCircle(Vector2 centre, float radius, LayerMask layers, List<Collider> results)
    {
        results.Clear();
        foreach (RayHit hit in PhysicsWorld.current.Query().TouchingCircle(centre, radius, (int)layers.bits))
            results.Add(hit.collider);
        return results.Count;
    }

    /// <summary>
    /// A circle cast that goes nowhere: replaces the list's contents with the nearest surface point of each
    /// overlapped collider, and returns their number.
    /// </summary>
    public static int CircleCast(Vector2 centre, float radius, LayerMask layers, List<RayHit> results)
    {
        results.Clear();
        results.AddRange(PhysicsWorld.current.Query().TouchingCircle(centre, radius, (int)layers.bits));
        return results.Count;
    }
}
