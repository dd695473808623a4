/*
 * Checks the shared countdown that writes the time left into a label and keeps a named timer while
 * a clock is running. The tests fix the client's time, call Show with an end time, let seconds
 * pass, then look at the label, the end callback and the timer registered under the name. Together
 * they settle when a timer is started, when it stops, and what happens if its label is destroyed.
 */
using Encore.Tests.Game.Framework;

namespace Encore.Tests.Game.Modules.Activity;

public sealed class ActivityCountDownTests : FrameworkTest
{
    private const long Now = 1_800_000_000_000;
    private const long Hour = 3_600_000;

    private readonly Text _label;

    /// <summary>
    /// The clock must be set before Show is called, since the end times in the tests are given as
    /// offsets from Now.
    /// </summary>
    public ActivityCountDownTests()
    {
        ClientTimer.Instance.InitTimeStamp(Now);
        _label = new SceneObject("Time").AddComponent<Text>();
    }

    /// <summary>
    /// Whole days are cut down, not rounded: 3 days 20 hours gives 3. Exactly 24 hours is still a
    /// day; one millisecond less turns it into a clock at 23:59:59. 27 * Hour / 10 is 2.7 hours, or
    /// 02:42:00. Less than a second left counts as over, so no timer runs.
    /// </summary>
    [Theory]
    [InlineData(3 * 24 * Hour + 20 * Hour, "3 days left", false)]
    [InlineData(24 * Hour, "1 days left", false)]
    [InlineData(24 * Hour - 1, "23:59:59 left", true)]
    [InlineData(27 * Hour / 10, "02:42:00 left", true)]
    [InlineData(999, "00:00:00 left", false)]
    [InlineData(-5000, "00:00:00 left", false)]
    public void Days_while_one_is_left_then_a_clock(long left, string shown, bool isRunning)
    {
        var handle = ActivityCountDown.Show("Seven", Now + left, _label);

        Assert.Equal(shown, _label.Value);
        // A running clock must be registered under its name with the very handle that was
        // returned; in the other cases the handle may be null.
        Assert.Equal(isRunning, handle != null && ClientTimer.Instance.GetTimer("Seven") == handle);
    }

    [Fact]
    public void The_clock_steps_each_second_and_stops_at_zero()
    {
        // After one step 1500 ms are left, shown as 1 second; two steps later the time is past and
        // the timer is gone.
        ActivityCountDown.Show("Seven", Now + 2500, _label);
        Seconds(1.05f);
        Assert.Equal("00:00:01 left", _label.Value);

        Seconds(2);

        Assert.Equal("00:00:00 left", _label.Value);
        Assert.Null(ClientTimer.Instance.GetTimer("Seven"));
    }

    [Fact]
    public void An_ending_screen_hears_every_step_and_two_screens_keep_their_own_clocks()
    {
        var over = 0;
        var other = new SceneObject("Other").AddComponent<Text>();
        // The steps leave 500, -500 and -1500 ms, all under a second, so the callback runs three
        // times. With a callback given, the timer is not stopped at zero.
        ActivityCountDown.Show("Draw", Now + 1500, _label, () => over++);
        ActivityCountDown.Show("Capsule", Now + 5 * Hour, other);

        Seconds(3.05f);

        Assert.Equal(3, over);
        Assert.NotNull(ClientTimer.Instance.GetTimer("Draw"));
        Assert.Equal("04:59:57 left", other.Value);
    }

    [Fact]
    public void A_clock_ends_with_its_label()
    {
        var over = 0;
        ActivityCountDown.Show("Draw", Now + 1500, _label, () => over++);

        // The end would have passed within these three seconds, so a callback count of 0 shows
        // that the timer went with the label.
        _label.SceneObject.DestroyNow();
        Seconds(3.05f);

        Assert.Equal(0, over);
        Assert.Null(ClientTimer.Instance.GetTimer("Draw"));
    }

    // The music event ends only once its end has passed, and shows 00:00:00 through its last second.
    [Theory]
    [InlineData(999, "00:00:00 left", 0)]
    [InlineData(0, "00:00:00 left", 0)]
    [InlineData(-1, "", 1)]
    public void A_clock_that_ends_below_zero_shows_its_last_second(long left, string shown, int overs)
    {
        var over = 0;
        _label.Value = "";

        // With endsBelow at 0, a remainder of 999 or 0 ms still shows the clock and calls nothing.
        // At -1 the callback runs at once and no time is written.
        ActivityCountDown.Show("Music", Now + left, _label, () => over++, endsBelow: 0);

        Assert.Equal(shown, _label.Value);
        Assert.Equal(overs, over);
    }
}
