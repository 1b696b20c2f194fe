/*
 * Shows one stat on a card and passes clicks on it to the stat info popup. SetStat stores the stat
 * before it calls SetHighlighted, which picks the colour and icon from it. SetHighlighted can also
 * be called alone to change just the selection. Until a stat is set, a click opens nothing.
 */
namespace Tumbrook.Game;

/// <summary>The card of one stat, with its level and what could raise it.</summary>
public sealed class MachineStatDisplay : BaseButton
{
    public required MachineStatVariable.StatType statType;
    public required Image icon;
    public required Text titleText;
    public required Text levelText;
    public required SceneObject selectedLook;
    public required Color selectedTextColor;
    public required Color maxLevelTextColor;
    public required SceneObject upgradeViolator;
    public required SceneObject freeViolator;

    // Call attention to the fuel after a run that ended with an empty tank.
    public required CallToActionAnimator rotateAnimator;
    public required CallToActionAnimator scaleAnimator;

    Color? _defaultTextColor;
    bool _isHighlighted;

    public MachineStatVariable? stat { get; private set; }

    public void SetStat(MachineStatVariable shown, bool hasFreeUpgrade)
    {
        stat = shown;
        titleText.text = shown.shortStatName;
        levelText.text = $"<size=50%>{GarageText.Of(Identifiers.LVL_LV_LABEL)}</size> {shown.currentLevel}";
        // Keeps the selection as it was, but applies the colour and icon of the new stat.
        SetHighlighted(_isHighlighted);

        // Assigned either way, so the next SetStat after the condition has passed turns both
        // animators off.
        rotateAnimator.enabled = scaleAnimator.enabled =
            statType == MachineStatVariable.StatType.Fuel
            && StateController.didLoseLastGame
            && LevelController.instance.deathFuelLevel <= 0;
        freeViolator.SetActive(hasFreeUpgrade);
        // A free upgrade hides this badge, so the two never show together. Having exactly the cost
        // is enough: 100 coins for a cost of 100 lights it.
        upgradeViolator.SetActive(
            !hasFreeUpgrade && !shown.isMaxLevel && CoinsController.instance.activeCoins.Get() >= shown.nextUpgradeCost
        );
    }

    public void SetHighlighted(bool isOn)
    {
        _isHighlighted = isOn;
        // Read once, before the first change of colour; a later read could pick up the selected or
        // maximum-level colour instead.
        _defaultTextColor ??= levelText.color;
        selectedLook.SetActive(isOn);
        // Selection takes precedence over the maximum-level colour.
        levelText.color =
            isOn ? selectedTextColor
            : stat is { isMaxLevel: true } ? maxLevelTextColor
            : _defaultTextColor.Value;
        icon.sprite = StateController.isEventMode
            ? (isOn ? stat?.eventIconSelected : stat?.eventIcon)
            : (isOn ? stat?.selectedIcon : stat?.icon);
    }

    public void Pulse() => sceneObject.Pulse();

    public override void OnClick()
    {
        base.OnClick();
        if (stat is not null)
            this.garage.machineStatInfoPopup.SetInfo(stat);
    }
}
