namespace Tumbrook.Game;

/// <summary>Opens a paged lesson when the boulder rolls in, on a level that is still the frontier.</summary>
/// <param name="forceWeaponType">With <paramref name="forceActivateWeapon"/>, time stays stopped after the lesson until this weapon's button is pressed.</param>
public sealed class ModalTrigger(
    ModalPopup.PopupInfo[] info,
    float level,
    bool stopTimeOnPopup,
    bool forceActivateWeapon = false,
    WeaponType forceWeaponType = default,
    bool forceCooldown = true
) : Component
{
    bool _hasShown;

    protected override void OnTriggerEnter(Collider other)
    {
        if (level == LevelController.instance.lastUnlockedLevelNumber && other.GetComponentInParent<IRoller>() != null)
            ForceTrigger();
    }

    public void ForceTrigger()
    {
        if (_hasShown)
            return;
        _hasShown = true;

        ModalPopup.ShowPopupSequence(info, OnClosePopup);
        if (!stopTimeOnPopup)
            return;
        SlowMoController.instance.StopTime();
        LevelController.boulder?.MuteEngine(true);
    }

    public void OnClosePopup()
    {
        if (!stopTimeOnPopup)
            return;
        if (forceActivateWeapon && LevelController.controls is { } controls)
        {
            controls.OpenVignette(forceWeaponType, forceCooldown);
            return;
        }
        SlowMoController.instance.ResumeTime(false);
        Time.timeScale = 1;
    }
}
