/*
 * Checks countdowns and delayed calls of the shared clock. The constructor sets the server time,
 * from which ends are given in milliseconds, while steps and delays are in seconds. Tests either
 * let time pass or set the clock forward with InitTimeStamp, which makes several countdowns due in
 * the same frame. That frame then shows their order and what an exception does to the rest.
 */
namespace Encore.Tests.Game.Framework;

public sealed class ClientTimerTests : FrameworkTest
{
    private const long ServerTime = 1_800_000_000_000;

    public ClientTimerTests() => Timer.InitTimeStamp(ServerTime);

    private static ClientTimer Timer => ClientTimer.Instance;

    [Fact]
    public void A_countdown_steps_on_the_servers_clock_and_replaces_its_namesake()
    {
        var heard = new List<string>();
        Timer.AddCountDown("sale", ServerTime + 1000, 1, null, () => heard.Add("replaced"));
        // With 2500 ms to go, the steps after one and two seconds find about 1500 and 500 left,
        // which whole division turns into 1 and 0. The finish follows at 2.5 seconds, and that of
        // the replaced countdown is not heard.
        Timer.AddCountDown("sale", ServerTime + 2500, 1, left => heard.Add($"{left / 1000}"), () => heard.Add("over"));

        Seconds(4);

        Assert.Equal(["1", "0", "over"], heard);
        // An end that is not in the future starts nothing and returns null.
        Assert.Null(Timer.AddCountDown("past", ServerTime, 1, null, null));
    }

    [Fact]
    public void A_finish_that_throws_runs_once_and_ends_the_frames_walk()
    {
        var finished = new List<string>();
        Timer.AddCountDown("before", ServerTime + 100, 1, null, () => finished.Add("before"));
        Timer.AddCountDown("faulty", ServerTime + 100, 1, null, () => throw new InvalidOperationException());
        Timer.AddCountDown("after", ServerTime + 100, 1, null, () => finished.Add("after"));
        Timer.InitTimeStamp(ServerTime + 200);

        Frames(1);
        // Countdowns are walked from the newest to the oldest: "after" finishes, "faulty" throws
        // and ends the walk, and "before" has to wait for the next frame. The single error shows
        // that the faulty finish is not tried again.
        Assert.Equal(["after"], finished);
        Frames(2);

        Assert.Equal(["after", "before"], finished);
        Assert.Single(TakeErrors());
    }

    [Fact]
    public void A_step_that_throws_as_the_end_comes_leaves_its_finish_and_the_rest_for_the_next_frame()
    {
        var (finished, failed) = (0, false);
        void Step(int left)
        {
            if (left <= 0 && !failed)
            {
                failed = true;
                throw new InvalidOperationException();
            }
        }
        Timer.AddCountDown("waiting", ServerTime + 60_000, 1, null, () => finished++);
        // The tiny interval makes a step due in the frame in which the end is reached. Being newer
        // than "waiting", this countdown is also walked first, so its exception holds up both
        // finishes.
        Timer.AddCountDown("faulty", ServerTime + 60_000, 0.001f, Step, () => finished++);
        Frames(1);
        Timer.InitTimeStamp(ServerTime + 120_000);

        Frames(1);
        Assert.Equal((0, true), (finished, failed));
        // The step no longer throws, and both finishes run.
        Frames(1);

        Assert.Equal(2, finished);
        Assert.Single(TakeErrors());
    }

    [Fact]
    public void A_delayed_call_that_throws_is_a_warning_and_the_next_one_still_runs()
    {
        var ran = 0;
        Timer.DelayCall(() => throw new InvalidOperationException("broken"), 0.1f);
        // The form with an owner must treat an exception just as the form without one does.
        Timer.DelayCall(Owners.NoScreen, () => throw new InvalidOperationException("broken"), 0.1f);
        Timer.DelayCall(() => ran++, 0.2f);

        Seconds(1);

        var logged = TakeErrors();
        Assert.Equal(1, ran);
        Assert.Equal(2, logged.Count);
        Assert.All(logged, entry =>
        {
            Assert.Equal(LogLevel.Warning, entry.Level);
            Assert.StartsWith("System.InvalidOperationException: broken", entry.Message);
            Assert.EndsWith(" callback:System.Action", entry.Message);
        });
    }

    [Fact]
    public void A_finish_may_start_the_next_round_under_the_same_name()
    {
        var rounds = 0;
        // The name has to be free again before the finish runs, or the new countdown would be
        // lost. Ends lie at 1, 2, 3 and 4 seconds, so after 3.5 seconds three rounds have finished
        // and a fourth is running.
        void NextRound() => Timer.AddCountDown("energy", ServerTime + ++rounds * 1000, 1, null, NextRound);
        NextRound();

        Seconds(3.5f);

        Assert.Equal(4, rounds);
    }

    [Fact]
    public void A_call_delayed_for_a_component_runs_only_while_the_component_and_the_clock_are_there()
    {
        var ran = new List<string>();
        var (kept, gone) = (
            new SceneObject("Kept").AddComponent<Group>(),
            new SceneObject("Gone").AddComponent<Group>()
        );
        kept.DelayCall(() => ran.Add("kept"), 0.5f);
        gone.DelayCall(() => ran.Add("gone"), 0.5f);
        // A null callback is accepted and must not disturb the other calls.
        kept.DelayCall(null, 0.5f);

        Seconds(0.3f);
        // Destroyed at 0.3 seconds, before its call is due at 0.5.
        gone.SceneObject.DestroyNow();
        Assert.Empty(ran);
        Seconds(0.5f);
        Assert.Equal(["kept"], ran);

        // The loading screen's pictures take turns by the clock as well.
        LoadingProgress.Instance.SceneObject.DestroyNow();
        Timer.SceneObject.DestroyNow();
        // Without a clock the call is dropped quietly instead of throwing.
        kept.DelayCall(() => ran.Add("without a clock"), 0.1f);
        Seconds(0.5f);
        Assert.Equal(["kept"], ran);
    }
}
