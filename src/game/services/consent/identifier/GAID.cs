/*
 * Turns the callback of an advertising id source into a task, which yields the id only if there
 * was no error, tracking is enabled and the id is valid.
 */
namespace QModules;

/// <summary>The advertising identifier on Android, where limited tracking shows only as an invalid identifier.</summary>
public sealed class GAID(IAdvertisingIdSource source) : AAdvertisingIdentifier
{
    public override bool isTrackingAllowed => true;

    protected override Task<string> GetInternal()
    {
        var result = new TaskCompletionSource<string>();

        void OnAnswer(string? id, bool isTrackingEnabled, string? error)
        {
            bool hasFailed = !string.IsNullOrEmpty(error);
            if (hasFailed)
                UserConsentDebug.LogError("Error while getting Advertising Identifier:\n" + error);
            result.SetResult(!hasFailed && isTrackingEnabled && IsValid(id) ? id : INVALID);
        }

        // False from Request is answered here with INVALID, so that the awaiting caller isn't left
        // hanging.
        if (!source.Request(OnAnswer))
            OnAnswer(INVALID, false, null);
        return result.Task;
    }
}
