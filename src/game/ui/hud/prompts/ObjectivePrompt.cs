namespace Tumbrook.Game;

/// <summary>The banner that drops in as a level begins, to name its goal.</summary>
public sealed class ObjectivePrompt : Component
{
    public required Text primaryText;
    public required Text secondaryText;

    /// <summary>Hints at a hidden chest.</summary>
    public required Text optionalText;
    public required SceneObject normalPrompt;
    public required RaceObjectivePrompt racePrompt;

    // Seconds of game time.
    public required float moveDuration;
    public required float holdDuration;

    Vector2 _anchoredPosition;

    static WholeScreenTransition? curtain => StateController.instance.wholeScreenTransition;

    Vector2 offsetPosition => _anchoredPosition + new Vector2(0, UIController.instance.canvas.uiRect.height);

    protected override void OnCreate() => _anchoredPosition = this.uiRect.anchoredPosition;

    protected override void OnEnable()
    {
        bool hasFinishedTutorial = StateController.GetTutorialState() == StateController.TutorialState.Done;
        if (!hasFinishedTutorial || LevelController.instance.currentLevelManager is not { } level || !TryPrepare(level))
            sceneObject.SetActive(false);
        else if (curtain is { isBlocking: true } closed)
            closed.EventUnblockComplete += Play;
        else
            Play();
    }

    // The banners' words are the same in every language.
    static (string title, string line)? Wording(LevelManager level) =>
        level.goal switch
        {
            // An endless hill has no finish line to promise.
            LevelGoal.Sprint when level.isInfinite => ("SPRINT", "GOAL: Roll as far as you can"),
            LevelGoal.Sprint => ("SPRINT", "GOAL: Reach the finish line"),
            LevelGoal.PropertyDamage => ("PROPERTY DAMAGE", "GOAL: Destroy Buildings"),
            LevelGoal.ZombieHunter => ("ZOMBIE HUNTER", $"GOAL: Squish {level.killGoal} zombies"),
            LevelGoal.CollectCargo => ("CARGO PICKUP", $"GOAL: Collect {level.numCargoPickup} cargo crates"),
            _ => null,
        };

    bool TryPrepare(LevelManager level)
    {
        bool isRace = level.goal == LevelGoal.Race;
        if (Wording(level) is { } wording)
            (primaryText.text, secondaryText.text) = wording;
        else if (!isRace)
            return false;

        normalPrompt.SetActive(!isRace);
        racePrompt.sceneObject.SetActive(isRace);
        optionalText.sceneObject.SetActive(
            level.GetComponentInChildren<LevelChest>(includeInactive: true)?.IsAlreadyCollected() == false
        );
        if (isRace)
            racePrompt.PrepareAnimation();
        else
            this.uiRect.anchoredPosition = offsetPosition;
        return true;
    }

    void Play()
    {
        curtain?.EventUnblockComplete -= Play;
        if (racePrompt.sceneObject.activeSelf)
            StartRoutine(racePrompt.Intro());
        Tweens
            .Sequence(this)
            .Append(this.uiRect.TweenAnchoredMove(_anchoredPosition, moveDuration).Eased(Ease.OutBack))
            .AppendInterval(holdDuration)
            .Append(this.uiRect.TweenAnchoredMove(offsetPosition, moveDuration).Eased(Ease.InBack))
            .OnComplete(() => sceneObject.SetActive(false));
    }
}
