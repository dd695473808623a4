using Encore.Game.Modules.Mainline.Battle.Results;
using Encore.Server;
using Encore.Server.Card;

namespace Encore.Tests.Journeys.Mainline;

/// <summary>Concerts whose reply, rules or player do the unexpected.</summary>
public sealed class ConcertMishapJourneys
{
    private const string Challenge = "careerC/challenge";

    [Fact]
    public void A_reply_without_a_result_neither_starts_the_show_nor_pays_the_last_win_again()
    {
        using var player = Player.Veteran();
        player.OpenCalendar().OpenLevel("2-11").Perform(cards: 6).Tap("NextBtn").AcceptLevelUps().Tap("TryAgainBtn");

        player.Server.Faults.Next(Fault.Refuse(0), Challenge);
        player
            .HearTheFans()
            .PickCards(1)
            .Tap("BgTop/OkBtn")
            .WaitForText("The concert could not be scored. Please go back and try again.")
            .Wait(5);

        Assert.False(player.Sees("Lightstick") || player.Sees("NextBtn"));
        player.Tap("BackBtn").WaitFor(ConcertSteps.Calendar).AssertHoldingsMatchServer();
    }

    [Fact]
    public void A_win_is_credited_when_the_player_has_gone_back_before_the_reply()
    {
        using var player = Player.Veteran();

        player.OpenCalendar().OpenLevel("2-11").PerformAndLeave(Challenge);

        player.WaitFor($"{ConcertSteps.Calendar}/'2-12'").AssertHoldingsMatchServer();
    }

    [Fact]
    public void A_reply_that_outlives_the_session_is_dropped()
    {
        using var player = Player.Veteran();
        player.OpenCalendar().OpenLevel("2-11");

        using (player.HoldReply(Challenge))
            player.Perform(cards: 6).Do(() => EventDispatcher.TriggerEvent(EventConst.ForceToLogin, false)).Wait(1);

        player.Settle().Restart().AssertHoldingsMatchServer();
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void A_level_without_one_or_two_fan_groups_goes_straight_on_to_the_cards(int groups)
    {
        using var player = Player.Veteran();
        player
            .OpenCalendar()
            .Do(() =>
            {
                var fans = GlobalData.LevelModel.FindLevel("2-11")!.FansMax;
                fans.Clear();
                fans.Add(Enumerable.Range(1001, groups).ToDictionary(id => id, _ => 5));
            });

        player.OpenLevel("2-11").Tap("StartWorkBtn").Tap("Container/OkBtn").WaitFor("SmallCardList");
    }

    [Fact]
    public void The_advice_works_again_after_a_refused_opening_and_a_double_tap_leaves_once()
    {
        using var player = Player.Veteran();
        // A card that has not grown cannot carry the last concert alone.
        player.Server.Arrange(role =>
        {
            foreach (var card in role.Collection.Cards.Values)
                (card.Exp, card.Star, card.Evolution) = (0, 0, 0);
        });
        player.OpenCalendar().OpenLevel("2-11").Perform(cards: 1).WaitFor("GotoCardCollention");

        player.Read("FinalEstimateFail", (FinalEstimateFailWindow window) =>
        {
            window.EnterModule("Nowhere");
            return true;
        });
        player.Wait(1).TapAt(new(540, 1880)).TapAt(new(540, 1880)).Wait(1);

        Assert.Equal(ModuleConfig.MODULE_MAIN_LINE, player.Read(() => ModuleManager.Instance.CurrentModule));
    }
}
