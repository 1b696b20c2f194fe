namespace Tumbrook.Game;

// While the store waits on the platform, the player waits behind the blocker; a store that keeps silent is announced.
public sealed partial class UIController
{
    const float LateStoreNoticeSeconds = 3;

    IAPController? _store;
    Routine? _lateStoreNotice;

    protected override void Start()
    {
        _store = IAPController.instance.OrNull();
        _store?.EventWaiting += OnStoreWaiting;
        _store?.EventLate += OnStoreLate;
    }

    void ForgetTheStore()
    {
        _store?.EventWaiting -= OnStoreWaiting;
        _store?.EventLate -= OnStoreLate;
    }

    void OnStoreWaiting(bool isWaiting)
    {
        if (isWaiting)
            BlockInput(showLoading: true);
        else
            UnblockInput();
    }

    void OnStoreLate(string notice)
    {
        if (_lateStoreNotice is { isRunning: true })
            return;
        _lateStoreNotice = StartRoutine(globalToastText.Show(notice, LateStoreNoticeSeconds));
    }
}
