namespace Tumbrook.Game;

public sealed partial class StateController
{
    /// <summary>The store's open purchases, which outlive the scene; null before the store is up.</summary>
    public required Func<IPendingPurchases?> pendingPurchases;

    public bool isRestoreComplete { get; private set; }
    public bool isResumeComplete { get; private set; }

    /// <summary>Finishes the purchases that an earlier launch left open.</summary>
    void SetupIAP()
    {
        if (pendingPurchases() is not { } store)
            return;
        store.resumeEnded += OnResumeEnded;
        store.ResumePendingPurchases();
        store.restoreEnded += OnRestoreFinished;
    }

    void OnResumeEnded()
    {
        if (pendingPurchases() is not { } store)
            return;
        store.resumeEnded -= OnResumeEnded;
        isResumeComplete = true;
    }

    void OnRestoreFinished()
    {
        if (pendingPurchases() is not { } store)
            return;
        store.restoreEnded -= OnRestoreFinished;
        isRestoreComplete = true;
    }

    // The store outlives the scene, and would otherwise hold on to every past scene through these handlers.
    protected override void OnDestroy()
    {
        OnResumeEnded();
        OnRestoreFinished();
    }
}
