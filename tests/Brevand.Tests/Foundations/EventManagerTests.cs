/*
 * Checks who hears an event on the static bus, in what order, and what survives a throw or a
 * restart. Handlers append to one list of strings, so an expected list states both the order and
 * the number of calls. The test framework creates a new instance for each test, so that list
 * starts empty.
 */
using Brevand.Events;

namespace Brevand.Tests.Foundations;

public sealed class EventManagerTests : EngineTest
{
    private readonly List<string> heard = [];

    [Fact]
    public void Handlers_run_in_order_on_a_snapshot_and_only_for_the_exact_type()
    {
        EventManager.Subscribe<Whistle>(_ =>
        {
            heard.Add("first");
            // The removal happens while the event is being delivered. The running delivery walks a
            // snapshot and still reaches Leaver; the next one does not.
            EventManager.UnSubscribe<Whistle>(Leaver);
        });
        EventManager.Subscribe<Whistle>(Leaver);

        // Nobody subscribed to this derived type, so it is heard by no one, while the null event
        // below is still delivered by its type argument.
        EventManager.Trigger(new LongWhistle());
        EventManager.Trigger(new Whistle());
        EventManager.Trigger<Whistle>(null);

        Assert.Equal(["first", "leaver", "first"], heard);
    }

    [Fact]
    public void A_new_game_starts_with_an_empty_bus()
    {
        EventManager.Subscribe<Whistle>(Leaver);
        Restart();
        EventManager.Trigger(new Whistle());

        Assert.Empty(heard);
        Assert.Equal(0, EventManager.SubscriberCount);
    }

    [Fact]
    public void A_twice_subscribed_handler_runs_twice_a_throw_stops_one_event_and_a_value_is_copied_for_each_handler()
    {
        List<string> log = [];
        Log.Written += (_, line) => log.Add(line);
        Log.Switch(on: true);
        var throws = true;
        // Fired before anyone subscribes, so that exactly one "No callbacks found" line reaches
        // the log.
        EventManager.Trigger(new Whistle());
        EventManager.Subscribe<Whistle>(_ =>
        {
            if (throws)
                throw new InvalidOperationException("Offside");
        });
        EventManager.Subscribe<Whistle>(Leaver);
        EventManager.Subscribe<Whistle>(Leaver);

        Assert.Throws<InvalidOperationException>(() => EventManager.Trigger(new Whistle()));
        throws = false;
        EventManager.Trigger(new Whistle());
        // Removes one of the two registrations. The calls therefore add up to two before this line
        // and one after it.
        EventManager.UnSubscribe<Whistle>(Leaver);
        EventManager.Trigger(new Whistle());
        Assert.Equal(["leaver", "leaver", "leaver"], heard);

        // The increment changes only this handler's copy of the struct: it notes 45 and the next
        // handler still sees 44.
        EventManager.Subscribe<Minute>(minute => heard.Add($"{++minute.Value}"));
        EventManager.Subscribe<Minute>(minute => heard.Add($"{minute.Value}"));
        EventManager.Trigger(new Minute { Value = 44 });
        Assert.Equal(["45", "44"], heard[3..]);
        Assert.Single(log, line => line.StartsWith("No callbacks found for typeof ", StringComparison.Ordinal));
    }

    private void Leaver(Whistle whistle) => heard.Add("leaver");

    private class Whistle : IBaseEvent;

    private sealed class LongWhistle : Whistle;

    private struct Minute : IBaseEvent
    {
        public int Value;
    }
}
