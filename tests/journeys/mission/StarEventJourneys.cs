/*
 * Follows the seven-day star event through its claims, a change of day and its end. The tests set
 * the clock or the event's start on the server, restart where the client must load that state, and
 * then act on the day tabs, the task and the milestone bar. Moving the clock while a screen is
 * open shows that the client refreshes or closes the event by itself, without a tap from the
 * player.
 */
using Encore.Server;
using Encore.Server.Mission;
using Encore.Tests.Journeys.Framework;

namespace Encore.Tests.Journeys.Mission;

public sealed class StarEventJourneys
{
    private const string Tabs = "Content/Toggles";
    private const string Tasks = "Content/TaskContent";

    [Fact]
    public void Tomorrow_is_previewed_later_days_are_locked_and_a_task_and_milestones_are_claimed()
    {
        using var player = Player.Veteran();
        // The middle milestones were claimed on earlier days; the first and the card are still waiting.
        player.Server.Arrange(role =>
        {
            var points = MissionBook.Of(role).Points(MissionEvents.Star);
            // The milestones stand at 3, 6, 10, 14 and 18, so 18 points reach them all; marking
            // the middle three leaves the first and last to claim.
            points.Progress = 18;
            points.Claimed.AddRange([6, 10, 14]);
        });
        player.Restart();

        player.Tap("StarActivityBtn").WaitFor($"{Tasks}/GotoBtn").Wait(1).Shot("mission/star");
        player.Tap($"{Tasks}/Reward/Item").WaitForText("Rare and sparkling. Trade them for gold or energy or tickets.");
        Assert.Equal("4 days left", player.Text("Content/ActivityTime/Text"));

        // It is the event's third day: day 4 opens as a preview without a go button, while day 5
        // is still behind its mask.
        player.Tap($"{Tabs}/4/4").WaitFor($"{Tasks}/Preview").Wait(1).Shot("mission/star-preview");
        Assert.False(player.Sees($"{Tasks}/GotoBtn"));
        player.Tap($"{Tabs}/5/Mask").WaitForText("This day has not begun yet.");

        player.Tap($"{Tabs}/1/1").WaitFor($"{Tasks}/GetBtn").Tap($"{Tasks}/GetBtn").WaitForText("Received");
        // The task's own toast has risen and faded before the milestone's award is claimed.
        player.Wait(1.5f);
        Assert.Equal(
            MissionStatusPB.StatusBeRewardedWith,
            player.Server.Read(role => MissionBook.Of(role).Held[5003].Status)
        );

        player.Tap("Content/TabBar/Milestone0/FrameBg/Icon").WaitFor("CommonAwardWindow").Shot("mission/star-award");
        player.Tap("PopupLayer/windowBg").WaitUntilGone("CommonAwardWindow");
        Assert.True(player.Sees("Content/TabBar/Milestone0/Mask"));
        player.Tap("Content/TabBar/Milestone4/FrameBg/Icon").WaitFor("ClickBg").Wait(2).Shot("mission/star-card");
        Assert.False(player.Sees("BackLayer/BackBtn"));
        // The test does not fix how many taps the card's reveal takes; it taps until the click
        // layer is gone, and only then must the back button be there again.
        while (player.Sees("ClickBg"))
            player.Tap("ClickBg").Wait(1);
        Assert.True(player.Sees("BackLayer/BackBtn"));
        // Claims are appended in the order they were made: the three set up above, then 3, then
        // 18.
        Assert.Equal(
            [6, 10, 14, 3, 18],
            player.Server.Read(role => MissionBook.Of(role).Points(MissionEvents.Star).Claimed)
        );
        player.AssertHoldingsMatchServer();
    }

