using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Tumbrook.Harness;

public abstract partial class Driver<TSelf>
{
    // Only a guard against a hang: on a machine whose cores are all busy, a login over the loopback can take most of a
    // minute.
    static readonly TimeSpan _patience = TimeSpan.FromSeconds(180);

    /// <summary>As <see cref="RunUntil"/>, for what comes over a real connection and so takes the machine's time.</summary>
    public TSelf WaitUntil(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        engine.MakeCurrent();
        var waited = Stopwatch.StartNew();
        while (!condition())
        {
            if (waited.Elapsed > _patience)
                throw new GameFailure($"Waited in vain for {what}\n{string.Join("\n", log.entries.TakeLast(10))}");
            Step();
            Thread.Sleep(1);
        }
        return self;
    }

    /// <summary>Runs frames until the task has ended, and gives its result.</summary>
    public T Await<T>(Task<T> task)
    {
        WaitUntil(() => task.IsCompleted);
        return task.GetAwaiter().GetResult();
    }
}
