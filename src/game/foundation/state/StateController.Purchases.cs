namespace Tumbrook.Game;

public sealed partial class StateController
{
    public bool isRestoreComplete { get; private set; }
    public bool isResumeComplete { get; private set; }

    /// <summary>Finishes the purchases that an earlier launch left open.</summary>
    void SetupIAP()
    {
        if (IAPController.instance is not { } store)
            return;
        store.EventResumeComplete += OnResumeEnded;
        store.EventResumeFail += OnResumeEnded;
        store.ResumePendingPurchases();
        store.EventRestoreFail += OnRestoreFailed;
        store.EventRestoreComplete += OnRestoreFinished;
    }

    void OnResumeEnded()
    {
        if (IAPController.instance is not { } store)
            return;
        store.EventResumeComplete -= OnResumeEnded;
        store.EventResumeFail -= OnResumeEnded;
        isResumeComplete = true;
    }

    void OnRestoreFailed(RestoreOperation operation) => OnRestoreFinished(0);

    void OnRestoreFinished(int count)
    {
        if (IAPController.instance is not { } store)
            return;
        store.EventRestoreFail -= OnRestoreFailed;
        store.EventRestoreComplete -= OnRestoreFinished;
        isRestoreComplete = true;
    }

    // The store outlives the scene, and would otherwise hold on to every past scene through these handlers.
    protected override void OnDestroy()
    {
        OnResumeEnded();
        OnRestoreFinished(0);
    }
}
