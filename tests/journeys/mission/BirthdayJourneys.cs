/*
 * Takes the birthday event across a change of day. The second day's task is claimed while the
 * third is locked; then the clock moves on, and the screen, still open, must show the third day
 * selected and the fourth locked.
 */
using Encore.Server;
using Encore.Server.Mission;

namespace Encore.Tests.Journeys.Mission;

public sealed class BirthdayJourneys
{
    private const string Tabs = "Content/Toggles";
    private const string Tasks = "Content/TaskContent";

    [Fact]
    public void On_the_second_day_later_days_are_locked_a_task_is_claimed_and_the_next_day_is_selected_when_it_comes()
    {
        using var player = Player.Veteran(new() { StartTime = new(2027, 12, 30, 5, 0, 0, TimeSpan.FromHours(8)) });
        // One draw is counted before the restart, so the client loads a task that can already be
        // claimed.
        player.Server.Arrange(role => MissionBook.Of(role).Count(Deed.Draw, 1));
        player.Restart();

        player.Tap("BirthdayBtn").WaitFor($"{Tasks}/GetBtn").Wait(1).Shot("mission/birthday");
        Assert.True(player.Sees($"{Tabs}/2/2/Star1"));
        Assert.True(player.Sees($"{Tabs}/3/Mask/Lock"));
        player.Tap($"{Tabs}/3/Mask").WaitForText("This day has not begun yet.");

        player.Tap($"{Tasks}/GetBtn").WaitForText("Reward claimed.").Wait(1).Shot("mission/birthday-claimed");
        Assert.Equal(1, player.Server.Read(role => MissionBook.Of(role).Points(MissionEvents.Birthday).Progress));
        player.AssertHoldingsMatchServer();

        // From 05:00 this lands on 06:01, just past the turn of the day at six.
        player.Skip(TimeSpan.FromHours(1) + TimeSpan.FromMinutes(1)).Wait(3);
        Assert.True(player.Sees($"{Tabs}/3/3/Star1"));
        Assert.False(player.Sees($"{Tabs}/3/Mask"));
        Assert.True(player.Sees($"{Tabs}/4/Mask/Lock"));
    }
}
