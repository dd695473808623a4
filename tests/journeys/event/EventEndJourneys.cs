using Encore.Server.Draw;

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
}
