namespace Tumbrook.Game;

/// <summary>
/// The hub's scenery: one hill for each area, the levels on them, the borders between areas, a barrier before the
/// first locked one, the crates of the drop-off levels, and the camera that the player drags along it all.
/// </summary>
public sealed partial class SagaHill : Component
{
    static readonly PerGame<SagaHill?> _instance = new();

    public required MoveableCamera moveableCamera;

    /// <summary>One a level, in level order.</summary>
    public required SagaLevelReference[] levelReferences;

    /// <summary>One an area.</summary>
    public required HillReference[] hills;

    public required SpriteRenderer sky;
    public required SpriteRenderer skyTransition;

    /// <summary>Spawned beside itself, at the first border that leads to a locked level.</summary>
    public required Template blockerTemplate;
    public required SceneObject blockerParent;
    public required float blockerCenterOffset;
    public required float blockerLevelOffset;

    /// <summary>The borders, one for each level that ends an area, in order.</summary>
    public required SpriteRenderer[] lineSprites;

    /// <summary>One a drop-off level, in level order.</summary>
    public required List<CargoDrop> cargoDrops;
    public required Template nextAreaParticles;

    /// <summary>How far above the path the camera looks, as a share of its half height.</summary>
    public required float topPaddingViewport;
    public required float leftPadding;
    public required float rightPadding;
    public required float rightMostPadding;
    public required Vector2 mouseDeceleration;
    public required Vector2 elasticAcceleration;
    public required float minMouseVY;

    LevelNode[] _branchLevels = [];
    LevelNode[] _mergeLevels = [];
    readonly List<SpriteRenderer> _blockers = [];
    readonly List<int> _blockerLevels = [];
    bool _hasCargoInitialized;
    int _currentHillIndex = -1;
    bool _isTransitioning;

    public event Action<int>? EventFocusedLevelChange;

    /// <summary>The level nearest the middle of the view has changed, locked or not; its index comes along.</summary>
    public event Action<int>? EventLevelInViewChange;

    public static SagaHill? instance => _instance.Value.OrNull();

    public Camera camera => moveableCamera.camera;
    public LineReference[] lines { get; private set; } = [];
    public bool isSpawnedObjects { get; private set; }
    public bool canSnapBack { get; set; }
    public int focusedLevelIndex => _focusedLevelIndex;

    /// <summary>The index of the level nearest the middle of the view, which may be one still locked.</summary>
    public int levelInView { get; private set; } = -1;

    static LevelController levels => LevelController.instance;

    protected override void OnCreate()
    {
        _instance.Value = this;
        // The hills are scenery: nothing rolls on them.
        foreach (var ground in GetComponentsInChildren<SplineTerrain>(includeInactive: true))
            ground.autoUpdateCollider = false;
    }

    public void Setup()
    {
        foreach (var reference in levelReferences)
            reference.Setup(levelReferences);
        _topPadding = topPaddingViewport * camera.orthographicSize;

        var set = levels.mainLevelSet;
        if (!isSpawnedObjects)
        {
            List<LineReference> made = [];
            for (int level = 1; level <= set.GetLevelCount(); level++)
            {
                if (!set.IsBranchLevel(level) || made.Count >= lineSprites.Length)
                    continue;
                var line = lineSprites[made.Count];
                line.sortingOrder = SortingOrderAfter(level) - 1;
                line.sceneObject.SetActive(true);
                made.Add(new LineReference(line.sceneObject, levels.IsLevelCompleted(level)));
            }
            lines = [.. made];
            isSpawnedObjects = true;
        }

        _branchLevels = [.. set.GetBranchLevels()];
        _mergeLevels = [.. set.GetMergeLevels()];
        UpdateDisplay();

        int focused = levels.selectedLevelIndex >= 0 ? levels.selectedLevelIndex : levels.lastUnlockedLevelNumber - 1;
        _focusedLevelIndex = _focusedBranchIndex = Math.Clamp(focused, 0, levelReferences.Length - 1);
        var spot = levelReferences[_focusedLevelIndex].sceneObject.position;
        PlaceCamera(spot.X, spot.Y + _topPadding);
    }

    /// <summary>Brings the crates, the camera's limits and the barrier up to date with the player's progress.</summary>
    public void UpdateDisplay()
    {
        SetDeliveredCrates();
        UpdateCameraLimits();
        UpdateBlocker();
    }

    /// <summary>The level markers nearest the camera, nearest first.</summary>
    public SagaLevelReference[] GetCenteredReferences(int count)
    {
        var eye = moveableCamera.unmodifiedPosition;
        return
        [
            .. levelReferences
                .OrderBy(reference => Vector2.DistanceSquared(reference.sceneObject.position, eye))
                .Take(count),
        ];
    }

