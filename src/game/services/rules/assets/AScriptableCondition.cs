/*
 * Wraps conditions so that they can be validated as well as evaluated. The compare and composite
 * forms hold an ordinary condition and pass their properties and IsSatisfied on to it, so settings
 * and evaluation share one state. Validation is separate: IsSatisfied does not call IsValid, and a
 * condition with errors can still be evaluated.
 */
namespace QModules;

/// <summary>A condition as settings hold it: one that can also say what is wrong with it.</summary>
public abstract class AScriptableCondition : ICondition
{
    public abstract bool IsSatisfied();

    public virtual bool IsValid(out List<string> errors) => Validation.Collect(out errors);
}

public sealed class ScriptableSimpleCondition(bool m_isSatisfied) : AScriptableCondition
{
    public bool isSatisfied { get; set; } = m_isSatisfied;

    public override bool IsSatisfied() => isSatisfied;
}

public abstract class AScriptableCompareCondition<T, TCondition>(TCondition condition)
    : AScriptableCondition,
        ICompareCondition<T>
    where T : struct, IComparable<T>
    where TCondition : ACompareCondition<T>
{
    public TCondition condition { get; } = condition;

    public ECompareMethod compareMethod
    {
        get => condition.compareMethod;
        set => condition.compareMethod = value;
    }

    public T targetValue
    {
        get => condition.targetValue;
        set => condition.targetValue = value;
    }

    public T GetCurrentValue() => condition.GetCurrentValue();

    public override bool IsSatisfied() => condition.IsSatisfied();
}

public abstract class AScriptableCompositeCondition<T> : AScriptableCondition, ICompositeCondition<T>
    where T : AScriptableCondition
{
    readonly CompositeCondition<T> m_condition = new();

    public List<T?> conditions
    {
        get => m_condition.conditions;
        set => m_condition.conditions = value;
    }

    public ESatisfiedWhen satisfiedWhen
    {
        get => m_condition.satisfiedWhen;
        set => m_condition.satisfiedWhen = value;
    }

    public override bool IsSatisfied() => m_condition.IsSatisfied();

    /// <summary>
    /// Stricter than evaluation, which passes over null entries: here a null member yields null
    /// instead of true and so counts as an error. A list of a valid condition and a null reports
    /// "Condition at index 1 is null". The texts of a member's own errors are dropped, and only its
    /// index is told.
    /// </summary>
    public override bool IsValid(out List<string> errors) =>
        Validation.Collect(
            out errors,
            [
                .. conditions.Select(
                    (member, i) =>
                        (
                            member?.IsValid(out _) != true,
                            $"Condition at index {i} {(member is null ? "is null" : "has some errors")}"
                        )
                ),
            ]
        );
}

public sealed class ScriptableCompositeCondition : AScriptableCompositeCondition<AScriptableCondition>;
