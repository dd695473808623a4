/*
 * Plays the training room's music game through the server's own requests, on a veteran role that
 * ServerTest sets up. A play is a pair of calls: "playing" checks slot, difficulty and cards, then
 * "endPlaying" takes the score and pays integral. Send expects an answer and Refused a given
 * error, while Server.Arrange and Server.Read reach into the role's state to set up a case or
 * check it. The slot requirements come from the "concert" reply, and the helpers Cards and Start
 * turn them into a line-up that is accepted. The remaining tests cover the grades, the shop, the
 * requirement changes and the ranking board.
 */
using System.Text.Json;
using Encore.Content.Packing;
using Encore.Server;
using Encore.Server.Card;
using Encore.Server.Economy;
using Encore.Server.Games;
using Encore.Server.Shop;
using Encore.Server.Supporter;

namespace Encore.Tests.Server;

public sealed class TrainingRoomTests() : ServerTest(veteran: true)
{
    private const string Playing = "musicGameC/playing";
    private const string End = "musicGameC/endPlaying";

    /// <summary>
    /// Compares the songs' stored judgement counts with the chart files, which must have been built
    /// under artifacts/content first. A changed chart without a matching count fails here.
    /// </summary>
    [Fact]
    public void Grades_follow_each_charts_judgements_and_a_threshold_is_its_grades_lowest_score()
    {
        var rules = NewPlayer().Send<Rules>("musicGameC/rules");
        Assert.Equal(["perfect", "good", "bad", "miss"], rules.JudgeMusicData.Select(row => row.Operation));
        Assert.Equal(MusicSongs.All.Count * 3, rules.MusicGameScore.Count);
        foreach (var song in MusicSongs.All)
        {
            for (var diff = 0; diff < 3; diff++)
            {
                // The file name is the song's id followed by the difficulty digit, so song 102 at
                // difficulty 0 is 1020.json.
                var chart = Path.Combine(
                    ContentBuild.ThisRepository,
                    $"artifacts/content/MusicRhythm/{song.MusicId}{diff}.json"
                );
                using var json = JsonDocument.Parse(File.ReadAllText(chart));
                // A tick of type 2 is judged twice and other ticks once: ten ticks with three of
                // type 2 make 13 judgements.
                var judgements = json
                    .RootElement.GetProperty("Ticks")
                    .EnumerateArray()
                    .Sum(tick => tick.GetProperty("TickType").GetInt32() == 2 ? 2 : 1);
                Assert.Equal(judgements, song.Judgements[diff]);
            }
        }
        var row = rules.MusicGameScore.First(row => row.MusicId == 102 && row.DiffType == MusicGameDiffTypePB.Basis);
        // Tests both sides of two thresholds: one point below the C score grades 0 and the score
        // itself 1, one point below SS grades 4 and the score itself 5.
        Assert.Equal(
            (0, 1, 4, 5),
            (
                MusicSongs.Grade(102, MusicGameDiffTypePB.Basis, row.CRank - 1),
                MusicSongs.Grade(102, MusicGameDiffTypePB.Basis, row.CRank),
                MusicSongs.Grade(102, MusicGameDiffTypePB.Basis, row.SSRank - 1),
                MusicSongs.Grade(102, MusicGameDiffTypePB.Basis, row.SSRank)
            )
        );
    }

    /// <summary>
    /// The room hangs on the Support department's experience, so setting that to zero is enough to
    /// lock it for a veteran.
    /// </summary>
    [Fact]
    public void A_locked_room_refuses_to_open()
    {
        var player = NewPlayer();
        Server.Arrange(role => role.Club.Exp[DepartmentTypePB.Support] = 0);
        player.Refused(GameError.Locked, "musicGameC/openMusicGame");
    }

