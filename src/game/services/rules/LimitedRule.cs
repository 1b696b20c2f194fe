/*
 * Puts a ceiling on a wrapped rule, which keeps the condition, the actions and the count, so that
 * firing the wrapped rule directly uses up the allowance too.
 */
namespace QModules;

/// <summary>Lets another rule fire only so many times.</summary>
public class LimitedRule<TCondition, TAction>(Rule<TCondition, TAction> m_rule) : IRule<TCondition, TAction>
    where TCondition : class, ICondition
    where TAction : class, IAction
{
    /// <summary>
    /// Stays 0 until set, and with 0 the rule never fires.
    /// </summary>
    public int maxAllowedTriggers { get; set; }

    public TCondition? condition
    {
        get => m_rule.condition;
        set => m_rule.condition = value;
    }

    public List<TAction?> actions
    {
        get => m_rule.actions;
        set => m_rule.actions = value;
    }

    public bool canBeTriggered => timesTriggered < maxAllowedTriggers && m_rule.canBeTriggered;

    public int timesTriggered => m_rule.timesTriggered;

    /// <summary>
    /// The wrapped rule tests the condition again, so a firing evaluates it twice.
    /// </summary>
    public bool TryTrigger() => canBeTriggered && m_rule.TryTrigger();

    public async Task<bool> TryTriggerAsync() => canBeTriggered && await m_rule.TryTriggerAsync();
}

public sealed class LimitedRule(Rule<ICondition, IAction> rule) : LimitedRule<ICondition, IAction>(rule);
