using Encore.Server;
using Encore.Server.Visit;
using Encore.Tests.Driver;
using Encore.Tests.Journeys.Mainline;

namespace Encore.Tests.Journeys.Visit;

public sealed class VisitBattleJourneys
{
    private const string Hub = "VisitView";
    private const string Supporters = "Container/OkBtn";
    private const string Cards = "SmallCardList";

    private static string Lead(PlayerPB lead) => $"{Hub}/BgImage/VisitSelectItem{(int)lead}";

    private static Player OpenMap(Player player, PlayerPB lead) =>
        player
            .Tap("StartBtn")
            .Tap("VisitBanner")
            .WaitFor($"{Lead(lead)}/Visit/Button")
            .Wait(1)
            .Tap($"{Lead(lead)}/Visit/Button")
            .WaitFor("VisitLevelView/Weather/Button")
            .Wait(1);

    /// <summary>From the level's introduction, along the road and past the call, to the cards.</summary>
    private static Player WalkToTheCards(Player player) =>
        player.Tap("StartWorkBtn").WaitFor(Supporters).Tap(Supporters).WaitFor("OkBtn").Tap("OkBtn").WaitFor(Cards);

    [Fact]
    public void A_visit_is_won_by_taps_and_costs_one_visit()
    {
        using var player = Player.Veteran();
        OpenMap(player, PlayerPB.Vardel).Tap("MapBg/1-1/Button").WaitFor("StartWorkBtn").Wait(0.6f);
        var visits = player.Server.Read(role => role.Today<VisitDay>().Visits[(int)PlayerPB.Vardel]);

        player.Tap("StartWorkBtn").Wait(1.5f).Shot("visit/battle-bus").WaitFor(Supporters).Wait(0.6f);
        player.Shot("visit/battle-supporters").Tap(Supporters).Wait(2.5f).Shot("visit/battle-walk");
        player.WaitFor("OkBtn").Wait(0.5f).Shot("visit/battle-call").Tap("OkBtn").WaitFor(Cards).Wait(0.5f);
        player.Shot("visit/battle-cards").Tap("BgTop/QuicklySelectBtn").Wait(0.5f).Shot("visit/battle-picked");
        player.Tap("BgTop/OkBtn").Wait(1.5f).Shot("visit/battle-call-fans");
        player.WaitFor("NextBtn").Wait(1).Shot("visit/battle-comments").Tap("NextBtn");
        player.WaitFor("FinishBtn").AcceptLevelUps().Wait(1.5f).Shot("visit/battle-rewards");
        player.AssertHoldingsMatchServer();

        player.Tap("FinishBtn").WaitFor("VisitLevelView/Weather/Button").Wait(1);
        Assert.Equal(visits + 1, player.Server.Read(role => role.Today<VisitDay>().Visits[(int)PlayerPB.Vardel]));
        Assert.Equal("Fine · 3 of 5 visits left", player.Text("VisitLevelView/Weather/Button/Text"));
        player.AssertHoldingsMatchServer();
    }
}
