/*
 * Puts concerts and sweeps through replies that are empty, contradictory or late, through odd
 * level rules, and through taps at awkward moments. Most tests walk to a level with the shared
 * concert steps, having told the server's Faults what to answer or holding the answer back. A
 * fault has to be set before the tap that sends the request, since it applies to the next one on
 * that path. The checks then compare the client's models, its current module and its windows with
 * what should have remained.
 */
using Encore.Server;
using Encore.Server.Card;
using Encore.Server.Economy;

namespace Encore.Tests.Journeys.Mainline;

/// <summary>Concerts whose reply, rules or player do the unexpected.</summary>
public sealed class ConcertMishapJourneys
{
    /// <summary>
    /// The request whose replies are refused, replaced or held in these tests.
    /// </summary>
    private const string Challenge = "careerC/challenge";

    [Fact]
    public void Back_tapped_as_a_concert_opens_leaves_the_calendar_in_front_and_the_concert_unmade()
    {
        using var player = Player.Veteran();
        player.OpenCalendar().OpenLevel("2-11");
        // The back button in the frames in which the concert waits for its pictures.
        player.Tap("StartWorkBtn");
        // Goes on frame by frame, for at most 120 frames or two seconds, because a longer wait
        // could step over the short time in which the module is opening.
        for (var frame = 0; frame < 120 && !player.Read(() => ModuleManager.Instance.IsOpening); frame++)
            player.Wait(1 / 60f);
        // Without this the test could pass although the loop never met the opening.
        Assert.True(player.Read(() => ModuleManager.Instance.IsOpening));
        // The two seconds give an opening that was not really cancelled the time to bring the
        // concert up after all.
        player.Do(() => ModuleManager.Instance.GoBack()).Wait(2);

        Assert.False(player.Read(() => ModuleManager.Instance.HasModule(ModuleConfig.MODULE_BATTLE)));
        Assert.Equal(ModuleConfig.MODULE_MAIN_LINE, player.Read(() => ModuleManager.Instance.CurrentModule));
        // A full concert afterwards shows that the broken-off opening left nothing behind that
        // blocks the next one.
        player.OpenLevel("2-11").Perform(cards: 6).WaitFor("NextBtn");
    }

    [Fact]
    public void A_reply_without_a_result_neither_starts_the_show_nor_pays_the_last_win_again()
    {
        using var player = Player.Veteran();
        // The concert won first leaves a result in the client. Without it there would be no last
        // win that could be paid again.
        player.OpenCalendar().OpenLevel("2-11").Perform(cards: 6).Tap("NextBtn").AcceptLevelUps().Tap("TryAgainBtn");

        player.Server.Faults.Next(Fault.Refuse(0), Challenge);
        player
            .HearTheFans()
            .PickCards(1)
            .Tap("BgTop/OkBtn")
            .WaitForText("The concert could not be scored. Please go back and try again.")
            .Wait(5);

        // The five seconds waited above are there so that a show started by mistake would be
        // visible by now.
        Assert.False(player.Sees("Lightstick") || player.Sees("NextBtn"));
        player.Tap("BackBtn").WaitFor(ConcertSteps.Calendar).AssertHoldingsMatchServer();
    }

    [Fact]
    public void A_reply_of_no_success_with_a_result_plays_the_show_books_the_items_and_ends_in_defeat()
    {
        using var player = Player.Veteran();
        player.OpenCalendar().OpenLevel("2-11");
        var (held, dropped) = (10001, 10002);
        var before = player.Read(() => GlobalData.PropModel.GetUserProp(dropped).Num);
        // The reply contradicts itself on purpose: it carries a score and two stars, yet Ret is 0.
        // The defeat checked at the end shows that Ret decides.
        var reply = new ChallengeRes
        {
            Ret = 0,
            GameResult = new GameResultPB
            {
                Star = 2,
                Cap = 1234,
                Awards = { Award.Item(held, 5), Award.Item(dropped, 2) },
            },
            UserItem =
            {
                new UserItemPB { ItemId = held, Num = 77 },
            },
        };
        player.Server.Faults.Next(Fault.Answer(reply), Challenge);

        player.Tap("StartWorkBtn").HearTheFans().PickCards(1).Tap("BgTop/OkBtn").WaitFor("Lightstick");
        player.WaitFor("GotoCardCollention");

        // For the first item the total of 77 from UserItem counts and its award of 5 is not added.
        // The second has an award only, so 2 are added to its old number.
        Assert.Equal(
            (77, before + 2),
            player.Read(() =>
                (GlobalData.PropModel.GetUserProp(held).Num, GlobalData.PropModel.GetUserProp(dropped).Num)
            )
        );
        Assert.StartsWith("1234/", player.Text("PowerBar/Text"));
        Assert.False(player.Sees("NextBtn"));
    }

