/*
 * Drives one ClientTimer through its server clock, its named countdowns and its delayed calls. The
 * constructor puts a new timer on the Stage for each test, and Seconds lets time pass so that
 * steps and callbacks can run. Countdown ends are absolute stamps on the timer's own clock, while
 * step lengths and delays are in seconds.
 */
using ClientTimer = Encore.Sdk.Account.Utils.ClientTimer;

namespace Encore.Tests.Sdk.Account;

public sealed class ClientTimerTests : EngineTest
{
    private readonly ClientTimer _timer;

    public ClientTimerTests()
    {
        _timer = new SceneObject("Clock").AddComponent<ClientTimer>();
        _timer.SceneObject.SetParent(Stage, keepWorld: true);
    }

    [Fact]
    public void The_clock_follows_the_device_from_the_last_trusted_server_time()
    {
        Assert.Equal(ClientTimer.GetTimeStamp(), _timer.GetCurrentTimeStamp());
        // The two arguments add up, 1_000_000 + 20 = 1_000_020, and the device time passed since
        // the call is added on each reading.
        _timer.InitTimeStamp(1_000_000, 20);
        var synced = ClientTimer.GetTimeStamp();
        Seconds(0.3f);
        Assert.Equal(1_000_020 + ClientTimer.GetTimeStamp() - synced, _timer.GetCurrentTimeStamp());

        // A second argument of 401 is refused and the earlier sync stays in force; 400 is still
        // accepted and gives 5_000_400.
        _timer.InitTimeStamp(5_000_000, 401);
        Assert.Equal(1_000_020 + ClientTimer.GetTimeStamp() - synced, _timer.GetCurrentTimeStamp());
        _timer.InitTimeStamp(5_000_000, 400);
        Assert.Equal(5_000_400, _timer.GetCurrentTimeStamp());
    }

    [Fact]
    public void A_countdown_steps_with_falling_times_then_finishes_once_and_its_name_is_kept_once()
    {
        List<int> steps = [];
        var finished = new List<string>();
        var now = _timer.GetCurrentTimeStamp();
        _timer.AddCountDown("code", now + 5000, 1, null, () => finished.Add("replaced"));
        // Takes over the name "code" from the five-second countdown above, so once this one ends
        // GetTimer finds nothing under that name.
        _timer.AddCountDown("code", now + 1000, 0.25f, steps.Add, () => finished.Add("code"));

        Seconds(1.2f);

        // One second in steps of 0.25 gives four calls; a fifth is allowed for.
        Assert.InRange(steps.Count, 4, 5);
        Assert.Equal(steps.OrderDescending(), steps);
        Assert.Equal(["code"], finished);
        Assert.Null(_timer.GetTimer("code"));
        // An end that has already passed gives no handler at all.
        Assert.Null(_timer.AddCountDown("past", _timer.GetCurrentTimeStamp() - 1, 1, null, null));
    }

    [Fact]
    public void Countdowns_given_to_an_earlier_clock_go_to_the_one_that_woke_last()
    {
        var shared = new SceneObject("Second clock").AddComponent<ClientTimer>();
        shared.SceneObject.SetParent(Stage, keepWorld: true);
        // Both clocks get the same time, so 5_000_500 lies half a second ahead whichever of them
        // measures it.
        shared.InitTimeStamp(5_000_000, 0);
        _timer.InitTimeStamp(5_000_000, 0);
        var finished = 0;

        var handler = _timer.AddCountDown("code", 5_000_500, 1, null, () => finished++);
        Assert.NotNull(handler);
        Assert.Same(handler, shared.GetTimer("code"));
        Assert.Same(handler, _timer.GetTimer("code"));
        Seconds(1);
        Assert.Equal(1, finished);
        Assert.Null(shared.GetTimer("code"));

        shared.AddCountDown("other", 5_000_900, 1, null, null);
        _timer.RemoveCountDown("other");
        Assert.Null(shared.GetTimer("other"));
    }

    [Fact]
    public void A_failing_delayed_call_is_only_warned_of_and_cleaning_up_leaves_delayed_calls_running()
    {
        // The log is the whole process's, and tests beside this one write to it from their own threads.
        List<string> warnings = [];
        var thread = Environment.CurrentManagedThreadId;
        void Note(LogEntry entry)
        {
            if (entry.Level == LogLevel.Warning && Environment.CurrentManagedThreadId == thread)
                warnings.Add(entry.Message);
        }
        Log.Written += Note;
        var called = 0;
        _timer.DelayCall(() => throw new InvalidOperationException("broken"), 0.2f);
        _timer.DelayCall(() => called++, 0.5f);
        _timer.StartDelayCall(0.5f, () => called += 10);

        _timer.Cleanup();
        _timer.CancelDelayCall();
        Seconds(1);
        Log.Written -= Note;

        Assert.Contains(" callback:", Assert.Single(warnings));
        Assert.IsType<InvalidOperationException>(Assert.Single(TakeErrors()).Exception);
        // The weights tell the two apart: 1 means DelayCall's callback ran and StartDelayCall's,
        // worth 10, was cancelled.
        Assert.Equal(1, called);
    }
}
