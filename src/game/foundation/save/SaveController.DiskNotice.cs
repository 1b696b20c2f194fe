namespace Tumbrook.Game;

// Telling the player when the disk will not take the save. The store keeps every change and tries again with the next.
public sealed partial class SaveController
{
    /// <summary>Seconds that the notice stays up.</summary>
    const float DiskNoticeSeconds = 5;

    static readonly PerGame<Action<string, float>?> _eventNotice = new();

    bool _hasToldOfRefusal;

    /// <summary>A notice for the player, in their language, and the seconds it stays up. The screens show it.</summary>
    public static event Action<string, float>? EventNotice
    {
        add => _eventNotice.Value += value;
        remove => _eventNotice.Value -= value;
    }

    void TellOnceWhileDiskRefuses()
    {
        if (!PlayerData.isDiskRefusing)
        {
            _hasToldOfRefusal = false;
            return;
        }
        if (_hasToldOfRefusal || Scene.name != GameScenes.Main || _eventNotice.Value is not { } tell)
            return;

        _hasToldOfRefusal = true;
        Log.Warning("[SaveController] Telling the player that the disk refuses the save.");
        string notice = GameLocalization.GetTranslation(Identifiers.SAVE_REFUSED);
        tell(notice, DiskNoticeSeconds);
    }
}