    [Fact]
    public void A_win_is_credited_when_the_player_has_gone_back_before_the_reply()
    {
        using var player = Player.Veteran();

        player.OpenCalendar().OpenLevel("2-11").PerformAndLeave(Challenge);

        // Level 2-12 on the calendar shows that the win over 2-11 reached the client although its
        // screen was gone.
        player.WaitFor($"{ConcertSteps.Calendar}/'2-12'").AssertHoldingsMatchServer();
    }

    [Fact]
    public void A_reply_that_outlives_the_session_is_dropped()
    {
        using var player = Player.Veteran();
        player.OpenCalendar().OpenLevel("2-11");

        // The server has paid; its answer comes once the player, back after a long absence, has logged in again, and
        // the holdings loaded at that login already include what it brings.
        using (player.HoldAnswerOnly(Challenge))
            player.Perform(cards: 6).Leave(TimeSpan.FromMinutes(11)).TapToStart().WaitForGame();

        // Had the late answer been booked on top of the new login, its awards would count twice
        // and the client would hold more than the server.
        player.AssertHoldingsMatchServer();
    }

    /// <summary>
    /// The values just outside the one or two groups for which the fans speak.
    /// </summary>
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
                // Fills the level with one dictionary of the wanted size: empty for 0, ids 1001 to
                // 1003 for 3. It must be done before the level is opened.
                var fans = GlobalData.LevelModel.FindLevel("2-11")!.FansMax;
                fans.Clear();
                fans.Add(Enumerable.Range(1001, groups).ToDictionary(id => id, _ => 5));
            });

        // HearTheFans cannot be used here, as it waits for the dialogue that this level has to
        // skip.
        player.OpenLevel("2-11").Tap("StartWorkBtn").Tap("Container/OkBtn").WaitFor("SmallCardList");
    }

    [Fact]
    public void A_double_tap_beside_the_defeats_advice_leaves_once()
    {
        using var player = Player.Veteran();
        // A card that has not grown cannot carry the last concert alone.
        player.Server.Arrange(role =>
        {
            foreach (var card in role.Collection.Cards.Values)
                (card.Exp, card.Star, card.Evolution) = (0, 0, 0);
        });
        player.OpenCalendar().OpenLevel("2-11").Perform(cards: 1).WaitFor("GotoCardCollention");

        player.Wait(1).TapAt(new(540, 1880)).TapAt(new(540, 1880)).Wait(1);

        // Had both taps counted, the second would have gone back from the calendar as well.
        Assert.Equal(ModuleConfig.MODULE_MAIN_LINE, player.Read(() => ModuleManager.Instance.CurrentModule));
    }

    [Fact]
    public void A_sweep_reply_without_plays_opens_no_window_but_keeps_the_plays_and_energy_it_brings()
    {
        using var player = Player.Veteran();
        player.OpenCalendar().OpenLevel("2-9");
        // The real level id and energy time are put into the reply, so that only the play count
        // and the energy differ from what the client expects.
        var (levelId, energyTime) = player.Read(() =>
            (GlobalData.LevelModel.FindLevel("2-9")!.LevelId, GlobalData.PlayerModel.PlayerVo.EnergyTime)
        );
        // The reply lists no plays, which keeps the window shut, but its Count of 4 and Energy of
        // 37 must still be taken over.
        var reply = new SweepRes
        {
            UserLevel = new UserLevelPB { LevelId = levelId, Count = 4 },
            UserPower = new UserPowerPB { Energy = 37, EnergyTime = energyTime },
        };
        player.Server.Faults.Next(Fault.Answer(reply), "careerC/sweepRes");

        player.Tap("PlayOnceBtn").Wait(2);

        Assert.False(player.Sees("BattleSweepWindow"));
        Assert.Equal(
            (4, 37),
            player.Read(() =>
                (GlobalData.LevelModel.FindLevel("2-9")!.ChallangeTimes, GlobalData.PlayerModel.PlayerVo.Energy)
            )
        );
    }
}
