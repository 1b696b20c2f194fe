/*
 * Combines the answers of several conditions into one, stopping at the first entry that settles
 * it.
 */
namespace QModules;

public enum ESatisfiedWhen
{
    ANY,
    ALL,
}

public interface ICompositeCondition<T> : ICondition
{
    List<T?> conditions { get; set; }

    ESatisfiedWhen satisfiedWhen { get; set; }
}

/// <summary>Joins conditions, passing over null entries. An empty list holds either way.</summary>
public class CompositeCondition<T> : ICompositeCondition<T>
    where T : class, ICondition
{
    public List<T?> conditions { get; set; } = [];

    public ESatisfiedWhen satisfiedWhen { get; set; }

    /// <summary>
    /// A null entry counts as true under ALL and false under ANY. A list of one null therefore
    /// holds under ALL but not under ANY, because its count is 1 and the empty-list case does not
    /// apply.
    /// </summary>
    public bool IsSatisfied() =>
        satisfiedWhen switch
        {
            ESatisfiedWhen.ALL => conditions.TrueForAll(condition => condition?.IsSatisfied() ?? true),
            ESatisfiedWhen.ANY => conditions.Count == 0
                || conditions.Exists(condition => condition?.IsSatisfied() ?? false),
            _ => false,
        };
}

public sealed class CompositeCondition : CompositeCondition<ICondition>;
