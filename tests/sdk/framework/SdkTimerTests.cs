/*
 * Tests the SDK's client clock, its named countdowns and the delayed calls of VeskSDKGo. The
 * constructor puts a timer component on a scene object and sets the time to zero, then each test
 * moves the engine on with Seconds and looks at what was called. Countdowns end at a time on that
 * clock, given in milliseconds, while delays are given in seconds.
 */
using Encore.Sdk.Framework.Timers;

namespace Encore.Tests.Sdk.Framework;

public sealed class SdkTimerTests : EngineTest
{
    private readonly VeskSDKClientTimer _timer;

    public SdkTimerTests()
    {
        _timer = new SceneObject("Timer").AddComponent<VeskSDKClientTimer>();
        // The server time is shared by every clock, so each test starts from its own.
        _timer.InitTimeStamp(0, 0);
    }

    [Fact]
    public void The_clock_runs_in_whole_seconds_and_distrusts_a_slow_second_reply()
    {
        // Taken in spite of its 900, as only the constructor's zero time came before. With one
        // whole second of the 1.5 it gives 10,000 + 900 + 1,000 = 11,900, so the reply with 401
        // changed nothing.
        _timer.InitTimeStamp(10_000, 900);
        _timer.InitTimeStamp(50_000, 401);
        Seconds(1.5f);
        Assert.Equal(11_900, _timer.GetCurrentTimeStamp());

        // The limit lies at 400: this reply is taken and sets 50,000 + 400.
        _timer.InitTimeStamp(50_000, 400);
        Assert.Equal(50_400, _timer.GetCurrentTimeStamp());
    }

    [Fact]
    public void A_finishing_countdown_may_remove_one_and_start_another_of_its_own_name()
    {
        List<string> finished = [];
        _timer.AddCountDown("a", 0, 1, null, () =>
        {
            // Both countdowns are due at 0, yet "b" must not finish once "a" has removed it.
            _timer.RemoveCountDown("b");
            _timer.AddCountDown("a", 1000, 1, null, () => finished.Add("second a"));
        });
        _timer.AddCountDown("b", 0, 1, null, () => finished.Add("b"));

        Seconds(2);

        Assert.Equal(["second a"], finished);
        // The same end time of 0 was accepted while the clock stood at 0; now it has passed, so no
        // countdown is made.
        Assert.Null(_timer.AddCountDown("past", 0, 1, null, null));
    }

    [Fact]
    public void Countdowns_ending_in_one_frame_all_finish_before_any_is_removed()
    {
        List<bool> aStillThere = [];
        _timer.AddCountDown("a", 0, 1, null, () => { });
        // The list also shows that this action ran exactly once, which a plain flag would not.
        _timer.AddCountDown("b", 0, 1, null, () => aStillThere.Add(_timer.GetTimer("a") != null));

        Seconds(0.1f);

        Assert.Equal([true], aStillThere);
        Assert.Null(_timer.GetTimer("a"));
    }

    [Fact]
    public void Cancelling_takes_every_call_of_that_action_and_the_activations_of_every_object()
    {
        var (calls, named, shown, hidden) = (
            0,
            new SceneObject("Named"),
            new SceneObject("Shown"),
            new SceneObject("Hidden")
        );
        hidden.SetActive(false);
        void Count() => calls++;
        // A delay of 0 calls at once, before the cancelling, and makes the 1 expected below; the
        // two later calls are dropped.
        VeskSDKGo.DelayCall(Count, 0);
        VeskSDKGo.DelayCall(Count, 0.5f);
        VeskSDKGo.DelayCall(Count, 0.6f);
        VeskSDKGo.DelayDeActivate(shown, 0.5f);
        VeskSDKGo.DelayActivate(hidden, 0.5f);
        VeskSDKGo.DelayCall<SceneObject>(obj => obj.Name = "Renamed", 0.5f, named);

        VeskSDKGo.CancelDelayCall(Count);
        // Given one object, it still stops the activations of the other two, but leaves the
        // delayed call that renames this one.
        VeskSDKGo.CancelActivation(named);
        Seconds(1);

        Assert.Equal((1, true, false, "Renamed"), (calls, shown.ActiveSelf, hidden.ActiveSelf, named.Name));
    }

    [Fact]
    public void Cancelling_the_clocks_delayed_calls_leaves_its_repeating_one()
    {
        List<string> calls = [];
        _timer.DelayCall(calls.Add, 0.5f, "delayed");
        _timer.AddSocketInvokeRepeating(() => calls.Add("repeated"), 1);

        _timer.CancelDelayCall();
        // With an interval of 1 s, 2.5 s hold two repeats, at 1 s and 2 s.
        Seconds(2.5f);

        Assert.Equal(["repeated", "repeated"], calls);
    }
}
