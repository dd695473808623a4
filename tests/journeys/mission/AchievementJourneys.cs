/*
 * Plays the achievement screen, where each character has a road of mileage with milestones to
 * claim. The main test claims an achievement and Vardel's first milestone, then finds Brisko's
 * road too short to claim from; another sets up Calvex's road as fully paid. Results are checked
 * on screen and in the server's MissionBook, and a tap that must do nothing is proved by an
 * unchanged count of activityAwards requests. RecordRewards also serves the daily task tests.
 */
using Encore.Server;
using Encore.Server.Mission;
using Encore.Tests.Journeys.Framework;

namespace Encore.Tests.Journeys.Mission;

public sealed class AchievementJourneys
{
    private const string Road = "ListContent/Achievement";

    [Fact]
    public void A_claimed_achievement_gives_way_to_the_next_and_the_mileage_pays_its_milestone()
    {
        using var player = Player.Veteran();
        player.Tap("AchievementBtn").WaitFor("BtnGroup/Vardel/RedPoint").Wait(1).Shot("mission/achievements");
        Assert.Equal("30 km walked", player.Text("BtnGroup/Vardel/NumBottom/Text"));

        player.Tap("BtnGroup/Vardel").WaitFor($"{Road}/AchievementList/TaskBtn").Wait(1).Shot("mission/road");
        Assert.True(player.Sees($"{Road}/Award/Redpoint"));
        player
            .Tap($"{Road}/AchievementList/Reward/Item")
            .WaitForText("Rare and sparkling. Trade them for gold or energy or tickets.");
        player.Tap($"{Road}/AchievementList/'Claim'").WaitForText("Reward claimed.").Wait(1);
        Assert.Contains("On stage II", player.Texts($"{Road}/AchievementList"));
        Assert.Contains("5/20", player.Texts($"{Road}/AchievementList"));

        // Recording starts after the achievement was claimed, so the list holds the milestone's
        // gems and nothing from the first claim.
        var rewards = RecordRewards(player);
        player.Tap($"{Road}/Award").WaitForText("Milestone award claimed.").Wait(1).Shot("mission/road-claimed");
        Assert.Equal([("20", "星路里程")], rewards);
        Assert.Equal("80 km award", player.Text($"{Road}/Award/Text"));
        // Just the first milestone is marked as claimed on the server, which is why the award on
        // screen has moved on to 80 km.
        Assert.Equal(
            [MissionCatalogue.Mileage[0]],
            player.Server.Read(role => MissionBook.Of(role).Points(MissionTypePB.StarCourse, PlayerPB.Vardel).Claimed)
        );
        player.AssertHoldingsMatchServer();

        player.Tap("BackBtn").WaitFor("BtnGroup/Brisko").Tap("BtnGroup/Brisko").Wait(1);
        // The count is taken after Vardel's claim went out, so an equal count below proves that
        // the client turned down the tap on Brisko's award without asking the server.
        var claims = player.Server.Requests.Count("missionC/activityAwards");
        player.Tap($"{Road}/Award").WaitForText("Not far enough along the road yet.");
        Assert.Equal(claims, player.Server.Requests.Count("missionC/activityAwards"));
        Assert.Equal("Brisko", player.Text("Tap/Title/Text"));
    }

    [Fact]
    public void A_road_with_every_milestone_paid_shows_a_full_bar_and_offers_no_claim()
    {
        using var player = Player.Veteran();
        player.Server.Arrange(role =>
        {
            // Progress sits exactly on the last milestone and the whole table is in Claimed, so
            // nothing is left to pay.
            var road = MissionBook.Of(role).Points(MissionTypePB.StarCourse, PlayerPB.Calvex);
            road.Progress = MissionCatalogue.Mileage[^1];
            road.Claimed.AddRange(MissionCatalogue.Mileage);
        });

        player.Tap("AchievementBtn").Tap("BtnGroup/Calvex").WaitFor($"{Road}/AchievementList/TaskBtn").Wait(1);
        var claims = player.Server.Requests.Count("missionC/activityAwards");
        player.Tap($"{Road}/Award").Wait(1).Shot("mission/road-complete");

        Assert.Equal("Road complete", player.Text($"{Road}/Award/Text"));
        Assert.False(player.Sees($"{Road}/Award/Redpoint"));
        Assert.Equal(claims, player.Server.Requests.Count("missionC/activityAwards"));
    }

    /// <summary>The gem awards reported to the statistics from now on, as (count, reason).</summary>
    internal static List<(string, string)> RecordRewards(Player player) =>
        player.RecordTraces("OnReward", trace => (trace["num"], trace["reason"]));

    [Theory]
    [InlineData(
        "AchievementBtn > BtnGroup/Vardel > @ListContent/Achievement/AchievementList/TaskBtn > ~1",
        "ListContent/Achievement/Award",
        "Milestone award claimed."
    )]
    public void An_answer_after_the_screen_closed_lands_its_data_and_says_so(string way, string send, string shows)
    {
        using var player = Player.Veteran();
        LateAnswers.CheckSaid(player, way, send, shows);
    }
}