    [Fact]
    public void A_play_needs_enough_strong_owned_cards_an_open_difficulty_and_for_slot_four_a_month_card()
    {
        var player = NewPlayer();
        var songs = player.Send<Concert>("musicGameC/concert");
        Assert.Equal([1, 2, 3, 4], songs.UserMusicGame.Select(song => song.ActivityId));
        Assert.Equal((1, 1), (songs.UserMusicGame[0].Finish, songs.MusicDiffProgress));
        // Slot numbers start at 1 but the lists at 0, so index 1 is slot 2 here and in
        // TrainingRoom.Slots.
        var second = songs.UserMusicGame[1];
        var (strong, weak) = Cards(second.NeedAbility, TrainingRoom.Slots[1].Threshold);
        // The cases below need three cards that meet the threshold and one that does not. If the
        // veteran's cards change, this fails with a clear message instead of an index error
        // further down.
        Assert.True(strong.Count >= 3 && weak.Count >= 1, "the veteran meets the second slot's requirement in part");
        // With three strong cards the defaults give a request that is accepted, so a case below
        // changes just what it wants refused.
        PlayingMusicReq Play(IEnumerable<int> cards, int diff = 0, int slot = 2) =>
            new()
            {
                ActivityId = slot,
                MusicId = songs.UserMusicGame[slot - 1].MusicChapterId,
                DiffType = diff,
                CardIds = { cards },
            };

        player.Refused(GameError.NotEnoughCards, Playing, Play(strong.Take(2)));
        // Three entries but two different cards: a repeated card counts once.
        player.Refused(GameError.NotEnoughCards, Playing, Play([strong[0], strong[0], strong[1]]));
        player.Refused(GameError.CardsTooWeak, Playing, Play([.. strong.Take(2), weak[0]]));
        // A card the role does not own is answered as too weak, not as missing.
        player.Refused(GameError.CardsTooWeak, Playing, Play([.. strong.Take(2), 99_999]));
        // Progress stands at 1, which opens difficulty 0 but not yet difficulty 1.
        player.Refused(GameError.Locked, Playing, Play(strong.Take(3), diff: 1));
        player.Refused(GameError.AlreadyDone, Playing, Play(strong.Take(3), slot: 1));
        // Cards are picked afresh for slot 4's own ability and threshold, so that the missing
        // month card is what stops the play.
        var (month, _) = Cards(songs.UserMusicGame[3].NeedAbility, TrainingRoom.Slots[3].Threshold);
        Server.Arrange(role => role.Recharges.MonthCard = null);
        player.Refused(GameError.MonthCardNeeded, Playing, Play(month.Take(3), slot: 4));
        // The unaltered request goes through at the end, which shows that the refusals came from
        // what was changed and left slot 2 playable.
        player.Send<PlayingMusicRes>(Playing, Play(strong.Take(3)));
    }

    [Fact]
    public void An_end_pays_its_slot_once_and_a_C_at_the_highest_difficulty_opens_the_next()
    {
        var player = NewPlayer();
        var song = player.Send<Concert>("musicGameC/concert").UserMusicGame[1];
        var (strong, _) = Cards(song.NeedAbility, TrainingRoom.Slots[1].Threshold);
        // The lowest score that earns a C for this song at difficulty 0; the scores sent below lie
        // on either side of it.
        var c = MusicSongs.ScoreRows.First(row => row.MusicId == song.MusicChapterId && row.DiffType == 0).CRank;
        EndPlayingReq Score(long score, int diff = 0) =>
            new()
            {
                ActivityId = 2,
                MusicId = song.MusicChapterId,
                DiffType = diff,
                Score = score,
            };
        // No play has been started yet, so there is nothing to end.
        player.Refused(GameError.NotReady, End, Score(c));
        Start(player, song, strong, 0);
        // One point above the best possible score is refused, but the started play stays open: the
        // next end succeeds without a new start.
        player.Refused(GameError.BadRequest, End, Score(MusicSongs.Find(song.MusicChapterId)!.Best(0) + 1));
        var first = player.Send<EndPlayingRes>(End, Score(c - 1));
        // The veteran begins with 200 integral. A score below C rates 0 and is still paid the
        // slot's full integral.
        Assert.Equal((200 + TrainingRoom.Slots[1].Integral, 0), (first.Integral, first.Rating));
        // The paid end used up the play, so a second end needs a new start, even with a better
        // score.
        player.Refused(GameError.NotReady, End, Score(c));

        var after = player.Send<Concert>("musicGameC/concert");
        // The slot counts as finished, but a score below C has not moved the difficulty progress.
        Assert.Equal((1, 1), (after.UserMusicGame[1].Finish, after.MusicDiffProgress));
        // Takes slot 2 off today's finished list; otherwise the second start would be refused as
        // AlreadyDone.
        Server.Arrange(role => role.Today<TrainingDay>().Finished.Remove(2));
        Start(player, song, strong, 0);
        var second = player.Send<EndPlayingRes>(End, Score(c));
        Assert.Equal((200 + 2 * TrainingRoom.Slots[1].Integral, 1), (second.Integral, second.Rating));
        // This C was made at difficulty 0, the highest one open, so progress goes from 1 to 2.
        Assert.Equal(2, player.Send<Concert>("musicGameC/concert").MusicDiffProgress);
    }

