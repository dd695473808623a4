using Encore.Server;
using Encore.Server.Activity;
using Encore.Server.Card;
using Encore.Tests.Driver;

namespace Encore.Tests.Journeys.Guide.Mainline;

public sealed class FaultJourneys
{
    private const string Save = "userC/guide";

    [Fact]
    public void A_refused_activity_list_still_hands_over_the_first_card_and_leads_on()
    {
        using var player = Player.Newcomer();
        player.PlayPointedStory().WaitFor(GuideTaps.Level).PlayPointedStory().WaitFor(GuideTaps.Level);
        player.Server.Faults.Next(Fault.Refuse(), "activityC/activityList");

        player.PlayPointedStory().WatchCardShow();
        player
            .WaitFor(GuideTaps.Award, 5)
            .Wait(0.5f)
            .Tap(GuideTaps.Award)
            .Tap(GuideTaps.BackArrow)
            .WaitFor("GamePlayView");

        // Without the list there is no sign-in to lead to: the first concert is next.
        Assert.Equal(GuideStage.MainLine1_4Level_1_5Level_Stage, player.Stage);
        player.AssertHoldingsMatchServer();
    }

    [Fact]
    public void A_dropped_reply_to_the_first_card_is_saved_again_and_the_card_is_there_after_the_next_login()
    {
        using var player = Player.Newcomer();
        player.PlayPointedStory().WaitFor(GuideTaps.Level).PlayPointedStory().WaitFor(GuideTaps.Level);
        player.Server.Faults.Next(Fault.Drop, Save, times: 20);

        player.PlayPointedStory().WatchCardShow().Wait(16);
        player.Server.Faults.Clear();
        while (player.Sees("AlertWindow/OkBtn"))
            player.Tap("AlertWindow/OkBtn").Wait(0.5f);
        player.WaitFor(GuideTaps.Award, 5).Wait(0.5f).Tap(GuideTaps.Award).WaitFor(GuideTaps.BackArrow);
        Assert.Equal(-1, player.MainStep);
        Assert.False(player.HasFirstCard);

        // Signed in on the server meanwhile, so that the list that comes with the next save leads to the concert.
        player.Server.Arrange(role => role.State<WelfareRecord>().SignIns[Welfare.SevenDay].SignDay = 1);
        player.Tap(GuideTaps.BackArrow).TapStoryBanner().WaitFor(GuideTaps.Award, 5);
        Assert.Equal(90, player.MainStep);
        Assert.Equal(1, player.Server.Read(role => role.Collection.Cards.ContainsKey(Collection.FirstCard) ? 1 : 0));
        player.Wait(0.5f).Tap(GuideTaps.Award).Tap(GuideTaps.BackArrow).TapStoryBanner();

        player.WaitFor(GuideTaps.Level).Wait(0.5f).Tap(GuideTaps.Level).PlayFirstConcert();
        Assert.True(player.Read(() => GlobalData.LevelModel.IsPass("1-4")));

        player.Restart();
        Assert.True(player.HasFirstCard);
        player.AssertHoldingsMatchServer();
    }
}
