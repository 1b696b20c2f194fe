/*
 * Decides whether a current value stands in the asked relation to a target. IsSatisfied fetches
 * the value through GetCurrentValue on each call and reads the relation from the sign of
 * CompareTo. A subclass has to supply the value, which SimpleCompareCondition takes from a
 * delegate.
 */
namespace QModules;

public enum ECompareMethod
{
    EQUAL_TO,
    NOT_EQUAL_TO,
    GREATER_THAN,
    LESS_THAN,
    GREATER_THAN_OR_EQUAL_TO,
    LESS_THAN_OR_EQUAL_TO,
}

public interface ICompareCondition<T> : ICondition
{
    ECompareMethod compareMethod { get; set; }

    T targetValue { get; set; }

    T GetCurrentValue();
}

/// <summary>Holds when a value of the moment compares with a target as asked.</summary>
public abstract class ACompareCondition<T> : ICompareCondition<T>
    where T : struct, IComparable<T>
{
    public ECompareMethod compareMethod { get; set; }

    public T targetValue { get; set; }

    public abstract T GetCurrentValue();

    public bool IsSatisfied()
    {
        // Only the sign counts: a value of 3 against a target of 5 gives a negative order, so
        // LESS_THAN, LESS_THAN_OR_EQUAL_TO and NOT_EQUAL_TO hold.
        int order = GetCurrentValue().CompareTo(targetValue);
        return compareMethod switch
        {
            ECompareMethod.EQUAL_TO => order == 0,
            ECompareMethod.NOT_EQUAL_TO => order != 0,
            ECompareMethod.GREATER_THAN => order > 0,
            ECompareMethod.LESS_THAN => order < 0,
            ECompareMethod.GREATER_THAN_OR_EQUAL_TO => order >= 0,
            ECompareMethod.LESS_THAN_OR_EQUAL_TO => order <= 0,
            _ => false,
        };
    }
}

public sealed class SimpleCompareCondition<T>(Func<T> currentValueGetter) : ACompareCondition<T>
    where T : struct, IComparable<T>
{
    public override T GetCurrentValue() => currentValueGetter();
}
