/*
 * Defines the yes-or-no test that rules rely on, with two constant answers and a wrapper that
 * calls its predicate afresh on each check.
 */
namespace QModules;

public interface ICondition
{
    bool IsSatisfied();
}

public sealed class TrueCondition : ICondition
{
    public bool IsSatisfied() => true;
}

public sealed class FalseCondition : ICondition
{
    public bool IsSatisfied() => false;
}

public sealed class SimpleCondition(Func<bool> predicate) : ICondition
{
    public Func<bool> predicate { get; set; } = predicate;

    public bool IsSatisfied() => predicate();
}
