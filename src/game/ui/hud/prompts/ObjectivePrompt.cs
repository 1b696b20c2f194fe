/*
 * Runs each time the object is enabled: it checks that the tutorial is done and that the level has
 * a goal to announce, fills in the texts, waits for a blocking screen cover to clear, then drops
 * the banner in, holds it and lifts it out. The object switches itself off at the end, or at once
 * when there is nothing to announce. A race also runs the intro of racePrompt beside the banner's
 * own moves.
 */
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

    static IScreenCover? curtain => StateController.instance.wholeScreenTransition;

    /// <summary>
    /// One canvas height above the resting place, worked out on each read so that it follows the
    /// canvas's current size.
    /// </summary>
    Vector2 offsetPosition => _anchoredPosition + new Vector2(0, UIController.instance.canvas.uiRect.height);

    protected override void OnCreate() => _anchoredPosition = this.uiRect.anchoredPosition;

    /// <summary>
    /// TryPrepare comes before the look at the curtain, so texts and starting positions are set
    /// while the cover still hides them.
    /// </summary>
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

    /// <summary>
    /// Null stands for a goal without wording here: TryPrepare still lets a race through, but turns
    /// the banner away for the others.
    /// </summary>
    static (string title, string line)? Wording(LevelManager level)
    {
        // Both variables are set before Say looks up a text, so that this level's numbers are in
        // place by then.
        new LocalizationVariable("killGoal").value = level.killGoal.ToCommaString();
        new LocalizationVariable("cargoGoal").value = level.numCargoPickup.ToCommaString();
        return level.goal switch
        {
            // An endless hill has no finish line to promise.
            LevelGoal.Sprint when level.isInfinite => Say(
                Identifiers.GOAL_BANNER_SPRINT,
                Identifiers.GOAL_LINE_ENDLESS
            ),
            LevelGoal.Sprint => Say(Identifiers.GOAL_BANNER_SPRINT, Identifiers.GOAL_LINE_SPRINT),
            LevelGoal.PropertyDamage => Say(
                Identifiers.GOAL_BANNER_PROPERTY_DAMAGE,
                Identifiers.GOAL_LINE_PROPERTY_DAMAGE
            ),
            LevelGoal.ZombieHunter => Say(Identifiers.GOAL_BANNER_ZOMBIE_HUNTER, Identifiers.GOAL_LINE_ZOMBIE_HUNTER),
            LevelGoal.CollectCargo => Say(Identifiers.GOAL_BANNER_CARGO, Identifiers.GOAL_LINE_CARGO),
            _ => null,
        };

        static (string, string) Say(string title, string line) =>
            (GameLocalization.GetTranslation(title), GameLocalization.GetTranslation(line));
    }

    bool TryPrepare(LevelManager level)
    {
        bool isRace = level.goal == LevelGoal.Race;
        if (Wording(level) is { } wording)
            (primaryText.text, secondaryText.text) = wording;
        else if (!isRace)
            return false;

        normalPrompt.SetActive(!isRace);
        racePrompt.sceneObject.SetActive(isRace);
        // Without a chest in the level the comparison is null == false, which is false, so the
        // hint shows only for a chest that exists and is uncollected.
        optionalText.sceneObject.SetActive(
            level.GetComponentInChildren<LevelChest>(includeInactive: true)?.IsAlreadyCollected() == false
        );
        // A race banner is not lifted out of view first; its heads make the entrance instead.
        if (isRace)
            racePrompt.PrepareAnimation();
        else
            this.uiRect.anchoredPosition = offsetPosition;
        return true;
    }

    void Play()
    {
        // Keeps a later opening of the same cover from playing the banner again. After a direct
        // call from OnEnable there is nothing to remove, which does no harm.
        curtain?.EventUnblockComplete -= Play;
        if (racePrompt.sceneObject.activeSelf)
            StartRoutine(racePrompt.Intro());
        // The banner starts to leave after moveDuration + holdDuration. The race intro needs about
        // 0.9 seconds, so a shorter sum would carry it off unfinished.
        Tweens
            .Sequence(this)
            .Append(this.uiRect.TweenAnchoredMove(_anchoredPosition, moveDuration).Eased(Ease.OutBack))
            .AppendInterval(holdDuration)
            .Append(this.uiRect.TweenAnchoredMove(offsetPosition, moveDuration).Eased(Ease.InBack))
            .OnComplete(() => sceneObject.SetActive(false));
    }
}
