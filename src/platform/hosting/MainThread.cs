using System.Collections.Concurrent;

namespace Tumbrook.Platform;

/// <summary>Brings task continuations, from any thread, back into the frame.</summary>
sealed class MainThread : SynchronizationContext
{
    readonly ConcurrentQueue<(SendOrPostCallback callback, object? state)> _posted = new();

    public override void Post(SendOrPostCallback callback, object? state) => _posted.Enqueue((callback, state));

    public override SynchronizationContext CreateCopy() => this;

    /// <summary>Runs what has been posted so far. What that posts in turn waits for the next frame.</summary>
    public void RunPosted()
    {
        for (int left = _posted.Count; left > 0 && _posted.TryDequeue(out var work); left--)
        {
            try
            {
                work.callback(work.state);
            }
            catch (Exception exception) when (DataFileException.Within(exception) is null)
            {
                Log.Fault("A task failed", exception);
            }
        }
    }
}
