/*
 * Keeps lists of the stretch's zombies, buildings, destructibles and walls, filled from its
 * children by SetupReferences and extended through the Add methods. SetSegmentActive switches the
 * whole object, and until the content is complete it also starts InitializeSegment. That routine
 * runs the spawners from left to right, then sets up the joints of the listed buildings, one piece
 * a frame.
 */
namespace Tumbrook.Game;

/// <summary>One stretch's world objects: built a piece a frame when the boulder first comes near, and switched as a whole.</summary>
/// <param name="xBounds">Its left and right ends.</param>
public class LevelSegment(Vector2 xBounds) : Component
{
    public readonly List<Zombie> zombies = [];
    public readonly List<BuildingManager> buildings = [];
    public readonly List<Destructible> destructibles = [];
    public readonly List<ZombieWall> zombieWalls = [];
    public LevelSpawn? levelSpawn;

    /// <summary>Until the lists are filled, the level leaves the segment switched on.</summary>
    public bool hasSetupReferences;

    readonly Vector2 _xBounds = xBounds;

    /// <summary>The spawners still to run, the leftmost on top.</summary>
    Stack<InstantiateOnStart>? _queuedSpawns;
    Routine? _spawnRoutine;
    bool _hasSpawned;

    /// <summary>
    /// A subclass that returns false must call SetupReferences itself, as ProceduralLevelSegment
    /// does once its entities are awake.
    /// </summary>
    public virtual bool setupReferencesOnStart => true;

    public virtual Vector2 xBounds => _xBounds;

    protected override void Start()
    {
        if (setupReferencesOnStart)
            SetupReferences();
    }

    public void SetupLevelSpawn(LevelSpawn? spawn) => levelSpawn = spawn;

    public void SetupReferences()
    {
        sceneObject.CollectComponentsInChildren(zombies);
        sceneObject.CollectComponentsInChildren(buildings);
        sceneObject.CollectComponentsInChildren(destructibles);
        sceneObject.CollectComponentsInChildren(zombieWalls);
        hasSetupReferences = true;
    }

    public void SetSegmentActive(bool active)
    {
        // Switching the object off also ends its routine.
        sceneObject.SetActive(active);
        if (!active || _hasSpawned || _spawnRoutine is { isRunning: true })
            return;

        Log.Info($"[LevelSegment] Not Spawned. Initializing: {sceneObject.name}");
        _spawnRoutine = StartRoutine(InitializeSegment());
    }

    public IEnumerator<Wait> InitializeSegment()
    {
        // Kept between runs: if the segment is switched off with five spawners left, the next run
        // goes on with those five. The stack is filled in descending x, so spawners at 5, 20 and
        // 12 go in as 20, 12, 5 and come out as 5, 12, 20.
        _queuedSpawns ??= new(
            GetComponentsInChildren<InstantiateOnStart>(includeInactive: true)
                .OrderByDescending(spawner => spawner.sceneObject.position.X)
        );
        Log.Info($"[LevelSegment] InitializeSegment: {sceneObject.name} = {_queuedSpawns.Count}");
        while (_queuedSpawns.TryPop(out var spawner))
        {
            spawner.InstantiateObject(this);
            yield return Wait.NextFrame;
        }

        // Comes after the spawners, which may add buildings. The loop works on a copy because the
        // list can change during the waits, and a building can be gone before its turn.
        foreach (var building in buildings.ToArray())
        {
            if (!building.IsAlive())
                continue;
            building.InitializeJoints();
            yield return Wait.NextFrame;
        }
        // Set only at the very end, so a segment switched off halfway starts the routine again
        // when it is switched on.
        _hasSpawned = true;
    }

    public void AddZombie(Zombie zombie, bool checkForDuplicates) => Add(zombies, zombie, checkForDuplicates);

    public void AddBuilding(BuildingManager building, bool checkForDuplicates) =>
        Add(buildings, building, checkForDuplicates);

    public void AddDestructible(Destructible piece, bool checkForDuplicates) =>
        Add(destructibles, piece, checkForDuplicates);

    public void AddDestructibles(IEnumerable<Destructible> pieces, bool checkForDuplicates)
    {
        foreach (var piece in pieces)
            AddDestructible(piece, checkForDuplicates);
    }

    static void Add<T>(List<T> list, T item, bool checkForDuplicates)
    {
        if (!checkForDuplicates || !list.Contains(item))
            list.Add(item);
    }
}
