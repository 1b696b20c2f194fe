namespace Tumbrook.Game;

/// <summary>Plays a clip of a weapon at work.</summary>
public sealed class WeaponPreviewPopup : BasePopup
{
    public required VideoLoader videoLoader;
    public required Image weaponShadowBG;
    public required Image weaponBG;
    public required Image weaponIcon;
    public required LocalizationVariable weaponNameLocVariable;

    public void Show(Action? onClose, WeaponVariable weapon)
    {
        _onClose = onClose;
        weaponShadowBG.sprite = weaponBG.sprite = weapon.GetInventoryContainer(1);
        weaponIcon.sprite = weapon.GetInventoryIcon(1);
        weaponNameLocVariable.value = weapon.itemName;
        videoLoader.resourcePath = "Videos/" + weapon.previewVideoName;
        videoLoader.SetupVideo();
        OpenPopup();
    }

    public void Hide() => ClosePopup();
}
