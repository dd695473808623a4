using Encore.Server.Guide;
using Encore.Tests.Driver;

namespace Encore.Tests.Journeys.Guide.Mainline;

public sealed class FirstConcertJourneys
{
    private const string Guide = "BattleGuideView";

    [Fact]
    public void The_guide_leads_the_first_concert_from_the_calendar_to_its_rewards_and_on_to_1_5()
    {
        using var player = Player.Newcomer();
        player
            .Reach(GuideProgress.FirstStoriesRead, nextLevel: 104)
            .WaitFor(GuideTaps.Start)
            .Shot("guide/mainline/start");

        player.GoToCalendar().WaitFor(GuideTaps.Level).Shot("guide/mainline/1-4").Wait(0.5f).Tap(GuideTaps.Level);
        player
            .WaitFor("BattleIntroductionPopupStep/BtnContainer/StartWorkBtn")
            .Wait(0.5f)
            .Shot("guide/mainline/start-show");
        player.Tap("BattleIntroductionPopupStep/BtnContainer/StartWorkBtn");

        player.WaitFor($"{Guide}/Supporter/OkBtn", 5).Shot("guide/battle/supporters").Tap($"{Guide}/Supporter/OkBtn");
        player.WaitFor("Fans/Hint").Tap("Fans").WaitFor("Fans/Hint").Tap("Fans");
        player.WaitFor($"{Guide}/SuperStar/GuideView1", 5).Shot("guide/battle/strength").Tap(Guide);
        player
            .WaitFor($"{Guide}/SuperStar/BgBottom/Card1")
            .Shot("guide/battle/first-card")
            .Tap($"{Guide}/SuperStar/BgBottom/Card1");
        player
            .WaitFor($"{Guide}/SuperStar/BgTop/OkBtn")
            .Shot("guide/battle/start")
            .Tap($"{Guide}/SuperStar/BgTop/OkBtn");

        // The level-up that the rewards raise comes first: the guide waits until it has been put away.
        player.Tap("NextBtn", 20).WaitFor("LevelUpWindow/Button", 20).Shot("guide/battle/level-up-first");
        Assert.False(player.Sees($"{Guide}/FinalEstimateReward/GuideView1"));
        while (player.Sees("LevelUpWindow"))
            player.Tap("LevelUpWindow/Button").Wait(0.5f);
        player
            .WaitFor($"{Guide}/FinalEstimateReward/GuideView1")
            .Shot("guide/battle/rewards")
            .Tap(Guide)
            .WaitFor($"{Guide}/FinalEstimateReward/FinishBtn");
        player.Shot("guide/battle/finish").Tap($"{Guide}/FinalEstimateReward/FinishBtn");

        player.WaitFor(GuideTaps.Level, 10).Shot("guide/mainline/1-5");
        Assert.True(player.Read(() => GlobalData.LevelModel.IsPass("1-4")));
        player.AssertHoldingsMatchServer();
    }
}
