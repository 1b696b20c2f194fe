namespace Tumbrook.Game;

/// <summary>A card that can be filled for any product of its kind.</summary>
public interface IIAPContainer
{
    IAPButton iapButton { get; }

    void SetGameItem(string gameItemID);
}

/// <summary>The card that sells a weapon's galaxy tier.</summary>
public sealed class GalaxyWeaponIAP : Component, IIAPContainer
{
    public required Text weaponTitle;
    public required Image weaponIcon;
    public required IAPButton button;

    public IAPButton iapButton => button;
    public WeaponVariable? weaponVariable { get; private set; }

    public void SetGameItem(string gameItemID)
    {
        weaponVariable = WeaponController.instance.GetWeaponFromGalaxyIAPId(gameItemID);
        if (weaponVariable is null)
        {
            Log.Error("Weapon variable is null for " + gameItemID);
            return;
        }
        weaponTitle.text = weaponVariable.itemName;
        weaponIcon.sprite = weaponVariable.GetInventoryIcon(weaponVariable.GetMaxTier());
        button.gameItemID = gameItemID;
        button.Setup();
    }
}