    public IEnumerator<Wait> MoveBlocker()
    {
        int entry = _blockerLevels.FindIndex(level => level > 0 && levels.IsLevelUnlocked(level));
        if (entry >= 0)
        {
            var blocker = _blockers[entry];
            blocker.TweenFade(0, 1).OnComplete(() => blocker.sceneObject.SetActive(false));
            SoundManager.PlaySound("blockerswipe");
            _blockerLevels[entry] = -1;
        }
        yield return Wait.NextFrame;
    }

    public IEnumerator<Wait> PlayNewAreaParticles(int levelIndex)
    {
        var spot = levelReferences[levelIndex].sceneObject.position;
        for (int k = 0; k < 10; k++)
        {
            var burst = nextAreaParticles.Spawn(sceneObject);
            burst.position = new(spot.X - 15 + 30f * k / 9, spot.Y - 2);
            burst.localRotation += Rng.Range(-30f, 30f);
        }
        yield return Wait.Seconds(1);
    }

    public IEnumerator<Wait> DropCargo(int levelIndex)
    {
        var set = levels.mainLevelSet;
        if (!set.levels[levelIndex].isCargoDropoff)
        {
            yield return Wait.NextFrame;
            yield break;
        }
        int crate = set.levels.Take(levelIndex).Count(level => level.isCargoDropoff);
        if (crate < cargoDrops.Count)
            yield return Wait.For(cargoDrops[crate].PlayDropCargoAnimation());
    }

    protected override void OnDestroy()
    {
        if (_instance.Value == this)
            _instance.Value = null;
    }

    /// <summary>The drawing order of the ground that follows a level.</summary>
    int SortingOrderAfter(int level)
    {
        int[] next = levels.mainLevelSet.nodes[level - 1].next;
        return next.Length == 0
            ? int.MinValue
            : next.Max(after => hills[levelReferences[after - 1].hillIndex].sortingOrder);
    }

    void SetDeliveredCrates()
    {
        var set = levels.mainLevelSet;
        int crate = 0;
        for (int i = 0; i < set.GetLevelCount(); i++)
        {
            if (!set.levels[i].isCargoDropoff)
                continue;
            if (!_hasCargoInitialized && i <= levels.lastUnlockedLevelNumber - 1 && crate < cargoDrops.Count)
                cargoDrops[crate].SetDropped();
            crate++;
        }
        _hasCargoInitialized = true;
    }

    void UpdateCameraLimits()
    {
        var set = levels.mainLevelSet;
        var area = set.GetLevelsInArea(_focusedLevelIndex + 1);
        float rightEdge;
        if (levels.IsLevelCompleted(area[^1]))
        {
            var open = set.GetBranchMergeLevelsAfter(_focusedLevelIndex + 1)
                .Where(node => !levels.IsLevelCompleted(node.levelNumber))
                .Select(node => XOf(node.levelIndex))
                .ToList();
            rightEdge = open.Count > 0 ? open.Min() : float.PositiveInfinity;
        }
        else
        {
            rightEdge = XOf(area[^1] - 1);
        }

        float left = XOf(0) + leftPadding;
        _softCameraLimits = new(left, rightEdge + rightPadding);
        _hardCameraLimits = _tempSoftCameraLimits = new(left, XOf(levelReferences.Length - 1) + rightMostPadding);
    }

    void UpdateBlocker()
    {
        var barrier = _branchLevels
            .Concat(_mergeLevels)
            .FirstOrDefault(node => node.next.Length > 0 && !levels.IsLevelUnlocked(node.next[0]));
        if (barrier is null)
            return;
        if (_blockers.Count > 0)
        {
            _blockerLevels[0] = barrier.levelNumber;
            return;
        }

        var blocker = blockerTemplate.Spawn(blockerParent).RequireComponent<SpriteRenderer>();
        blocker.sortingOrder = SortingOrderAfter(barrier.levelNumber) + 1;
        blocker.sceneObject.position = BlockerPosition(barrier.levelNumber, isAfter: barrier.previous.Length < 2);
        blocker.sceneObject.SetActive(true);
        _blockers.Add(blocker);
        _blockerLevels.Add(barrier.levelNumber);
    }

    Vector2 BlockerPosition(int level, bool isAfter)
    {
        if (level - 1 < lineSprites.Length)
            return lineSprites[level - 1].sceneObject.position + new Vector2(blockerCenterOffset, 0);
        float offset = isAfter ? blockerCenterOffset + blockerLevelOffset : blockerCenterOffset - blockerLevelOffset;
        return levelReferences[level - 1].sceneObject.position + new Vector2(offset, 0);
    }

    float XOf(int levelIndex) => levelReferences[levelIndex].sceneObject.position.X;
}
