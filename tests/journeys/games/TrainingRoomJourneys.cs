/*
 * Takes the training room from its entrance to a paid practice song, the exchange shop and the
 * song ranking. The banner does not open the room, so Open taps it for its message and then lets
 * EnterRoom send the hub the message that does. The test of a failed opening calls EnterRoom
 * directly, because Open would wait for a screen that must not appear. Server state is arranged
 * before the room opens, and results are then compared with the server's role and with what the
 * client shows or holds. RhythmJourneys.CountDown and Stage.Play handle the song itself.
 */
using System.Globalization;
using Encore.Game.Modules.Games.Rhythm;
using Encore.Game.Modules.MainScreen.Hub;
using Encore.Server;
using Encore.Server.Economy;
using Encore.Server.Games;

namespace Encore.Tests.Journeys.Games;

/// <summary>The training room, which the play hub enters on its message: its banner only says that it is to come.</summary>
public sealed class TrainingRoomJourneys
{
    /// <summary>
    /// Serves both as the song's place in the list on screen and as the slot number on the server,
    /// so the two must agree.
    /// </summary>
    private const int Slot = 2;
    /// <summary>
    /// The ability value from which a card is accepted for the slot. ChooseCards expects a card
    /// below it to be turned away.
    /// </summary>
    private const int Threshold = 250;

    [Fact]
    public void A_practice_song_is_played_at_Entry_with_the_cards_chosen_and_pays_its_integral_once()
    {
        using var player = Player.Veteran();
        // Has to come before Open, so that the room is opened with the arranged ability already in
        // place.
        AskForStrongCards(player);
        Open(player).Shot("games/training-room");
        Assert.Equal("200", player.Text("ExchangeIntegralBar/Text"));

        player.Tap("PlayBtn").WaitFor("ScrollRect/3/ChangeBtn").Wait(1).Shot("games/training-songs");
        // Changes slot 3 and leaves slot 2 alone, whose ability was arranged above and is needed
        // by ChooseCards.
        ChangeRequirement(player);

        player.Tap($"ScrollRect/{Slot}/UnfoldBtn").Wait(1).Shot("games/training-song-open");
        player
            .Tap($"ScrollRect/{Slot}/HintBtn")
            .WaitFor($"ScrollRect/{Slot}/HideFrame/image/Text")
            .Shot("games/training-song-hint");
        player.Tap($"ScrollRect/{Slot}/HideFrame").WaitUntilGone($"ScrollRect/{Slot}/HideFrame");
        player.Tap($"ScrollRect/{Slot}/ToggleContent/Mask/2/Lock").WaitForText("Finish the easier difficulty first.");
        ChooseCards(player);
        Assert.Equal(3, player.Read(() => GlobalData.TrainingRoomModel.GetMusicActivityDate(Slot)!.UserCards.Count));
        player.Shot("games/training-cards-chosen");

        player.Tap($"ScrollRect/{Slot}/PlayBtn/OnClick");
        Assert.Equal(["3", "2", "1"], RhythmJourneys.CountDown(player));
        Stage.Play(player).WaitFor("MusicRhythmResultView").Wait(1).Shot("games/training-result");
        Assert.Equal(nameof(GameScoreLevel.SS), Stage.Run(player).Grade);

        // Starts from the 200 points seen on opening and adds the slot's reward once; a second
        // payment would break the equality on the server and in the client's model.
        var paid = 200 + TrainingRoom.Slots.First(slot => slot.Slot == Slot).Integral;
        Assert.Equal(paid, player.Server.Read(role => role.State<TrainingRoom>().Integral));
        Assert.Equal(paid, player.Read(() => GlobalData.TrainingRoomModel.GetCurIntegral()));
        Assert.Contains(Slot, player.Server.Read(role => role.Today<TrainingDay>().Finished));
        Assert.Equal(2, player.Server.Read(role => role.State<TrainingRoom>().DiffProgress));

        player.Tap("BackBtn").WaitFor($"ScrollRect/{Slot}/Finish").Wait(1).Shot("games/training-song-done");
        Assert.Equal(paid.ToString(CultureInfo.InvariantCulture), player.Text("ExchangeIntegralBar/Text"));
        player.AssertHoldingsMatchServer();

        player.Tap("BackBtn").WaitFor("BtnContent/PlayBtn").Wait(0.5f);
        Assert.Equal(paid.ToString(CultureInfo.InvariantCulture), player.Text("ExchangeIntegralBar/Text"));
    }

