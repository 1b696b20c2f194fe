using System.Runtime.CompilerServices;

namespace Tumbrook.Providers;

/// <summary>Base of the providers that work on this machine: like a real service, they answer later and can fail.</summary>
public abstract class LocalProvider
{
    public FaultPlan faults { get; init; } = new();

    /// <summary>Completes on a later frame with the way in which this call is to end.</summary>
    /// <param name="operation">The name by which a <see cref="FaultPlan"/> knows the call; by default the caller's.</param>
    protected async Task<Outcome> Later([CallerMemberName] string operation = "")
    {
        var outcome = faults.Decide(operation);
        await Clock.Delay(faults.latency);
        return outcome;
    }

    /// <summary>For interfaces that call back: runs one of the two on a later frame, or, when silenced, neither.</summary>
    protected async void Answer(Action succeed, Action? fail = null, [CallerMemberName] string operation = "")
    {
        var outcome = await Later(operation);
        if (outcome == Outcome.Succeed)
            succeed();
        else if (outcome == Outcome.Fail)
            fail?.Invoke();
    }
}
