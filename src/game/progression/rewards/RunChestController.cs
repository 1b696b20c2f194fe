/*
 * Pickups raise currentValue through AddValue, and each Update shows the progress on the optional
 * display and then trades a full meter for a level. OnCreate must run before pickups can animate
 * the chest, since it finds the animator, and Start then empties the meter and sets the first
 * level. The level decides how many shards the chest is worth.
 */
namespace Tumbrook.Game;

/// <summary>The meter that pickups fill during a run; each time it is full, the run's chest gains a level.</summary>
public sealed class RunChestController : Component
{
    const int FirstLevelWithShards = 3;

    static readonly PerGame<RunChestController?> _instance = new();

    Animator? _chestAnimator;

    public IRunChestDisplay? chestDisplay;

    /// <summary>The meter's value of one chest level.</summary>
    public required FloatVariable levelUpValue;
    public required LocalizationVariable runChestLevelLocVariable;

    public static RunChestController? instance => _instance.Value.IsAlive() ? _instance.Value : null;

    public int level { get; set; }
    public float currentValue { get; set; }
    public float currentProgress => Math.Clamp(currentValue / levelUpValue.Value, 0, 1);

    /// <summary>
    /// Grows with the logarithm of the level: level 3 gives 7 * ln 9 - 9 = 6.38, so 6 shards, and
    /// level 4 gives 8.39, so 8.
    /// </summary>
    public static int GetNumShardRewards(int chestLevel) =>
        chestLevel < FirstLevelWithShards ? 0 : (int)MathF.Round(MathF.Max(0, 7 * MathF.Log(3 * chestLevel) - 9));

    public int GetNumShardRewards() => GetNumShardRewards(level);

    public void AddValue(float value)
    {
        if (_chestAnimator is not null && !_chestAnimator.GetBool("levellingup"))
            _chestAnimator.SetTrigger("bounce");
        chestDisplay?.collectParticle.Play();
        currentValue += value;
    }

    protected override void OnCreate()
    {
        _instance.Value = this;
        _chestAnimator = chestDisplay?.GetComponent<Animator>();
    }

    protected override void Start()
    {
        bool isRealRun =
            StateController.instance.gameState == StateController.State.GameRunning
            && !StateController.IsTutorialActive();
        currentValue = 0;
        SetLevel(isRealRun ? ILevelProgress.current!.selectedRunChestStartingLevel : 1);
    }

    protected override void Update()
    {
        chestDisplay?.SetProgress(level, currentProgress);
        // Grants one level per Update, so a large pickup levels up over several of them while
        // currentProgress stays clamped at 1.
        if (currentValue >= levelUpValue.Value)
            LevelUp();
    }

    void LevelUp()
    {
        // Subtracting keeps the surplus: 130 against a meter of 100 leaves 30.
        currentValue -= levelUpValue.Value;
        SetLevel(level + 1);
        _chestAnimator?.SetTrigger("levelup");
        _chestAnimator?.SetBool("levellingup", true);
        // Drops a bounce that AddValue requested but the animator hasn't used yet, so it can't
        // follow the level-up.
        _chestAnimator?.ResetTrigger("bounce");
    }

    void SetLevel(int newLevel)
    {
        level = newLevel;
        runChestLevelLocVariable.value = $"{level}";
    }
}
