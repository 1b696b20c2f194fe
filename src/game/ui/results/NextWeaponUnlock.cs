/*
 * Compares the selected level with the main set's weapon levels, then either hides its own object
 * or fills in the bar, the weapon's picture and a line of text chosen by the levels left.
 */
namespace Tumbrook.Game;

/// <summary>Tells how many levels are left until the next new weapon.</summary>
public sealed class NextWeaponUnlock : Component
{
    const float PulseScale = 1.05f;
    const float PulseSeconds = 0.2f;

    public required Text text;
    public required Image weaponImage;
    public required Image progressBar;

    /// <summary>Shows the panel only after the player's furthest level, and while a new weapon is still to come.</summary>
    public void Show()
    {
        var run = LevelController.instance;
        int level = run.selectedLevelNumber;
        var unlocks = run.mainLevelSet.GetNewWeaponLevels();
        // Takes the first match, so the list must be in rising level order for that to be the
        // nearest weapon; -1 means that none is left.
        int next = Array.FindIndex(unlocks, unlock => unlock.levelNumber > level);
        sceneObject.SetActive(
            next >= 0 && level == run.lastUnlockedLevelNumber && level == run.lastCompletedLevelNumber
        );
        if (!sceneObject.activeSelf)
            return;

        var (unlockLevel, weaponIndex) = unlocks[next];
        int previousLevel = next > 0 ? unlocks[next - 1].levelNumber : 1;
        // With level 4 selected, the last weapon at 2 and the next at 7, 2 levels remain and the
        // bar stands at 1 - 2/5 = 0.6. A weapon on the very next level gives 0 and a full bar.
        int remaining = unlockLevel - level - 1;
        progressBar.fillAmount = 1 - Maths.Clamp01((float)remaining / Math.Max(1, unlockLevel - previousLevel));
        weaponImage.sprite = WeaponController.GetWeapon(weaponIndex)?.inventoryIcon;
        new LocalizationVariable("levelsLeft").value = remaining.ToCommaString();
        text.text = GameLocalization.GetTranslation(
            remaining switch
            {
                <= 0 => Identifiers.NEXT_WEAPON_NOW,
                1 => Identifiers.NEXT_WEAPON_NEXT_LEVEL,
                _ => Identifiers.NEXT_WEAPON_IN_LEVELS,
            }
        );
        if (remaining <= 0)
            text.sceneObject.TweenScale(PulseScale, PulseSeconds).Looped(Tween.Endless, LoopType.Yoyo);
    }
}
