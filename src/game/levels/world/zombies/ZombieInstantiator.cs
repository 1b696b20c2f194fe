namespace Tumbrook.Game;

/// <summary>Stands in for a zombie until its segment goes live, and by chance makes it a strong one.</summary>
public sealed class ZombieInstantiator : InstantiateOnStart
{
    const int StrongRoll = 3;

    public required Template objectToInstantiate;
    public Template? strongZombie;

    /// <summary>Whether the zombie may turn out strong.</summary>
    public bool isEnabled;

    /// <summary>One in this many is strong; below 4, none is.</summary>
    public int maxRandomRange;

    bool _hasInstantiated;

    public override SceneObject? InstantiateObject(LevelSegment segment)
    {
        if (_hasInstantiated)
            return null;
        bool isStrong = Rng.Range(0, maxRandomRange) == StrongRoll && isEnabled;
        var template = (isStrong ? strongZombie : null) ?? objectToInstantiate;
        var spawned = template.Spawn(sceneObject.position, sceneObject.rotation, sceneObject.parent);
        if (spawned.GetComponentInChildren<Zombie>() is { } zombie)
        {
            GetComponentInParent<BuildingManager>(includeInactive: true)?.AddZombie(zombie);
            segment.AddZombie(zombie, checkForDuplicates: true);
        }
        sceneObject.Destroy();
        _hasInstantiated = true;
        return spawned;
    }
}
