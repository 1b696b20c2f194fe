namespace Tumbrook.Game;

// Telling the player when the disk will not take the save. The store keeps every change and tries again with the next.
public sealed partial class SaveController
{
    /// <summary>Seconds that the notice stays up.</summary>
    const float DiskNoticeSeconds = 5;

    bool _hasToldOfRefusal;

    void TellOnceWhileDiskRefuses()
    {
        if (!PlayerData.isDiskRefusing)
        {
            _hasToldOfRefusal = false;
            return;
        }
        if (_hasToldOfRefusal || Scene.name != GameScenes.Main || UIController.instance is not { } ui)
            return;

        _hasToldOfRefusal = true;
        Log.Warning("[SaveController] Telling the player that the disk refuses the save.");
        string notice = GameLocalization.GetTranslation(Identifiers.SAVE_REFUSED);
        ui.StartRoutine(ui.globalToastText.Show(notice, DiskNoticeSeconds));
    }
}
