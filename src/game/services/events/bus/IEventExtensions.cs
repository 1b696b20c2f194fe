/*
 * Keeps the names of events in a table beside them, so that an event class needs no name member.
 * SetName must be matched by RemoveName, or the table goes on holding the event; without an entry,
 * GetName falls back to the type's name.
 */
namespace QModules.EventsManager;

/// <summary>The name that an event carries from the start of its send to the end of its delivery.</summary>
public static class IEventExtensions
{
    /// <summary>
    /// Keys compare by reference, so two events that are equal by value still carry separate names.
    /// </summary>
    static readonly PerGame<Dictionary<IEvent, string>> m_eventNames = new(() =>
        new(ReferenceEqualityComparer.Instance)
    );

    public static string GetDefaultName(this IEvent sent) => NameOf(sent.GetType());

    public static void SetName(this IEvent sent, string name) => m_eventNames.Value[sent] = name;

    public static void RemoveName(this IEvent sent) => m_eventNames.Value.Remove(sent);

    public static string GetName(this IEvent sent) =>
        m_eventNames.Value.GetValueOrDefault(sent) ?? sent.GetDefaultName();

    public static string GetMetaDataName(string typeName, string eventName) =>
        string.IsNullOrWhiteSpace(eventName) ? typeName : $"{typeName} {eventName}";

    /// <summary>
    /// For a type A.Hit, the default name gives "A.Hit", and the name "boss" gives "A.Hit boss".
    /// </summary>
    public static string GetMetaDataName(this IEvent sent) =>
        GetMetaDataName(sent.GetDefaultName(), sent.GetName() == sent.GetDefaultName() ? "" : sent.GetName());

    internal static string NameOf(Type eventType) => eventType.FullName ?? eventType.Name;
}
