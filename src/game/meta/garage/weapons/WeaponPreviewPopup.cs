namespace Tumbrook.Game;

/// <summary>Plays a clip of a weapon at work.</summary>
public sealed class WeaponPreviewPopup : BasePopup
{
    /// <summary>Where a weapon's clip is filed, before its <see cref="WeaponVariable.previewVideoName"/>.</summary>
    public const string CLIP_PREFIX = "Videos/";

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
        videoLoader.resourcePath = CLIP_PREFIX + weapon.previewVideoName;
        videoLoader.SetupVideo();
        OpenPopup();
    }

    public void Hide() => ClosePopup();
}
