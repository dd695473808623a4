/*
 * Checks how EventDispatcher registers handlers, matches arguments to them and deals with those
 * that fail. An exception in a handler does not reach the code that triggers the event; it is
 * logged, and TakeErrors hands the entries back for comparison. A handler of the wrong type, by
 * contrast, is refused with an exception at registration.
 */
namespace Encore.Tests.Game.Framework;

public sealed class EventDispatcherTests : EngineTest
{
    [Fact]
    public void Handlers_are_matched_by_run_time_type_and_outlast_one_that_throws_or_does_not_fit()
    {
        var heard = new List<int>();
        EventDispatcher.AddEventListener<int>("Counted", _ => throw new InvalidOperationException());
        EventDispatcher.AddEventListener<int>("Counted", heard.Add);

        // Declared as object, the 3 still fits, because its run-time type int counts.
        EventDispatcher.TriggerEvent<object>("Counted", 3);
        EventDispatcher.TriggerEvent<object>("Counted", 5L);
        EventDispatcher.TriggerEvent<object?>("Counted", null);
        EventDispatcher.RemoveEventListener<int>("Counted", heard.Add);
        EventDispatcher.TriggerEvent("Counted", 4);

        Assert.Equal([3], heard);
        // One error comes from the 3, where the first handler throws and the second hears it. The
        // long and the null fit neither of the two handlers and give two errors apiece. The 4
        // meets only the throwing handler, as the other has been removed.
        Assert.Equal(
            [
                typeof(InvalidOperationException),
                typeof(ArgumentException),
                typeof(ArgumentException),
                typeof(ArgumentException),
                typeof(ArgumentException),
                typeof(InvalidOperationException),
            ],
            TakeErrors().Select(entry => entry.Exception!.GetType())
        );
    }

    [Fact]
    public void A_failed_handler_is_an_error_line_only_for_an_event_of_one_argument()
    {
        var lines = new List<LogEntry>();
        void Keep(LogEntry entry) => lines.Add(entry);
        EventDispatcher.AddEventListener("FailsOfNone", () => throw new InvalidOperationException("none"));
        EventDispatcher.AddEventListener<int>("FailsOfOne", _ => throw new InvalidOperationException("one"));
        EventDispatcher.AddEventListener<int, int>("FailsOfTwo", (_, _) => throw new InvalidOperationException("two"));
        EventDispatcher.AddEventListener<int, int, int, int>("FailsOfFour", (_, _, _, _) =>
            throw new InvalidOperationException("four")
        );
        Log.Written += Keep;

        EventDispatcher.TriggerEvent("FailsOfNone");
        EventDispatcher.TriggerEvent("FailsOfOne", 1);
        EventDispatcher.TriggerEvent("FailsOfTwo", 1, 2);
        // The text does not fit an int, and for two arguments this mismatch is an Info line like a
        // thrown exception.
        EventDispatcher.TriggerEvent<object, object>("FailsOfTwo", "a", 2);
        EventDispatcher.TriggerEvent("FailsOfFour", 1, 2, 3, 4);
        Log.Written -= Keep;

        Assert.Equal(
            [LogLevel.Info, LogLevel.Error, LogLevel.Info, LogLevel.Info, LogLevel.Info],
            lines.Select(line => line.Level)
        );
        Assert.All(lines, line => Assert.NotNull(line.Exception));
        // TakeErrors also returns the Info lines here, all of which carry an exception.
        Assert.Equal(lines, TakeErrors());
    }

    [Fact]
    public void An_event_takes_handlers_of_one_type()
    {
        EventDispatcher.AddEventListener<int>("Counted", _ => { });

        // The first handler fixes the event's argument type.
        Assert.Throws<InvalidOperationException>(() => EventDispatcher.AddEventListener<string>("Counted", _ => { }));
    }
}
