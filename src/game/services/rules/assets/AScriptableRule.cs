/*
 * Adds a check of the settings to a rule without changing how it fires: TryTrigger does not
 * consult IsValid.
 */
namespace QModules;

/// <summary>A rule as settings hold it: one that can also say what is wrong with it.</summary>
public abstract class AScriptableRule<TCondition, TAction> : Rule<TCondition, TAction>
    where TCondition : AScriptableCondition
    where TAction : AScriptableAction
{
    /// <summary>
    /// The first half of each pair is true when something is wrong. A rule with neither condition
    /// nor actions thus has two errors, and the details inside a faulty condition or action are
    /// dropped.
    /// </summary>
    public bool IsValid(out List<string> errors) =>
        Validation.Collect(
            out errors,
            [
                (condition?.IsValid(out _) != true, condition is null ? "Condition is null" : "Condition has errors"),
                (actions.Count == 0, "At least 1 action is required"),
                .. actions.Select(
                    (action, i) =>
                        (
                            action?.IsValid(out _) != true,
                            $"Action at position {i} {(action is null ? "is null" : "has some errors")}"
                        )
                ),
            ]
        );
}

public sealed class ScriptableRule : AScriptableRule<AScriptableCondition, AScriptableAction>;