    [Fact]
    public void A_requirement_change_costs_the_days_next_price_and_past_the_table_its_last()
    {
        var player = NewPlayer();
        var gems = Server.Read(role => role.Count(ResourcePB.Gem));
        var before = player.Send<Concert>("musicGameC/concert").UserMusicGame[2].NeedAbility;
        var paid = new List<long>();
        for (var change = 0; change < 4; change++)
        {
            var reply = player.Send<RefreshMusicRes>(
                "musicGameC/refreshMusic",
                new RefreshMusicGameReq { ActivityId = 3 }
            );
            Assert.Equal(change + 1, reply.RefreshMusicCount);
            // The price is the drop between two balances: from 1000 gems, replies of 990 and 970
            // give 10 and 20. The balance is then carried over to the next round.
            paid.Add(gems - reply.Money.Gem);
            gems = reply.Money.Gem;
            // Compared with the requirement just before it, not with the first one, so no change
            // may hand back the ability it replaces.
            Assert.NotEqual(before, reply.UserMusicGame.Single().NeedAbility);
            before = reply.UserMusicGame.Single().NeedAbility;
        }
        // The fourth change costs 40 like the third: the price stops rising but changes are still
        // sold.
        Assert.Equal([10, 20, 40, 40], paid);
        // Slot 1 is already finished for the veteran, and a finished slot's requirement can't be
        // changed.
        player.Refused(GameError.AlreadyDone, "musicGameC/refreshMusic", new RefreshMusicGameReq { ActivityId = 1 });
    }

    [Fact]
    public void A_goods_sells_once_for_integral_and_the_shop_refreshes_as_often_as_its_prices_allow()
    {
        var player = NewPlayer();
        var shelf = player.Send<MallRes>("musicGameC/mall").Info;
        Assert.Equal(9, shelf.Count);
        // The shelf shows part of the goods, so the cheapest is looked for among those on it; the
        // starting 200 integral has to cover its price.
        var cheap = TrainingRoom
            .Goods.Where(good => shelf.Any(info => info.ShopId == good.ShopId))
            .MinBy(good => good.Price)!;
        var bought = player.Send<ShoppingRes>("musicGameC/shopping", new ShoppingReq { SlotId = cheap.SlotId });
        Assert.Equal(200 - cheap.Price, bought.Integral);
        Assert.Equal(cheap.Awards, bought.Awards);
        player.Refused(GameError.AlreadyDone, "musicGameC/shopping", new ShoppingReq { SlotId = cheap.SlotId });
        // A sold good stays on the shelf, marked as bought.
        Assert.Contains(player.Send<MallRes>("musicGameC/mall").Info, info => info.ShopId == cheap.ShopId && info.Buy);
        // Leaves too little integral for another good, so the next refusal is about the price and
        // not about the good.
        Server.Arrange(role => role.State<TrainingRoom>().Integral = 10);
        var dear = shelf.First(info => info.ShopId != cheap.ShopId);
        player.Refused(GameError.NotEnoughIntegral, "musicGameC/shopping", new ShoppingReq { SlotId = dear.SlotId });
        player.Refused(GameError.NotFound, "musicGameC/shopping", new ShoppingReq { SlotId = 99 });

        var refreshes = Enumerable
            .Range(0, 3)
            .Select(_ => player.Send<RefreshMallRes>("musicGameC/refreshMall"))
            .ToList();
        // The list was filled once by ToList. A lazy query would send the refreshes again at the
        // second check and run into the daily limit.
        Assert.Equal([1, 2, 3], refreshes.Select(reply => reply.RefreshMallCount));
        Assert.All(refreshes, reply => Assert.DoesNotContain(reply.Info, info => info.Buy));
        player.Refused(GameError.DailyLimit, "musicGameC/refreshMall");
    }

