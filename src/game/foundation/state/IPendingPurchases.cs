namespace Tumbrook.Game;

/// <summary>The purchases that an earlier launch left open, which the store, above, finishes when the hub is up.</summary>
public interface IPendingPurchases
{
    /// <summary>Raised when the open purchases have been finished, or could not be.</summary>
    event Action? resumeEnded;

    /// <summary>Raised when a restore of bought items has ended, well or not.</summary>
    event Action? restoreEnded;

    void ResumePendingPurchases();
}