    [Fact]
    public void A_goods_is_bought_for_integral_one_too_dear_is_refused_here_and_the_shop_is_refreshed_for_gems()
    {
        using var player = Player.Veteran();
        // With 100 points one of the goods on offer can be afforded, and what is left afterwards
        // is too little for another.
        player.Server.Arrange(role => role.State<TrainingRoom>().Integral = 100);
        Open(player).Tap("ExchangeShopBtn").WaitFor("Bottom/Price").Wait(1).Shot("games/training-shop");

        var offer = player.Server.Read(role => role.Today<TrainingDay>().Offer.ToList());
        var prices = TrainingRoom.Goods.ToDictionary(good => good.ShopId, good => good.Price);
        var cheap = offer.Where(id => prices[id] <= 100).MinBy(id => prices[id]);
        player.Tap($"ItemContent/Content/{cheap}/Buy").WaitFor("ExchangeItemWindow").Wait(0.5f);
        player.Shot("games/training-exchange").Tap("ExchangeItemWindow/BuyBtn").WaitFor($"{cheap}/SellOut").Wait(1);
        // If the cheapest costs 30, then 70 points are left, and the next item tried is the first
        // on offer that costs more than 70.
        var left = 100 - prices[cheap];
        Assert.Equal(left, player.Server.Read(role => role.State<TrainingRoom>().Integral));
        Assert.Equal(left.ToString(CultureInfo.InvariantCulture), player.Text("ExchangeIntegralBar/Text"));
        player.AssertHoldingsMatchServer();

        var dear = offer.First(id => prices[id] > left);
        player.Tap($"ItemContent/Content/{dear}/Buy").WaitFor("ExchangeItemWindow").Wait(0.5f);
        player.Tap("ExchangeItemWindow/BuyBtn").WaitForText("Not enough exchange points.");
        Assert.True(player.Sees("ExchangeItemWindow"));
        // Besides the message and the open window, the server's list must still hold only the
        // first purchase.
        Assert.Equal([cheap], player.Server.Read(role => role.Today<TrainingDay>().Bought.ToList()));
        // A tap outside the window closes it, which uncovers the refresh button.
        player.TapAt(new Vector2(540, 200)).WaitUntilGone("ExchangeItemWindow");

        var gems = player.Server.Read(role => role.Purse.Gems);
        player.Tap("RefreshBtn/Button").WaitFor("RefreshConfirmWindow").Wait(0.5f).Shot("games/training-shop-refresh");
        player.Tap("RefreshConfirmWindow/OkBtn").WaitUntilGone("RefreshConfirmWindow").Wait(1);
        Assert.Equal(gems - 20, player.Server.Read(role => role.Purse.Gems));
        Assert.Equal(1, player.Server.Read(role => role.Today<TrainingDay>().ShopRefreshes));
        Assert.False(player.Sees("SellOut"));
        player.AssertHoldingsMatchServer();
    }

    [Fact]
    public void The_ranking_turns_both_ways_and_a_second_refresh_within_five_seconds_only_cools_down()
    {
        using var player = Player.Veteran();
        Open(player).Tap("RankingBtn").WaitFor("RankingContent/1").Wait(1).Shot("games/training-ranking");
        var today = player.Server.Read(TrainingRoom.CheerSong);
        // The top row must carry the highest score among the rivals of today's song, worked out
        // here from the same rivals.
        Assert.Equal(
            MusicRivals.Of(today).Max(rival => rival.Score).ToString(CultureInfo.InvariantCulture),
            player.Text("RankingContent/1/Score")
        );
        Assert.Equal("Unranked", player.Text("PlayerInfo/NoRanking/Text"));

        var songs = MusicSongs.All;
        // The songs form a ring and LeftBtn goes forward in it. With five songs, the one after
        // index 4 is (4 + 1) % 5 = 0.
        var next = songs[(songs.ToList().IndexOf(today) + 1) % songs.Count];
        player.Tap("LeftBtn").Wait(1.5f);
        Assert.Equal(
            MusicRivals.Of(next).Max(rival => rival.Score).ToString(CultureInfo.InvariantCulture),
            player.Text("RankingContent/1/Score")
        );
        // The first tap only returns to today's song; the second reaches the one before it.
        player.Tap("RightBtn").Wait(1.5f).Tap("RightBtn").Wait(1.5f).Shot("games/training-ranking-turned");
        // Adding the count first keeps the index from going negative, as % keeps the sign in C#:
        // for index 0 of five, (0 + 5 - 1) % 5 = 4.
        var before = songs[(songs.ToList().IndexOf(today) + songs.Count - 1) % songs.Count];
        Assert.Equal(
            MusicRivals.Of(before).Max(rival => rival.Score).ToString(CultureInfo.InvariantCulture),
            player.Text("RankingContent/1/Score")
        );

        player.Tap("RefreshBtn").WaitForText("Refreshing the ranking.");
        player.Wait(1).Tap("RefreshBtn").WaitForText("Please wait a moment before refreshing again.");
        // By now some six seconds have passed since the first refresh and five since the refused
        // one, so the cooling down is over.
        player.Wait(5).Tap("RefreshBtn").WaitForText("Refreshing the ranking.");
    }

