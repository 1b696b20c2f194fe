using System.Diagnostics.CodeAnalysis;

namespace QModules.EventsManager;

/// <remarks>The bus looks up the interfaces of an event's class, to send it to their listeners too.</remarks>
[DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.Interfaces)]
public interface IEvent
{
    /// <summary>Whether the listeners of the event's base types and interfaces get it too.</summary>
    bool bubblesUp { get; }
}

public class Event(bool bubblesUp = EventBus.BUBBLING_ENABLED_BY_DEFAULT) : IEvent
{
    public bool bubblesUp { get; } = bubblesUp;
}

public class ValueEvent<T>(T? value = default, bool bubblesUp = EventBus.BUBBLING_ENABLED_BY_DEFAULT) : Event(bubblesUp)
{
    public T? value { get; } = value;
}

public interface IEventListener;

public interface IEventListener<in T> : IEventListener
    where T : IEvent
{
    void OnEventSent(T sent);
}

public sealed class SimpleEventListener<T>(Action<T>? m_actionWithEvent) : IEventListener<T>
    where T : IEvent
{
    public SimpleEventListener(Action? m_actionWithoutEvent)
        : this(_ => m_actionWithoutEvent?.Invoke()) { }

    public void OnEventSent(T sent) => m_actionWithEvent?.Invoke(sent);
}
