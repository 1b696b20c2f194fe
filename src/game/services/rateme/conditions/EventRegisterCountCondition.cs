/*
 * Reads the registered count of a named event from the rate-me database afresh on each check, for
 * the base class to compare with its target, while the scriptable wrapper forwards to it and
 * reports a blank name.
 */
namespace QModules;

/// <summary>Compares how often an event of the rate-me history has happened.</summary>
public sealed class EventRegisterCountCondition(string eventName) : ACompareCondition<int>
{
    public string eventName { get; set; } = eventName;

    public override int GetCurrentValue() => RateMe.database.GetMetaData(eventName).registerCount;
}

public sealed class ScriptableEventRegisterCountCondition(string m_eventName)
    : AScriptableCompareCondition<int, EventRegisterCountCondition>(new(m_eventName))
{
    public override bool IsValid(out List<string> errors) =>
        Validation.Collect(
            out errors,
            (string.IsNullOrWhiteSpace(condition.eventName), "Please, input a valid event name")
        );
}
