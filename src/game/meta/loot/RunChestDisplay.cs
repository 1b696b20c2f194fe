namespace Tumbrook.Game;

/// <summary>The HUD's meter of the run chest: its level, and how far it is from the next.</summary>
public sealed class RunChestDisplay : Component, IRunChestDisplay
{
    public required MovableParentMask fillMask;
    public required Text levelText;
    public required ParticleSystem collectParticle;
    public required LocalizationVariable levelVariable;

    int? _shownLevel;

    ParticleSystem IRunChestDisplay.collectParticle => collectParticle;

    public static string LevelLabel(LocalizationVariable variable, int level)
    {
        variable.value = $"{level}";
        return $"<size=65%>{GameLocalization.GetTranslation(Identifiers.CHEST_LEVEL)}</size>";
    }

    public void SetProgress(int level, float progress)
    {
        if (level != _shownLevel)
            levelText.text = LevelLabel(levelVariable, level);
        _shownLevel = level;
        fillMask.fillAmount = progress;
    }

    /// <summary>Called by the level-up clip at its end.</summary>
    public void FinishedLevellingUp() => RequireComponent<Animator>().SetBool("levellingup", false);

    protected override void OnCreate()
    {
        if (StateController.IsTutorialActive())
            sceneObject.SetActive(false);
    }
}
