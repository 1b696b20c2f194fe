/*
 * Holds one yes-or-no answer, stored under the key that a subclass names, and puts the question in
 * a popup on a canvas of its own. ShowPopupWithResult waits for the popup to close, stores the
 * answer, removes the canvas and raises onClose; subclasses wrap it through ShowPopupAsync.
 */
namespace QModules;

/// <summary>One question to the player, with its stored answer and its popup.</summary>
public abstract class AConsentArea(UserConsentSettings settings, Template<AUserConsentPopup> m_popup)
{
    bool? m_cachedConsent;

    public event Action? onOpen;
    public event Action? onClose;

    public bool consent
    {
        // Reads the store once and then answers from the cache, which only the setter renews.
        get => m_cachedConsent ??= PlayerData.store.GetInt(storageKey, defaultConsent ? 1 : 0) == 1;
        set
        {
            PlayerData.store.SetInt(storageKey, value ? 1 : 0);
            PlayerData.store.Flush();
            m_cachedConsent = value;
        }
    }

    public string publicStorageKey => storageKey;

    protected IUserConsentTracker tracker => settings.m_tracker;

    protected abstract string logName { get; }
    protected abstract string storageKey { get; }
    protected abstract bool defaultConsent { get; }

    public virtual Task ShowPopupAsync() => ShowPopupWithResult();

    public async Task<EConsent> ShowPopupWithResult()
    {
        UserConsentDebug.Log(logName + " shown");
        onOpen?.Invoke();
        var canvas = settings.m_canvas.Spawn().Named("User Consent Canvas");
        var popup = m_popup.Spawn(canvas);
        await popup.WaitUntilClosed();

        // Cancelling keeps the earlier answer, though the caller still gets CANCEL.
        if (popup.consent != EConsent.CANCEL)
            consent = popup.consent == EConsent.ACCEPT;
        UserConsentDebug.Log($"{logName} button pressed: {popup.consent}");
        canvas.Destroy();
        onClose?.Invoke();
        return popup.consent;
    }

    public void ResetConsent() => consent = defaultConsent;
}
