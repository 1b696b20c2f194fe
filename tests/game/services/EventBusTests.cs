/*
 * Checks the event bus and its history: the order of delivery, named subscriptions through a
 * group, and the record of how often each event was sent. Listeners write to a shared list, whose
 * final content shows who heard what and in which order. The database test works on the stored
 * text directly and relaunches the engine to see what was really saved.
 */
using QModules.EventsManager;
using BusEvent = QModules.EventsManager.Event;

namespace Tumbrook.Tests;

public class EventBusTests
{
    sealed class Ping(bool bubbles = false) : BusEvent(bubbles);

    /// <summary>
    /// Starts empty for each test, as xUnit creates a new instance of the class every time.
    /// </summary>
    readonly List<string> _heard = [];

    [Fact]
    public void An_event_bubbles_outward_and_a_send_from_a_listener_waits_its_turn()
    {
        using var game = new TestEngine();
        var bus = EventBus.singleton;
        bus.AddListener<IEvent>(_ => _heard.Add("any"));
        bus.AddListener(new SimpleEventListener<BusEvent>(() => _heard.Add("base")));
        bus.AddListener<Ping>(_ => throw new IOException("a bad listener"));
        bus.AddListener<Ping>(_ => bus.Send(new ValueEvent<int>(7)));
        bus.AddListener<ValueEvent<int>>(sent => _heard.Add($"{sent.value}"));

        // Delivery goes from Ping to its base type to the interface, although the broadest
        // listener was added first. The exception is logged and stops nobody, and the nested event
        // waits until Ping is done. That one does not bubble, so "any" is heard once.
        bus.Send(new Ping(bubbles: true));

        Assert.Equal(["base", "any", "7"], _heard);
        Assert.Contains("a bad listener", game.log.errors);
    }

    [Fact]
    public void A_group_subscribes_each_listener_once_and_a_named_one_hears_only_its_name()
    {
        using var game = new TestEngine();
        var bus = new ScriptableDatabasedEventBus(new("bus"), new());
        void Hear(Ping ping) => _heard.Add(ping.GetName());
        var group = new EventListenerGroup(bus, startListening: false);
        group.AddToName<Ping>(Hear, "door");
        group.AddToName<Ping>(Hear, "door");

        bus.SendWithName(new Ping(), "door");
        group.StartListening();
        bus.SendWithName(new Ping(), "door");
        bus.SendWithName(new Ping(), "Door");
        bus.Send(new Ping());
        group.Dispose();
        bus.SendWithName(new Ping(), "door");
        bus.Send(null);

        Assert.Equal(["door"], _heard);
        // Sends are counted whether or not anyone listens: three to "door", before, during and
        // after the subscription. Named sends do not add to the unnamed count, and null adds
        // nothing.
        Assert.Equal((3, 1), (bus.GetMetaData<Ping>("door").registerCount, bus.GetMetaData<Ping>().registerCount));
    }

    [Fact]
    public void The_database_keeps_what_was_saved_and_starts_empty_from_a_damaged_text()
    {
        using var game = new TestEngine();
        var database = new EventDatabase("history");
        database.GetMetaData("never");
        database.Register("jump");
        // A second instance of the same name saves what the first registered, so the two share
        // their data. Looking up "never" leaves no entry, and "unsaved" comes too late to be
        // stored.
        new EventDatabase("history").Save();
        database.Register("unsaved");
        var savedAt = Clock.utcNow;
        PlayerData.store.SetString("EVENT_DATABASE_broken", "[{");
        // The time is stored as in DateTime.ToBinary, where bit 62 marks UTC; the shift binds
        // tighter than the bitwise or.
        Assert.Equal(
            $$"""{"m_serializedMetaData":[{"m_name":"jump","m_registerCount":1,"m_lastRegister":{{savedAt.Ticks | 1L << 62}}}]}""",
            PlayerData.store.GetString("EVENT_DATABASE_history")
        );

        game.Relaunch();

        Assert.Equal(["jump"], new EventDatabase("history").GetAllRegisteredEvents());
        Assert.Equal(["jump"], new ScriptableEventDatabase("history").GetAllRegisteredEvents());
        Assert.Equal(savedAt, new EventDatabase("history").GetMetaData("jump").lastRegister);
        Assert.Empty(new EventDatabase("broken").GetAllRegisteredEvents());
    }
}
