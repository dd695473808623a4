/*
 * Covers the daily and weekly task lists with their activity chests. Tasks are claimed for points,
 * points open chests, and a chest out of reach must be refused by the client alone. One test
 * follows a task's button into a concert and back to the list, and another keeps the screen open
 * while the day turns at six. Most results are compared with the server, through MissionBook or
 * AssertHoldingsMatchServer, as well as read from the screen.
 */
using Encore.Server;
using Encore.Server.Mission;
using Encore.Tests.Journeys.Framework;
using Encore.Tests.Journeys.Mainline;

namespace Encore.Tests.Journeys.Mission;

public sealed class TaskJourneys
{
    private const string Daily = "ListContent/DailyTask";

    [Fact]
    public void A_task_and_a_chest_are_claimed_and_a_chest_short_of_points_sends_nothing()
    {
        using var player = Player.Veteran();
        player.Tap("MissionBtn").WaitFor($"{Daily}/DailyTaskList/TaskBtn").Wait(1).Shot("mission/tasks-daily");
        Assert.True(player.Sees("RedPoint/Daily"));

        // Recording covers both claims below, yet one entry of 20 gems is expected, so just one of
        // the two may report a gem award.
        var rewards = AchievementJourneys.RecordRewards(player);
        player.Tap($"{Daily}/DailyTaskList/'Claim'").WaitForText("Reward claimed.");
        player.Tap($"{Daily}/TabBar/Milestone1/Background/Checkmark").WaitForText("Milestone award claimed.");
        Assert.Equal([("20", "任务")], rewards);
        // Counted after the chest that was paid, so that the refused chest can be shown to add no
        // request.
        var chests = player.Server.Requests.Count("missionC/activityAwards");
        player.Tap($"{Daily}/TabBar/Milestone3/Background/Checkmark").WaitForText("Not enough activity points");
        player.Wait(1).Shot("mission/tasks-claimed");

        Assert.Equal(chests, player.Server.Requests.Count("missionC/activityAwards"));
        Assert.Equal(50, player.Read($"{Daily}/Progress/ProgressBar", (ProgressBar bar) => bar.Progress));
        // Both claimed chests, at 20 and 40, lie within the 50 points on the bar; the chest tapped
        // last must not appear here.
        Assert.Equal([20, 40], player.Server.Read(role => MissionBook.Of(role).Points(MissionTypePB.Daily).Claimed));
        player.AssertHoldingsMatchServer();
    }

    [Fact]
    public void A_task_goes_to_its_concert_and_shows_the_win_on_return()
    {
        using var player = Player.Veteran();
        player.Tap("MissionBtn").WaitFor($"{Daily}/DailyTaskList/TaskBtn");
        Assert.Equal("Win 3 concerts.", player.Text($"{Daily}/DailyTaskList/TitleName[3]"));

        // The index counts from zero, so this is the button of the fourth task, the one whose
        // title was just checked.
        player.Tap($"{Daily}/DailyTaskList/TaskBtn[3]").WaitFor($"{ConcertSteps.Calendar}/TagItem").Wait(1);
        player.OpenLevel("2-11").Perform(cards: 6).Tap("NextBtn").AcceptLevelUps().DoubleTap("FinishBtn");
        player.WaitFor($"{ConcertSteps.Calendar}/TagItem").Tap("BackBtn").WaitFor($"{Daily}/DailyTaskList").Wait(1);

        // The list was left open under the concert, so 3/3 shows that it takes up the new win when
        // it is uncovered.
        Assert.Contains("3/3", player.Texts(Daily));
        player.AssertHoldingsMatchServer();
    }

    [Fact]
    public void The_weekly_tab_shows_its_own_tasks_and_the_daily_ones_start_again_at_six()
    {
        // Ten minutes before the day turns at six; the skip of 15 minutes below lands on 06:05
        // with the daily list open.
        using var player = Player.Veteran(new() { StartTime = new(2027, 1, 6, 5, 50, 0, TimeSpan.FromHours(8)) });
        player.Tap("MissionBtn").WaitFor($"{Daily}/DailyTaskList/TaskBtn");
        player.Tap("Tap/ToggleGroup/Week").WaitFor("ListContent/WeekTask/WeekTaskList/TaskBtn").Wait(1);
        Assert.Contains("Win 15 concerts this week.", player.Texts("ListContent/WeekTask"));
        player.Tap("ListContent/WeekTask/WeekTaskList/'Claim'").WaitForText("Reward claimed.").Wait(1);
        player.Shot("mission/tasks-weekly");
        Assert.Equal(16, player.Read("ListContent/WeekTask/Progress/ProgressBar", (ProgressBar bar) => bar.Progress));

        // The 16 points from the weekly claim are too few for this chest.
        player
            .Tap("ListContent/WeekTask/TabBar/Milestone1/Background/Checkmark")
            .WaitForText("Not enough activity points");
        player.Tap("Tap/ToggleGroup/Daily").WaitFor($"{Daily}/DailyTaskList");
        player.Skip(TimeSpan.FromMinutes(15)).Wait(6);

        // The turn of the day must cause a single refresh, not one for each tab that was opened.
        Assert.Equal(1, player.Server.Requests.Count("missionC/refresh"));
        Assert.Equal(0, player.Read($"{Daily}/Progress/ProgressBar", (ProgressBar bar) => bar.Progress));
        player.AssertHoldingsMatchServer();
    }

    // A claim waits behind the busy mask, which no tap gets through; closed all the same, its reply lands whole.
    [Theory]
    [InlineData(
        "MissionBtn > @ListContent/DailyTask/DailyTaskList/TaskBtn > ~1",
        "ListContent/DailyTask/TabBar/Milestone1/Background/Checkmark",
        "Milestone award claimed"
    )]
    [InlineData("MissionBtn", "ListContent/DailyTask/DailyTaskList/'Claim'", "Reward claimed")]
    public void A_claim_whose_screen_was_closed_lands_its_data_and_says_so(string way, string send, string shows)
    {
        using var player = Player.Veteran();
        LateAnswers.CheckSaid(player, way, send, shows);
    }
}
