using Encore.Server;
using Encore.Server.Card;

namespace Encore.Tests.Journeys.Guide.Mainline;

public sealed class FaultJourneys
{
    private const string Save = "userC/guide";
    private const string HubBack = "GamePlayGuideView/ClickArea";
    private const string SignInBanner = "MainPanelGuideView/ActivityBar";
    private const string SignIn = "ActivitySevenSigninGuideView";

    [Fact]
    public void A_refused_activity_list_still_hands_over_the_first_card_and_leads_on()
    {
        using var player = Player.Newcomer();
        player.PlayPointedStory().WaitFor(GuideTaps.Level).PlayPointedStory().WaitFor(GuideTaps.Level);
        player.Server.Faults.Next(Fault.Refuse(), "activityC/activityList");

        player.PlayPointedStory().WatchCardShow();
        player.WaitFor(GuideTaps.Award, 5).Wait(0.5f).Tap(GuideTaps.Award).FollowBack().WaitFor("GamePlayView");

        // Without the list there is no sign-in to lead to: the first concert is next.
        Assert.Equal(GuideStage.MainLine1_4Level_1_5Level_Stage, player.Stage);
        player.AssertHoldingsMatchServer();
        player.TapStoryBanner().WaitFor(GuideTaps.Level, 5).AssertOverTile(GuideTaps.Level, "1-4");

        // The next login brings the list, and with it the sign-in's first day.
        player.Restart();
        Assert.Equal(GuideStage.SevenDaySigninActivityStage, player.Stage);
        player.WaitFor(SignInBanner).Wait(0.5f).Tap(SignInBanner).WaitFor($"{SignIn}/Bg/SevenDaysAward/1");
    }

    [Fact]
    public void A_refused_level_list_leaves_the_calendar_to_the_player_and_the_next_visit_points_on()
    {
        using var player = Player.Newcomer();
        player.PlayPointedStory().WaitFor(GuideTaps.Level);
        player.Server.Faults.Next(Fault.Refuse(), "careerC/myLevels");

        // Back from 1-2 the calendar's levels do not come, so the guide has no step to show: it covers nothing.
        player.PlayPointedStory().Wait(2);
        Assert.False(player.Sees(GuideTaps.Level));
        player.Tap("Main/BackLayer/BackBtn").OpenGuidedCalendar().AssertOverTile(GuideTaps.Level, "1-3");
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

        // Back in the main line the step is saved again; its answer pays nothing, for the card was given the first time.
        player.FollowBack().TapStoryBanner().WaitFor(GuideTaps.Award, 5);
        Assert.Equal(90, player.MainStep);
        Assert.Equal(1, player.Server.Read(role => role.Collection.Cards.ContainsKey(Collection.FirstCard) ? 1 : 0));
        player.Wait(0.5f).Tap(GuideTaps.Award).FollowBack();

        // Then on by the pointers: out of the hub, the sign-in's first day, and its way to the concert.
        player.WaitFor(HubBack).Wait(0.5f).Tap(HubBack);
        player.WaitFor(SignInBanner).Wait(0.5f).Tap(SignInBanner);
        player.WaitFor($"{SignIn}/Bg/SevenDaysAward/1").Wait(0.5f).Tap($"{SignIn}/Bg/SevenDaysAward/1");
        player.WaitFor($"{SignIn}/Award/GetAward/Awards/1").Wait(0.5f).Tap($"{SignIn}/Award");
        player.WaitFor($"{SignIn}/GoToMainLine/Bg/Button").Wait(0.5f).Tap($"{SignIn}/GoToMainLine/Bg/Button");
        player.WaitFor(GuideTaps.Level, 5).Wait(0.5f).AssertOverTile(GuideTaps.Level, "1-4");
        player.FollowLevel().PlayFirstConcert();
        Assert.True(player.Read(() => GlobalData.LevelModel.IsPass("1-4")));

        player.Restart();
        Assert.True(player.HasFirstCard);
        player.AssertHoldingsMatchServer();
    }
}