    [Fact]
    public void A_room_that_fails_to_open_shows_the_error_and_no_screen_of_its_own()
    {
        using var player = Player.Veteran();
        // Opening the room sends this request, so the refusal must be waiting before EnterRoom is
        // called.
        player.Server.Faults.Next(Fault.Refuse(), "musicGameC/openMusicGame");
        EnterRoom(player.Tap("StartBtn")).WaitForText("The server is busy. Please try again in a moment.");
        player.Wait(1);
        // The room is the current module even though its opening was refused; only its screen is
        // missing.
        Assert.Equal(ModuleConfig.MODULE_TRAININGROOM, player.Read(() => ModuleManager.Instance.CurrentModule));
        Assert.False(player.Sees("BtnContent/PlayBtn"));
    }

    /// <summary>Makes the slot's ability the one in which most of the first cards reach the threshold.</summary>
    private static void AskForStrongCards(Player player)
    {
        // Counts, for each ability, how many of the first six cards reach the threshold and takes
        // the highest count. Counts of 2, 5 and 4 pick the second ability; on a tie the first one
        // listed wins.
        var ability = player.Read(() =>
            Enum.GetValues<AbilityPB>()
                .MaxBy(ability =>
                    GlobalData.CardModel.UserCardList.Take(6).Count(card => card.GetAbility(ability) >= Threshold)
                )
        );
        player.Server.Arrange(role => role.Today<TrainingDay>().Abilities[Slot] = ability);
    }

    private static Player Open(Player player)
    {
        // The message proves that the banner itself leads nowhere, and the tap on StartBtn brings
        // up the hub that EnterRoom needs.
        player.Tap("StartBtn").Tap("TrainingRoomBanner").WaitForText("Coming soon. Stay tuned!");
        return EnterRoom(player).WaitFor("BtnContent/PlayBtn").Wait(1);
    }

    /// <summary>
    /// Needs the hub's view on screen, since it takes the first one shown. It does not wait for the
    /// room, so the caller chooses what to wait for.
    /// </summary>
    private static Player EnterRoom(Player player) =>
        player.Do(() =>
            Target
                .Shown("GamePlayView")[0]
                .GetComponent<GamePlayView>()
                .Container!.SendMessage(new Message(MessageConst.MODULE_GAMEPLAY_GOTO_TRAININGROOM))
        );

    private static void ChangeRequirement(Player player)
    {
        // Read just before the change, so that the difference is the price of 10 gems and nothing
        // else.
        var gems = player.Server.Read(role => role.Purse.Gems);
        var before = player.Text("ScrollRect/3/DescText");
        player.Tap("ScrollRect/3/ChangeBtn").WaitFor("RefreshConfirmWindow").Wait(0.5f).Shot("games/training-change");
        player.Tap("RefreshConfirmWindow/OkBtn").WaitUntilGone("RefreshConfirmWindow").Wait(1);
        Assert.Equal(gems - 10, player.Server.Read(role => role.Purse.Gems));
        Assert.NotEqual(before, player.Text("ScrollRect/3/DescText"));
        player.AssertHoldingsMatchServer();
    }

    /// <summary>Through a lead's tab and past a weak card, then the song's three strong cards.</summary>
    private static void ChooseCards(Player player)
    {
        player.Tap($"ScrollRect/{Slot}/ChooseCardBtn/OnClick").WaitFor("TrainingRoomCardItem").Wait(1);
        // The place of a value in this array is used below as the index of the card on screen, so
        // it holds only while the list is unfiltered.
        var values = player.Read(() =>
            GlobalData.TrainingRoomModel.GetTrainingRoomCards().Take(6).Select(card => card.AbilityNum).ToArray()
        );
        player.Shot("games/training-choose");
        player.Tap("TabBar/Kolvar").Wait(0.5f).Shot("games/training-choose-tab");
        var shown = player.Read(() => Target.Shown("TrainingRoomCardItem/NameText").Select(Sight.TextOf).ToList());
        // Needed because Assert.All passes on an empty list.
        Assert.NotEmpty(shown);
        Assert.All(shown, name => Assert.StartsWith("Vardel", name));
        // Back to the full list, as the indexes in values do not fit a filtered tab.
        player.Tap("TabBar/All").Wait(0.5f);
        // FindIndex gives -1 when no card is below the threshold, and the check after it then
        // stops the test with a clear message.
        var weak = Array.FindIndex(values, value => value < Threshold);
        Assert.True(weak >= 0, "The first cards are all strong enough.");
        player.Tap($"TrainingRoomCardItem[{weak}]").WaitForText("This card doesn't meet the requirement.");
        // Index pairs each value with its place before the weak ones are dropped. Values of 310,
        // 240, 260 and 255 make card 1 the weak one and tap cards 0, 2 and 3.
        foreach (var strong in values.Index().Where(pair => pair.Item >= Threshold).Take(3))
            player.Tap($"TrainingRoomCardItem[{strong.Index}]").Wait(0.3f);
        Assert.Equal("Confirm", player.Text("Choose/Button/Text"));
        player.Tap("Choose/Button").WaitUntilGone("ChooseCardView").Wait(1);
        Assert.Equal(3, player.Read(() => Target.Shown("Cards/ChooseCardItem").Count));
    }
}
