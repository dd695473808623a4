using Encore.Server;
using Encore.Server.Draw;
using Encore.Server.Mainline;
using Encore.Server.Supporter;

namespace Encore.Tests.Journeys.Event;

/// <summary>An event's screen on the season's last day.</summary>
public sealed class EventEndJourneys
{
    /// <summary>The season of March ends at 06:00 on the 1st of April.</summary>
    private static readonly DateTimeOffset LastMinutes = new(2026, 4, 1, 5, 50, 0, TimeSpan.FromHours(8));

    [Theory]
    [InlineData("ActivityCapsuleTemplateBtn", "ActivityCapsuleTemplateView", "ActivityTimeBg/Text", "capsule")]
    [InlineData("ActivityMusicTemplateBtn", "ActivityMusicTemplateView", "EndTimeBg/Text", "music")]
    [InlineData("ActivityTemplateBtn", "ActivityTemplateView", "ActivityTimeBg/Text", "draw")]
    public void The_clock_counts_down_and_the_screen_leaves_at_the_end(
        string button,
        string view,
        string clock,
        string name
    )
    {
        using var player = Player.Veteran(new PlayerOptions { StartTime = LastMinutes });
        var end = DrawRules.Season(player.Server.Clock.Now).End;
        player.Skip(TimeSpan.FromMilliseconds(end - player.Server.Clock.Now) - TimeSpan.FromSeconds(5));
        player.Do(() => Preferences.SetString("ActivityMusicRule14", ""));

        player.Tap(button).WaitFor($"{view}(Clone)").Wait(1).Shot($"event/{name}-last-day");
        Assert.Matches("^00:00:0[0-9] left$", player.Text(clock));

        player.Wait(6).WaitUntilGone($"{view}(Clone)");
        Assert.True(player.Sees("MainPanel(Clone)"));
    }

    // The event's data answers only after the end: the music screen's first step of its clock takes it back, and its
    // clock goes with it instead of stepping on behind the main screen.
    [Fact]
    public void A_music_event_whose_data_answers_after_its_end_leaves_and_stops_its_clock()
    {
        using var player = Player.Veteran(new PlayerOptions { StartTime = LastMinutes });
        var end = DrawRules.Season(player.Server.Clock.Now).End;
        player.Skip(TimeSpan.FromMilliseconds(end - player.Server.Clock.Now) - TimeSpan.FromSeconds(3));
        player.Do(() => Preferences.SetString("ActivityMusicRule14", ""));
        var release = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        player.Server.Faults.Next(Fault.HoldUntil(release.Task), "activityStencilC/activityLists");

        player.Tap("ActivityMusicTemplateBtn").WaitFor("ActivityMusicTemplateView(Clone)").Wait(5);
        release.SetResult();
        player.WaitUntilGone("ActivityMusicTemplateView(Clone)", 20).Wait(3);

        Assert.True(player.Sees("MainPanel(Clone)"));
        Assert.Null(player.Read(() => ClientTimer.Instance.GetTimer("MusicEventCountDown")));
    }

    // The event's clock takes it back at the end while a sweep is on its way: the sweep's window, whose closing would
    // open the ended event's popup again, stays shut, and the plays are paid all the same.
    [Fact]
    public void A_sweep_answered_after_the_event_has_ended_opens_nothing_and_pays()
    {
        using var player = Player.Veteran(new PlayerOptions { StartTime = LastMinutes });
        // At the start of a level, so that the sweep's experience brings no level-up, whose window the main screen shows.
        player.Server.Arrange(role =>
        {
            role.State<Career>().Pass(9001, stars: 3, score: 9000);
            role.Club.Exp[DepartmentTypePB.Support] = ClubRules.Experience.Start(role.Level);
        });
        player.Restart();
        var end = DrawRules.Season(player.Server.Clock.Now).End;
        player.Skip(TimeSpan.FromMilliseconds(end - player.Server.Clock.Now) - TimeSpan.FromSeconds(12));
        var experience = player.Server.Read(role => role.Club.ExpOf(DepartmentTypePB.Support));

        player.Tap("ActivityCapsuleTemplateBtn").WaitFor("CopyList/1").Wait(1);
        player.Tap("CopyList/1/OnClick").WaitFor("CapsuleBattleIntroductionPopup").Wait(1);
        var release = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        player.Server.Faults.Sometimes(1, 0, Fault.HoldUntil(release.Task));
        player.Tap("PlayTimesBtn").Wait(1);
        Assert.True(player.Server.Faults.Held > 0, "The sweep sent nothing");

        player.WaitUntilGone("ActivityCapsuleTemplateView(Clone)", 20);
        player.Server.Faults.Clear();
        release.SetResult();
        player.Settle().Wait(2);

        Assert.False(player.Sees("CapsuleBattleSweepWindow"));
        Assert.False(player.Sees("CapsuleBattleIntroductionPopup"));
        Assert.True(player.Sees("MainPanel(Clone)"));
        Assert.True(player.Server.Read(role => role.Club.ExpOf(DepartmentTypePB.Support)) > experience);
        player.AssertHoldingsMatchServer();
    }
}
