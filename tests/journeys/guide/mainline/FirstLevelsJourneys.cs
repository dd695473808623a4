using Encore.Server;
using Encore.Server.Guide;

namespace Encore.Tests.Journeys.Guide.Mainline;

public sealed class FirstLevelsJourneys
{
    [Fact]
    public void A_newcomer_follows_the_pointer_through_the_first_three_stories_to_the_first_card()
    {
        using var player = Player.Newcomer();

        player.WaitFor(GuideTaps.Level).Shot("guide/mainline/1-1");
        player.PlayPointedStory().WaitFor(GuideTaps.Level).Shot("guide/mainline/1-2");
        player.PlayPointedStory().WaitFor(GuideTaps.Level).Shot("guide/mainline/1-3");
        // 1-2 passed is on record, and 1-3 is pointed at without a line of its own.
        Assert.Equal(
            50,
            player.Wait(0.5f).Server.Read(role => role.State<GuideProgress>().Steps[GuideTypePB.MainGuideRecord])
        );
        Assert.False(player.Sees("MainLineGuideView/BottomGuideView"));
        player.PlayPointedStory().WatchCardShow().WaitFor(GuideTaps.Award, 5).Shot("guide/mainline/first-card");
        // The presentation ends after the main line has put its own guide in the story guide's place.
        Assert.True(player.Sees("BackLayer/BackBtn") && player.Sees("TopBar/GoldBar"));

        Assert.Equal(90, player.MainStep);
        Assert.Contains(
            1101,
            player.Read(() => GlobalData.CardModel.UserCardList.Select(card => card.CardId).ToArray())
        );
        player.Tap(GuideTaps.Award).WaitFor(GuideTaps.BackArrow).Shot("guide/mainline/back-to-hub");
        player.FollowBack().WaitFor("GamePlayView").AssertHoldingsMatchServer();
    }
}