    [Fact]
    public void A_new_day_refreshes_the_open_screen()
    {
        using var player = Player.Veteran(new() { StartTime = new(2027, 3, 3, 5, 0, 0, TimeSpan.FromHours(8)) });
        player.Tap("StarActivityBtn").WaitFor($"{Tasks}/GotoBtn").Wait(1);
        // On the third day the fifth tab is locked. The skip from 05:00 to 06:01 brings the fourth
        // day, and the same tab then opens as the preview of tomorrow.
        Assert.False(player.Read($"{Tabs}/5/5", (Toggle tab) => tab.Interactable));

        player.Skip(TimeSpan.FromHours(1) + TimeSpan.FromMinutes(1)).Wait(3);

        Assert.Equal(1, player.Server.Requests.Count("missionC/refresh"));
        Assert.Equal("3 days left", player.Text("Content/ActivityTime/Text"));
        player.Tap($"{Tabs}/5/5").WaitFor($"{Tasks}/Preview");
    }

    [Fact]
    public void The_last_day_counts_down_and_the_end_takes_the_screen_away()
    {
        using var player = Player.Veteran(new() { StartTime = new(2027, 3, 3, 5, 0, 0, TimeSpan.FromHours(8)) });
        player.Server.Arrange(role =>
        {
            var book = MissionBook.Of(role);
            // A start six days back makes today the seventh and last day. At 05:00 an hour is left
            // until the day turns at six, so the countdown soon reads 00:59.
            book.StarStart = book.Day.AddDays(-6);
        });
        player.Restart();

        player.Tap("StarActivityBtn").WaitFor($"{Tasks}/GotoBtn").Wait(1).Shot("mission/star-last-day");
        Assert.StartsWith("00:59:", player.Text("Content/ActivityTime/Text"));

        player.Skip(TimeSpan.FromMinutes(61)).Wait(3);

        player.WaitUntilGone("Content/Toggles").WaitFor("StartBtn");
        Assert.False(player.Sees("StarActivityBtn"));
        // A count of zero shows that the event's module was really closed and not just hidden
        // behind the home screen.
        Assert.Equal(0, player.Read(() => ModuleManager.Instance.ModuleCount));
    }

    [Fact]
    public void An_event_that_ends_under_another_screen_leaves_that_screen_in_place()
    {
        using var player = Player.Veteran(new() { StartTime = new(2027, 3, 3, 5, 0, 0, TimeSpan.FromHours(8)) });
        player.Server.Arrange(role =>
        {
            var book = MissionBook.Of(role);
            book.StarStart = book.Day.AddDays(-6);
        });
        player.Restart();
        player.Tap("StarActivityBtn").WaitFor($"{Tasks}/GotoBtn").Wait(1);

        // The go button opens the calendar over the event screen, so the event is not on top when
        // it ends. Its module must then go from underneath without taking the calendar along.
        player.Tap($"{Tasks}/GotoBtn").WaitFor("MainLineView/Calendar/TagItem");
        player.Skip(TimeSpan.FromMinutes(61)).Wait(3);

        Assert.True(player.Sees("MainLineView/Calendar/TagItem"));
        Assert.False(player.Read(() => ModuleManager.Instance.HasModule(ModuleConfig.MODULE_STAR_ACTIVITY)));
        player.Tap("BackBtn").WaitFor("StartBtn");
    }

    // A task's claim toasts each award whatever became of the screen.
    [Theory]
    [InlineData(OpenDayOne, "Content/TaskContent/GetBtn", "Received")]
    public void An_answer_after_the_screen_closed_lands_its_data_and_says_so(string way, string send, string shows)
    {
        using var player = Player.Veteran();
        LateAnswers.CheckSaid(player, way, send, shows);
    }

    /// <summary>
    /// The way goes through the first day's tab because a task there is ready to claim. It has to
    /// be a const to be used in the InlineData attribute.
    /// </summary>
    private const string OpenDayOne =
        "StarActivityBtn > @Content/TaskContent/GotoBtn > ~1 > Content/Toggles/1/1 > @Content/TaskContent/GetBtn";
}
