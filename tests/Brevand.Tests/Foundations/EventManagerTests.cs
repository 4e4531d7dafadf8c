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
            EventManager.UnSubscribe<Whistle>(Leaver);
        });
        EventManager.Subscribe<Whistle>(Leaver);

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

    private void Leaver(Whistle whistle) => heard.Add("leaver");

    private class Whistle : IBaseEvent;

    private sealed class LongWhistle : Whistle;
}
