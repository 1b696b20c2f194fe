namespace QModules;

/// <summary>A popup that a flow waits for. Only its first close counts.</summary>
public class InGamePopup : Component
{
    readonly TaskCompletionSource m_taskCompletion = new();

    protected bool isClosed => m_taskCompletion.Task.IsCompleted;

    /// <summary>Completes when the popup is closed.</summary>
    public Task OpenAsync() => m_taskCompletion.Task;

    public void Close() => m_taskCompletion.TrySetResult();
}

/// <summary>A popup that is closed with an answer.</summary>
public abstract class InGamePopup<TResponse> : InGamePopup
    where TResponse : struct, Enum
{
    public TResponse response { get; private set; }

    public void Close(TResponse answer)
    {
        if (isClosed)
            return;
        response = answer;
        Close();
    }
}
