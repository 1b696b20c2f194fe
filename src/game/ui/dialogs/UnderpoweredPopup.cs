namespace Tumbrook.Game;

/// <summary>Warns before a run that some of the mounted weapons are too weak for it.</summary>
public sealed class UnderpoweredPopup : BasePopup
{
    public required SceneObject weaponListContainer;

    /// <summary>Has a child image named "WeaponIcon".</summary>
    public required Template weaponTemplate;

    SceneObject[] _weaponIcons = [];
    bool _didContinue;
    Action<bool>? _onCloseStatus;

    // The run starts next, and nothing should be pressed until it does.
    protected override bool _disableBlockerOnHide => !_didContinue;

    public void Show(Action<bool>? onCloseStatus) =>
        Show(Inventory.activeInventory.GetUnderpoweredEquippedWeapons(), onCloseStatus);

    public void Show(IReadOnlyList<Weapon>? weapons, Action<bool>? onCloseStatus)
    {
        if (weapons is not { Count: > 0 })
        {
            // A popup is in view from its creation.
            sceneObject.SetActive(false);
            onCloseStatus?.Invoke(true);
            return;
        }

        _onCloseStatus = onCloseStatus;
        _didContinue = false;
        foreach (var entry in _weaponIcons)
            entry.Destroy();
        _weaponIcons = [.. weapons.Select(AddEntry)];
        OpenPopup();
    }

    public void Continue() => Answer(didContinue: true);

    public void Cancel() => Answer(didContinue: false);

    void Answer(bool didContinue)
    {
        _didContinue = didContinue;
        _onCloseStatus?.Invoke(didContinue);
        ClosePopup();
    }

    SceneObject AddEntry(Weapon weapon)
    {
        var entry = weaponTemplate.Spawn(weaponListContainer);
        entry.FindDeepChild("WeaponIcon")?.RequireComponent<Image>().sprite = weapon.GetInventoryIcon();
        entry.SetActive(true);
        return entry;
    }
}
