/*
 * Supplies conditions that compare the time since a recorded event, as a whole number, with a
 * target. The value is worked out afresh at each call from the live record in RateMe.database. The
 * scriptable classes wrap such a condition for the settings and add validation, while the install
 * variants fix the event name to the one that RateMeInstance registers at the first start.
 */
namespace QModules;

public enum ETimeUnit
{
    SECONDS,
    MINUTES,
    HOURS,
    DAYS,
    WEEKS,
}

/// <summary>Compares the whole units of time since an event of the rate-me history last happened; 0 if it never has.</summary>
public class EventLastRegisterCondition(string eventName, ETimeUnit timeUnit) : ACompareCondition<int>
{
    public string eventName { get; set; } = eventName;
    public ETimeUnit timeUnit { get; set; } = timeUnit;

    /// <summary>
    /// Reading RateMe.database brings the module up if nothing has used it yet.
    /// </summary>
    public override int GetCurrentValue() =>
        RateMe.database.GetMetaData(eventName).lastRegister is { } last ? ToTimeUnit(Clock.utcNow - last, timeUnit) : 0;

    /// <summary>
    /// The cast drops the fraction: 47 hours count as 1 day, and 13 days as 1 week.
    /// </summary>
    static int ToTimeUnit(TimeSpan span, ETimeUnit unit) =>
        (int)(
            unit switch
            {
                ETimeUnit.SECONDS => span.TotalSeconds,
                ETimeUnit.MINUTES => span.TotalMinutes,
                ETimeUnit.HOURS => span.TotalHours,
                ETimeUnit.DAYS => span.TotalDays,
                ETimeUnit.WEEKS => span.TotalDays / 7,
                _ => throw new InvalidOperationException("(╯°□°)╯︵ ┻━┻"),
            }
        );
}

public sealed class TimeSinceInstallCondition(ETimeUnit timeUnit)
    : EventLastRegisterCondition(RateMeInstance.GAME_INSTALLED_EVENT_NAME, timeUnit);

public class ScriptableEventLastRegisterCondition(EventLastRegisterCondition condition)
    : AScriptableCompareCondition<int, EventLastRegisterCondition>(condition)
{
    public ScriptableEventLastRegisterCondition(string m_eventName, ETimeUnit m_timeUnit)
        : this(new(m_eventName, m_timeUnit)) { }

    /// <summary>
    /// A target of 0 is accepted; only negative ones are refused.
    /// </summary>
    public override bool IsValid(out List<string> errors) =>
        Validation.Collect(
            out errors,
            (string.IsNullOrWhiteSpace(condition.eventName), "Please, input a valid event name"),
            (targetValue < 0, "Target Value cannot represent negative times")
        );
}

public sealed class ScriptableTimeSinceInstallCondition(ETimeUnit m_timeUnit)
    : ScriptableEventLastRegisterCondition(new TimeSinceInstallCondition(m_timeUnit));
