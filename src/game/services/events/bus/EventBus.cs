/*
 * Queues each event and delivers it to the listeners of its exact type, then, if it bubbles, to
 * those of its wider types. The outermost Send empties the queue, and calls made by listeners
 * meanwhile only add to it. SendWithType bypasses the queue.
 */
using System.Diagnostics.CodeAnalysis;

namespace QModules.EventsManager;

/// <summary>Delivers events to the listeners of their type. What a listener sends waits until the present event is through.</summary>
public partial class EventBus : IEventBus
{
    public const bool BUBBLING_ENABLED_BY_DEFAULT = false;

    static readonly PerGame<EventBus> m_singleton = new(() => new());
    static readonly PerGame<Dictionary<Type, Type[]>> m_cachedEventTypeHierarchies = new(() => []);

    readonly Queue<IEvent> m_eventQueue = new();
    bool m_isSending;

    public static EventBus singleton => m_singleton.Value;

    public void SendWithName(IEvent? sent, string eventName)
    {
        if (!IsSendable(sent) || !IsName(eventName))
            return;
        // The name is carried by the event object itself, so it lasts through the wait in the
        // queue until Send removes it after delivery.
        sent.SetName(eventName);
        Send(sent);
    }

    public void Send(IEvent? sent)
    {
        if (!IsSendable(sent))
            return;
        m_eventQueue.Enqueue(sent);
        // If a listener of A sends B, B waits here until the remaining listeners of A have been
        // served.
        if (m_isSending)
            return;

        m_isSending = true;
        while (m_eventQueue.TryDequeue(out var next))
        {
            SendWithType(next, next.GetType());
            foreach (var wider in next.bubblesUp ? BubblingTypes(next.GetType()) : [])
                SendWithType(next, wider);
            next.RemoveName();
        }
        m_isSending = false;
    }

    /// <summary>Delivers at once to the listeners of just that type, as they stand now.</summary>
    public void SendWithType(IEvent sent, Type type)
    {
        // Works on a copy, so listeners may subscribe or unsubscribe during delivery; one removed
        // meanwhile still gets this event.
        foreach (var (subscription, deliver) in m_senders.GetValueOrDefault(type)?.ToArray() ?? [])
        {
            try
            {
                if (subscription.eventName is null || subscription.eventName == sent.GetName())
                    deliver(sent);
            }
            catch (Exception exception)
            {
                // Catching per listener lets the others have the event and lets Send reach the
                // line that clears m_isSending.
                EventsManagerDebug.LogException(exception);
            }
        }
    }

    internal static bool IsSendable([NotNullWhen(true)] IEvent? sent) =>
        Check(sent is not null, "Can't send null events");

    internal static bool IsName(string eventName) =>
        Check(!string.IsNullOrWhiteSpace(eventName), "The event name can't be null or empty");

    static bool Check(bool holds, string warning)
    {
        if (!holds)
            EventsManagerDebug.LogWarning(warning);
        return holds;
    }

    static Type[] BubblingTypes([DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.Interfaces)] Type eventType)
    {
        if (m_cachedEventTypeHierarchies.Value.TryGetValue(eventType, out var known))
            return known;

        List<Type> wider = [];
        // Nearest base first, then the interfaces; types that aren't events, such as object, are
        // filtered out below. The result is cached per type to spare repeated reflection.
        for (var above = eventType.BaseType; above is not null; above = above.BaseType)
            wider.Add(above);
        wider.AddRange(eventType.GetInterfaces());
        return m_cachedEventTypeHierarchies.Value[eventType] = [
            .. wider.Where(type => type.IsAssignableTo(typeof(IEvent))),
        ];
    }
}

/// <summary>A bus of its own to file as an asset.</summary>
public sealed class ScriptableEventBus : EventBus;
