/*
 * Starts a newcomer just before 1-4, follows the guide through that concert, and checks the pass
 * and holdings afterwards.
 */
using Encore.Server.Guide;

namespace Encore.Tests.Journeys.Guide.Mainline;

public sealed class FirstConcertJourneys
{
    [Fact]
    public void The_guide_leads_the_first_concert_from_the_calendar_to_its_rewards_and_on_to_1_5()
    {
        using var player = Player.Newcomer();
        // At this step Reach also grants the first card; 104 itself stays unpassed, so the guide
        // points at 1-4.
        player
            .Reach(GuideProgress.FirstStoriesRead, nextLevel: 104)
            .WaitFor(GuideTaps.Start)
            .Shot("guide/mainline/start");

        player.GoToCalendar().WaitFor(GuideTaps.Level).Shot("guide/mainline/1-4").Wait(0.5f).FollowLevel();
        // PlayFirstConcert returns only once the calendar's pointer shows again, so this shot
        // catches it.
        player.PlayFirstConcert(takeShots: true).Shot("guide/mainline/1-5");

        Assert.True(player.Read(() => GlobalData.LevelModel.IsPass("1-4")));
        player.AssertHoldingsMatchServer();
    }
}
