namespace Tumbrook.Game;

/// <summary>One menu tutorial: when and where it is due, and the pages that it shows.</summary>
public sealed class TutorialConditions : Component
{
    public enum ShowType
    {
        None,
        OnLevelUnlock,
        OnLevelComplete,
        OnEquip,
        OnSegmentsComplete,
    }

    const string PagesPrefix = "Tutorials/";

    /// <summary>The saved key that reads 1 once the tutorial is done.</summary>
    public required string key;
    public required string popupInfoPath;
    public ShowType showType = ShowType.OnLevelUnlock;
    public WeaponVariable? weaponEquip;

    /// <summary>How many levels must be unlocked or completed.</summary>
    public IntReference value = 0;
    public UIController.Screen showLocation = UIController.Screen.SagaMap;

    /// <summary>On the hub: before the chests are opened, or after.</summary>
    public bool showBeforeLootboxes = true;
    public bool hasFreeUpgrade;
    public bool hasFreeBuy;
    public WeaponType weaponToBuy = WeaponType.Cargo;

    bool _hasShownThisScene;

    /// <summary>Never with a free upgrade: the garage writes the key once the upgrade is taken.</summary>
    public bool setKeyOnClose
    {
        get => field && !hasFreeUpgrade;
        set;
    } = true;

    public bool IsKeySet() => SaveController.GetInt(key) == 1;

    public bool HasShownBefore() => IsKeySet() || _hasShownThisScene;

    public bool IsCorrectLevel() =>
        showType switch
        {
            ShowType.OnLevelUnlock => LevelController.instance.unlockedLevels.Count >= value.Value,
            ShowType.OnLevelComplete => LevelController.instance.completedLevels.Count >= value.Value,
            _ => false,
        };

    public bool WillShowTutorial() => !HasShownBefore() && IsCorrectLevel();

    /// <summary>Shows the tutorial if it is due here and now, and says whether it did.</summary>
    public bool CheckLevelConditions(bool isBeforeLootboxes, Action? onPopupClose)
    {
        if (!WillShowTutorial() || UIController.instance is not { } ui)
            return false;

        bool isOnHub = ui.currentActiveScreen == UIController.Screen.SagaMap;
        if (isOnHub && showLocation == UIController.Screen.MainGarage)
            ui.screenSagaMap.forcePlayerToGarage = true;
        if (ui.currentActiveScreen != showLocation || (isOnHub && showBeforeLootboxes != isBeforeLootboxes))
            return false;

        ShowPopup(onPopupClose);
        return true;
    }

    /// <summary>Shows the tutorial if it is about this weapon and still due, and says whether it did.</summary>
    public bool CheckWeaponConditions(WeaponVariable weapon, Action? onPopupClose)
    {
        // By type: tables read from the server give copies of the definitions that the lessons were made with.
        if (showType != ShowType.OnEquip || HasShownBefore() || weaponEquip?.weaponType != weapon.weaponType)
            return false;
        ShowPopup(onPopupClose);
        return true;
    }

    public void ShowPopup(Action? onPopupClose)
    {
        if (LoadPopupInfo() is { Length: > 0 } pages)
            ModalPopup.ShowPopupSequence(pages, () => Finish(onPopupClose));
        else
            Finish(onPopupClose);
    }

    public void ForceShowPopup(Action? onPopupClose) => ShowPopup(onPopupClose);

    public void SetAsComplete() => SaveController.SetInt(key, 1, SaveController.SaveLocation.LocalAndCloud);

    public ModalPopup.PopupInfo[]? LoadPopupInfo() => Assets.Find<ModalInfo>(PagesPrefix + popupInfoPath)?.info;

    void Finish(Action? onPopupClose)
    {
        if (setKeyOnClose)
            SetAsComplete();
        // The callback looks for the next tutorial, and must not find this one again.
        _hasShownThisScene = true;
        onPopupClose?.Invoke();
    }
}
