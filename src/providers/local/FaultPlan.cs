namespace Tumbrook.Providers;

/// <summary>How a local provider answers one call.</summary>
public enum Outcome
{
    Succeed,

    /// <summary>The service answers, with a refusal or an error.</summary>
    Fail,

    /// <summary>No answer comes.</summary>
    Silence,
}

/// <summary>Makes a local provider misbehave as a real service can, by the name of the operation. Empty for a player.</summary>
public sealed class FaultPlan
{
    /// <summary>Stands for every operation that has no rule of its own.</summary>
    public const string Everything = "*";

    readonly Dictionary<string, (Outcome outcome, int times)> _rules = [];
    readonly Dictionary<string, int> _calls = [];

    /// <summary>Real seconds that every answer takes; with 0 it comes in the next frame.</summary>
    public float latency { get; set; }

    public void Fail(string operation = Everything, int times = int.MaxValue) =>
        _rules[operation] = (Outcome.Fail, times);

    public void Silence(string operation = Everything, int times = int.MaxValue) =>
        _rules[operation] = (Outcome.Silence, times);

    public void Recover() => _rules.Clear();

    public int CallsOf(string operation) => _calls.GetValueOrDefault(operation);

    internal Outcome Decide(string operation)
    {
        _calls[operation] = CallsOf(operation) + 1;
        return Spend(operation) ?? Spend(Everything) ?? Outcome.Succeed;
    }

    Outcome? Spend(string rule)
    {
        if (!_rules.TryGetValue(rule, out var fault) || fault.times <= 0)
            return null;
        _rules[rule] = (fault.outcome, fault.times - 1);
        return fault.outcome;
    }
}
