/*
 * Runs a restore behind the input blocker and turns the store's answer into a message. OnClick
 * listens before it calls Restore; OnComplete or OnFail passes a text id to Report, which stops
 * listening, shows the message and frees the input. GiveUpWaiting frees it if no answer has come
 * in time.
 */
namespace Tumbrook.Game;

/// <summary>Asks the store for everything that the player owns, and says how that went.</summary>
public sealed class IAPRestoreButton : BaseButton
{
    /// <summary>Seconds after which input is freed although no answer has come.</summary>
    public int restoreTimeout = 60;

    bool _isRestoring;

    public override void OnClick()
    {
        base.OnClick();
        this.CallInSeconds(restoreTimeout, GiveUpWaiting);
        UIController.instance.BlockInput(true, GameLocalization.GetTranslation(Identifiers.RESTORE_DURATION_NOTICE));
        // Detaches the handlers of an earlier click, so that one answer is not reported twice.
        StopListening();
        _isRestoring = true;
        IAPController.instance.EventRestoreComplete += OnComplete;
        IAPController.instance.EventRestoreFail += OnFail;
        IAPController.instance.Restore();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        StopListening();
    }

    void GiveUpWaiting()
    {
        // Only the blocker goes; the handlers stay, so a late answer is still reported.
        if (_isRestoring)
            UIController.instance.UnblockInput();
    }

    void OnComplete(int count) =>
        Report(count > 0 ? Identifiers.RESTORE_PURCHASE_CONFIRM : Identifiers.RESTORE_PURCHASE_EMPTY);

    /// <summary>
    /// A failure in which at least one purchase succeeded is reported as incomplete, not failed.
    /// </summary>
    void OnFail(RestoreOperation restore) =>
        Report(
            restore.purchases.Any(purchase => purchase.operation.isSuccessful)
                ? Identifiers.RESTORE_PURCHASE_INCOMPLETE
                : Identifiers.RESTORE_PURCHASE_FAILED
        );

    void Report(string messageId)
    {
        StopListening();
        PopupController.instance.genericTextPopup.Show(
            GameLocalization.GetTranslation(Identifiers.IAP_RESTORE_PURCHASES),
            GameLocalization.GetTranslation(messageId)
        );
        // By the next frame the event's other handlers have run, so the redraw sees their changes.
        this.CallNextFrame(() =>
        {
            UIController.instance.UnblockInput();
            sceneObject.GetComponentInParent<IAPPopup>()?.UpdateAllButtonStates();
        });
    }

    void StopListening()
    {
        _isRestoring = false;
        IAPController.instance?.EventRestoreComplete -= OnComplete;
        IAPController.instance?.EventRestoreFail -= OnFail;
    }
}
