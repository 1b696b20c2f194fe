namespace Tumbrook.Game;

/// <summary>Takes a pooled object back from the parent it was spawned under.</summary>
public sealed class DisableReturnToPool : Component
{
    public SceneObject? parentPool;

    public void ReturnToPool()
    {
        if (parentPool.IsAlive())
            sceneObject.SetParent(parentPool);
    }
}
