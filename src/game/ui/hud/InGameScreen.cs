/*
 * Sets up the HUD for a run and keeps it current. SetActive fits the goal counters, boosters and
 * minimap to the current level, and Update then polls the fuel and the passed checkpoints each
 * frame. HideHUD and ShowHUD fade the whole group. The level is read through run at each use, so
 * LevelController.instance must exist before these calls.
 */
namespace Tumbrook.Game;

/// <summary>The screen of a run, through which the rest of the game reaches the HUD's widgets.</summary>
public sealed partial class InGameScreen : UIScreen
{
    /// <summary>Real seconds.</summary>
    public const float FADE_DURATION = 0.25f;

    const float ChestPromptSeconds = 3;
    const int CheatFingers = 4;
    const float CheatHoldSeconds = 10;

    /// <summary>World units; past the finish of any level.</summary>
    const float CheatLeap = 10_000;

    /// <summary>Everything that gives way to a cinematic moment.</summary>
    public required CanvasGroup group;
    public required ComboText comboText;
    public required OnScreenPrompt onScreenPrompt;
    public required MatchWorldToCanvas bestDistanceIndicator;
    public required ControlsText controlsText;
    public required SceneObject pauseButton;
    public required SceneObject goalContainer;
    public required GoalCounter[] goalCounters;

    /// <summary>What flying damage markers aim at.</summary>
    public required UiRect objectiveText;
    public SceneObject[] demoContainers = [];

    float _cheatTimer;

    static LevelController run => LevelController.instance;

    public override void SetActive(bool animate)
    {
        base.SetActive(animate);
        SetupGoalCounters();
        SetupBoosters();
        SetupMinimap();
        pauseButton.SetActive(!StateController.IsTutorialActive());
        foreach (var overlay in demoContainers)
            overlay.SetActive(StateController.isDemoMode);
    }

    public void HideHUD() => FadeTo(0);

    public void ShowHUD() => FadeTo(1);

    /// <summary>
    /// Gives the place as a share of the display, so (0.5, 0.5) is its middle. Without a canvas it
    /// falls back to the corner (1, 1).
    /// </summary>
    public Vector2 GetGoalCounterViewport() =>
        Canvas.Of(sceneObject) is { } canvas
            ? canvas.WorldToScreen(objectiveText.position) / Display.size
            : Vector2.One;

    /// <summary>Announces the chest of a checkpoint that lies beyond the best earlier run.</summary>
    public void OnCheckpointComplete(LevelCheckpoint checkpoint)
    {
        // Tests the boulder's place and not the checkpoint's, so it relies on being called as the
        // boulder gets there.
        if (Boulder.Instance.position.X > run.bestDistanceX)
            onScreenPrompt.Show(GameLocalization.GetTranslation(Identifiers.CHEST_FOUND), ChestPromptSeconds);
    }

    /// <summary>
    /// Back at None, the warning can start again after a revival.
    /// </summary>
    protected override void Start() => run.playerReviveEvent += ClearFuelWarning;

    protected override void Update()
    {
        UpdateFuel(Boulder.Instance.motor);
        MarkPassedCheckpoints();
        if (BuildInfo.CheatsEnabled)
            UpdateSkipCheat();
    }

    void FadeTo(float alpha)
    {
        // A hide soon after a show would otherwise leave two fades pulling at one alpha.
        group.KillTweens();
        // Unscaled, so the fade also runs while Time.timeScale is 0.
        group.TweenFade(alpha, FADE_DURATION).Unscaled();
    }

    void SetupGoalCounters()
    {
        var goal = run.currentLevelManager?.goal;
        foreach (var counter in goalCounters)
            counter.sceneObject.SetActive(counter.goal == goal);
        // Without a level the goal is null and matches no counter, which hides the container too.
        if (goalCounters.All(counter => counter.goal != goal))
            goalContainer.SetActive(false);
    }

    void UpdateSkipCheat()
    {
        if (Input.fingerCount >= CheatFingers)
            _cheatTimer += Time.deltaTime;
        if (_cheatTimer < CheatHoldSeconds && !Input.WasPressed(Key.C))
            return;

        // A timer left full would repeat the leap every frame.
        _cheatTimer = 0;
        // Inactive triggers are included, so that the leap does not cost the player the weapons
        // along the way.
        var gifts = run.currentLevelManager?.GetComponentsInChildren<WeaponEquipTrigger>(includeInactive: true) ?? [];
        foreach (var gift in gifts.Where(gift => !gift.isTriggered))
            gift.TryEquipWeapon();
        Boulder.Instance.sceneObject.position += new Vector2(CheatLeap, 0);
    }
}
