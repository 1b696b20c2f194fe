/*
 * Asks the tutorials among its children in turn whether they are due; the first that is shows
 * itself and ends the search.
 */
namespace Tumbrook.Game;

/// <summary>Shows the first menu tutorial that is due, of those among its children.</summary>
public sealed class TutorialChecker : Component
{
    static readonly PerGame<TutorialChecker?> _instance = new();

    public static TutorialChecker instance => _instance.Value.OrNull()!;

    List<TutorialConditions> entries => GetComponentsInChildren<TutorialConditions>();

    protected override void OnCreate() => _instance.Value = this;

    /// <summary>
    /// An entry that answers false may still have set forcePlayerToGarage, so the order of the
    /// children matters.
    /// </summary>
    public bool CheckTutorials(bool isBeforeLootboxes, Action? onPopupClose) =>
        entries.Any(entry => entry.CheckLevelConditions(isBeforeLootboxes, onPopupClose));

    public bool CheckTutorials(Action? onPopupClose) => CheckTutorials(isBeforeLootboxes: false, onPopupClose);

    public bool CheckTutorials(WeaponVariable equippedWeapon, Action? onPopupClose) =>
        entries.Any(entry => entry.CheckWeaponConditions(equippedWeapon, onPopupClose));

    /// <summary>
    /// Goes by the flag alone, so tutorials already done are included.
    /// </summary>
    public TutorialConditions[] GetTutorialsWithFreeUpgrades() => [.. entries.Where(entry => entry.hasFreeUpgrade)];
}
