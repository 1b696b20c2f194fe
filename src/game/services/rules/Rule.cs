namespace QModules;

public interface IRule<TCondition, TAction>
{
    TCondition? condition { get; set; }

    List<TAction?> actions { get; set; }

    bool canBeTriggered { get; }

    int timesTriggered { get; }

    /// <summary>Runs the actions if the condition holds, without waiting for those that take time.</summary>
    bool TryTrigger();

    /// <summary>Runs the actions if the condition holds, each after the one before has ended.</summary>
    Task<bool> TryTriggerAsync();
}

/// <summary>A condition, and the actions to run when it holds. Without a condition it never fires.</summary>
public class Rule<TCondition, TAction> : IRule<TCondition, TAction>
    where TCondition : class, ICondition
    where TAction : class, IAction
{
    public TCondition? condition { get; set; }

    public List<TAction?> actions { get; set; } = [];

    public bool canBeTriggered => condition?.IsSatisfied() ?? false;

    public int timesTriggered { get; private set; }

    public bool TryTrigger()
    {
        if (!canBeTriggered)
            return false;
        foreach (var action in actions)
            action?.Execute();
        timesTriggered++;
        return true;
    }

    public async Task<bool> TryTriggerAsync()
    {
        if (!canBeTriggered)
            return false;
        // By index, because an action may give the rule a new list.
        for (int i = 0; i < actions.Count; i++)
        {
            if (actions[i] is IAsyncAction lengthy)
                await lengthy.ExecuteAsync();
            else
                actions[i]?.Execute();
        }
        timesTriggered++;
        return true;
    }
}

public sealed class Rule : Rule<ICondition, IAction>;
