/*
 * Sets up a level when it is created, then follows the boulder's x each frame to switch segments
 * on and off and to drop those left far behind. OnCreate settles the game level before Initialize,
 * which reads its spawns to tune the segments. Start picks the scenery and gathers the cargo
 * pickups; Update also tracks the race position and celebrates a beaten best distance. The
 * enumerables join the lists held by segments with the level's global ones, so objects outside any
 * segment are found too.
 */
namespace Tumbrook.Game;

/// <summary>The root of a level: its goal, its look and its parts, of which it keeps only those near the boulder switched on.</summary>
public partial class LevelManager : Component
{
    /// <summary>
    /// Numbered from 1: the sky takes the number less one, while debris and parallax take it
    /// unchanged.
    /// </summary>
    public enum Theme
    {
        Snow = 1,
        SnowSunset,
        GreenHills,
        Scrapyard,
        GreenIceHills,
        CherryBlossoms,
        SandyDesert,
        Lava,
    }

    /// <summary>World units beyond its bounds within which a segment is live.</summary>
    public const float LEVEL_BOUNDS_CHECK_EXTENSION = 10;

    /// <summary>World units past its right bound at which a segment is dropped.</summary>
    public const float LEVEL_BOUNDS_DESTROY_DISTANCE = 100;

    public Theme theme = Theme.Snow;
    public Sprite? skySprite;
    public float doomwallSpeedMod = 1;
    public float fuelConsumptionMod = 1;

    /// <summary>In order along x; a dropped segment leaves a gap.</summary>
    public LevelSegment?[] segments = [];
    public LevelCheckpoint[] checkpoints = [];
    public SpawnPoint[] spawnPoints = [];

    /// <summary>Null on an endless level.</summary>
    public SceneObject? finishLine;
    public Color mapColor = Color.White;
    public readonly MapInfo mapInfo = new();

    public readonly List<Zombie> globalZombies = [];
    public readonly List<BuildingManager> globalBuildings = [];
    public readonly List<Destructible> globalDestructibles = [];

    public GameLevel? gameLevel;
    public bool isInitialized;

    bool _hasExceededBestDistance;

    public event Action? EventInitialize;

    public virtual bool isInfinite => false;

    public virtual bool canDestroySegmentsOnOptimize => true;

    /// <summary>
    /// Needs at least one spawn point; the first one is mark 0, from which progress is measured.
    /// </summary>
    public SceneObject startPoint => spawnPoints[0].sceneObject;

    protected static float boulderX => LevelController.boulder.position.X;

    protected override void OnCreate()
    {
        GetComponentInChildren<SplineTerrain>()?.autoUpdateCollider = false;
        LoadGameLevel();
        Initialize();
    }

    /// <summary>
    /// A game level assigned beforehand is kept; only a missing one is taken from the controller's
    /// selection.
    /// </summary>
    [System.Diagnostics.CodeAnalysis.MemberNotNull(nameof(gameLevel))]
    public void LoadGameLevel() => gameLevel ??= LevelController.instance.selectedGameLevel;

    public virtual void Initialize()
    {
        if (isInitialized)
            return;

        SkyController.instance?.SetSky((int)theme - 1);
        for (int i = 0; i < checkpoints.Length; i++)
        {
            checkpoints[i].SetupCheckpoint(i);
            LiftOutOfSegment(checkpoints[i]);
        }
        // Segment i takes spawn i, so the order of both lists matters; a segment beyond the last
        // spawn is given null.
        for (int i = 0; i < segments.Length; i++)
            segments[i]?.SetupLevelSpawn(gameLevel?.spawns.ElementAtOrDefault(i));
        foreach (var point in spawnPoints)
            LiftOutOfSegment(point);

        // Set before the event, so a handler that calls Initialize again returns at once instead
        // of repeating the setup.
        isInitialized = true;
        EventInitialize?.Invoke();
    }

    protected override void Start()
    {
        LevelController.boulder.DebrisColour((int)theme);
        var parallax = ParallaxManager.Instance ?? Scene.FindObject("ParallaxManager")?.GetComponent<ParallaxManager>();
        parallax?.InstantiateParallax((int)theme);
        GetPickupReferences();
        // With a best distance of -999 or less the flag starts out true, and passing the line sets
        // off no fireworks.
        _hasExceededBestDistance = LevelController.instance.bestDistanceX <= -999;
    }

    protected override void Update()
    {
        if (isRace)
            TrackPolePosition();
        MoveSegmentWindow(boulderX);

        if (
            !_hasExceededBestDistance
            && boulderX > LevelController.instance.bestDistanceX
            && LevelController.instance.bestScoreLine is { } line
        )
        {
            SpawnBestDistanceFireworks(line.position);
            _hasExceededBestDistance = true;
        }
    }

    /// <summary>
    /// A segment with bounds 100 to 200 is on while x lies between 90 and 210, and dropped once x
    /// passes 300 if the level allows dropping.
    /// </summary>
    void MoveSegmentWindow(float x)
    {
        foreach (var segment in segments)
        {
            if (!segment.IsAlive() || !segment.hasSetupReferences)
                continue;

            var (left, right) = (segment.xBounds.X, segment.xBounds.Y);
            if (canDestroySegmentsOnOptimize && x > right + LEVEL_BOUNDS_DESTROY_DISTANCE)
                DestroySegment(segment);
            else
                segment.SetSegmentActive(
                    x > left - LEVEL_BOUNDS_CHECK_EXTENSION && x < right + LEVEL_BOUNDS_CHECK_EXTENSION
                );
        }
    }

    public void DestroySegment(LevelSegment segment)
    {
        // Emptying the slot instead of shortening the array keeps the other segments' indexes and
        // lets the loop in MoveSegmentWindow go on. The segment must be in the array, as an index
        // of -1 would throw.
        segments[Array.IndexOf(segments, segment)] = null;
        segment.sceneObject.Destroy();
    }

    public LevelObjects<Zombie> GetZombieEnumerable() => new(this, static segment => segment.zombies, globalZombies);

    public LevelObjects<BuildingManager> GetBuildingsEnumerable() =>
        new(this, static segment => segment.buildings, globalBuildings);

    public LevelObjects<Destructible> GetDestructiblesEnumerable() =>
        new(this, static segment => segment.destructibles, globalDestructibles);

    /// <summary>
    /// Walls have no global list; the enumerator passes over the null and ends.
    /// </summary>
    public LevelObjects<ZombieWall> GetZombieWallEnumerable() => new(this, static segment => segment.zombieWalls, null);

    public void DisableAllZombies()
    {
        // Includes zombies in switched-off segments, which GetZombieEnumerable passes over.
        // Working on a copy lets the lists change while zombies are being switched off.
        foreach (var zombie in segments.SelectMany(segment => segment?.zombies ?? []).Concat(globalZombies).ToList())
        {
            if (zombie.IsAlive())
                zombie.sceneObject.SetActive(false);
        }
    }

    // Markers must outlast the switching of segments.
    void LiftOutOfSegment(Component marker)
    {
        // The search includes inactive parents, so a marker is also lifted out of a segment that
        // is already off.
        if (marker.GetComponentInParent<LevelSegment>(includeInactive: true) != null)
            marker.sceneObject.SetParent(sceneObject);
    }
}
