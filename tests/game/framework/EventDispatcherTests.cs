namespace Encore.Tests.Game.Framework;

public sealed class EventDispatcherTests : EngineTest
{
    [Fact]
    public void Handlers_are_matched_by_run_time_type_and_outlast_one_that_throws()
    {
        var heard = new List<int>();
        EventDispatcher.AddEventListener<int>("Counted", _ => throw new InvalidOperationException());
        EventDispatcher.AddEventListener<int>("Counted", heard.Add);

        EventDispatcher.TriggerEvent<object>("Counted", 3);
        EventDispatcher.RemoveEventListener<int>("Counted", heard.Add);
        EventDispatcher.TriggerEvent("Counted", 4);

        Assert.Equal([3], heard);
        Assert.All(TakeErrors(), entry => Assert.IsType<InvalidOperationException>(entry.Exception));
    }

    [Fact]
    public void An_event_takes_handlers_of_one_type()
    {
        EventDispatcher.AddEventListener<int>("Counted", _ => { });

        Assert.Throws<InvalidOperationException>(() => EventDispatcher.AddEventListener<string>("Counted", _ => { }));
    }
}