    [Fact]
    public void The_board_of_todays_cheer_song_ranks_the_roles_best_hard_score_among_ten_rivals()
    {
        var player = NewPlayer();
        var open = player.Send<OpenMusicGame>("musicGameC/openMusicGame");
        // Progress is the index of today's cheer song in MusicSongs.All.
        var cheer = MusicSongs.All[open.Progress];
        // Song id 0 asks for today's cheer song, and the reply names the song it chose. Without a
        // score of its own the role has rank and score -1 and the ten rivals stand alone.
        var empty = player.Send<SendRankRes>("musicGameC/sendRank", new SendRankReq { MusicId = 0 });
        Assert.Equal((cheer.MusicId, 10, -1, -1L), (empty.MusicId, empty.Infos.Count, empty.MyRank, empty.MyScore));

        // One point more than the rival at index 2 puts the role in that place. Ranks count from
        // 0, so the eleven rows run from 0 to 10.
        Server.Arrange(role => role.Today<TrainingDay>().Hard[cheer.MusicId] = empty.Infos[2].Score + 1);
        var ranked = player.Send<SendRankRes>("musicGameC/sendRank", new SendRankReq { MusicId = cheer.MusicId });
        Assert.Equal(2, ranked.MyRank);
        Assert.Equal(Enumerable.Range(0, 11), ranked.Infos.Select(info => info.Ranking));
        Assert.Equal("Robin", ranked.Infos[2].UseName);
        var other = MusicSongs.All.First(song => song != cheer);
        Assert.Equal(
            -1,
            player.Send<SendRankRes>("musicGameC/sendRank", new SendRankReq { MusicId = other.MusicId }).MyRank
        );
    }

    /// <summary>
    /// Starts a play with the first three of the given cards; fewer than three would be refused.
    /// The song must come from a "concert" reply, since its slot and music id are sent back as they
    /// stand.
    /// </summary>
    private static void Start(Caller player, UserMusicGamePB song, List<int> cards, int diff) =>
        player.Send<PlayingMusicRes>(
            Playing,
            new PlayingMusicReq
            {
                ActivityId = song.ActivityId,
                MusicId = song.MusicChapterId,
                DiffType = diff,
                CardIds = { cards.Take(3) },
            }
        );

    /// <summary>
    /// Splits the role's owned cards by whether their value in the given ability reaches the
    /// threshold; a card exactly on it is strong. With a threshold of 500, a card of 500 is strong
    /// and one of 499 weak.
    /// </summary>
    private (List<int> Strong, List<int> Weak) Cards(int ability, int threshold) =>
        Server.Read(role =>
        {
            var cards = role.Collection.Cards.Values.ToList();
            bool Strong(OwnedCard card) => card.Ability((AbilityPB)ability) >= threshold;
            return (
                cards.Where(Strong).Select(card => card.Id).ToList(),
                cards.Where(card => !Strong(card)).Select(card => card.Id).ToList()
            );
        });
}
