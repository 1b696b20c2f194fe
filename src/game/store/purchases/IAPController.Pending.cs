/*
 * Offers the ends of a resume and of a restore as two plain events, raised on success and failure
 * alike. Resume handlers attach directly to both resume events; restore handlers go through
 * _restoreEnded, because those events carry arguments that an Action cannot take.
 */
namespace Tumbrook.Game;

// The open purchases of an earlier launch, in the words of the state controller that has them finished.
public sealed partial class IAPController : IPendingPurchases
{
    Action? _restoreEnded;

    event Action? IPendingPurchases.resumeEnded
    {
        add
        {
            EventResumeComplete += value;
            EventResumeFail += value;
        }
        remove
        {
            EventResumeComplete -= value;
            EventResumeFail -= value;
        }
    }

    event Action? IPendingPurchases.restoreEnded
    {
        add
        {
            // The relays are attached with the first handler only; attaching them for each would
            // call every handler several times per restore.
            if (_restoreEnded is null)
            {
                EventRestoreComplete += OnRestoreEnded;
                EventRestoreFail += OnRestoreEnded;
            }
            _restoreEnded += value;
        }
        remove
        {
            _restoreEnded -= value;
            if (_restoreEnded is null)
            {
                EventRestoreComplete -= OnRestoreEnded;
                EventRestoreFail -= OnRestoreEnded;
            }
        }
    }

    void OnRestoreEnded(int count) => _restoreEnded?.Invoke();

    void OnRestoreEnded(RestoreOperation operation) => _restoreEnded?.Invoke();
}
