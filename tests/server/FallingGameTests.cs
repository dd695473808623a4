/*
 * Checks the falling game from its rules through start to end. A start uses up one of the day's
 * games and fixes what falls; an end reports what was caught and is paid only within that amount.
 * An accepted end closes the start, so another end needs a new one, while a refused end leaves it
 * open.
 */
using Encore.Server;
using Encore.Server.Economy;
using Encore.Server.Games;
using Encore.Server.Supporter;
using static Com.Proto.ItemTypeEnum;

namespace Encore.Tests.Server;

public sealed class FallingGameTests() : ServerTest(veteran: true)
{
    private const string Infos = "littleGameC/gameJumpInfos";
    private const string Start = "littleGameC/gameJumpStart";
    private const string End = "littleGameC/gameJumpEnd";

    [Fact]
    public void The_rules_time_every_kind_that_falls_in_waves_from_zero()
    {
        var player = NewPlayer();
        var infos = player.Send<GameJumpInfosRes>(Infos);
        var start = player.Send<MyGameJumpStartRes>(Start);

        Assert.Equal((LittleGame.Seconds, LittleGame.PlaysADay), (infos.Rules[0].Time, infos.Rules[0].Count));
        var waves = start.Items.Select(item => item.Group).Distinct().Order().ToList();
        Assert.Equal(Enumerable.Range(0, waves.Count), waves);
        // Doubles must be fewer than the waves, so at least one wave falls without any.
        Assert.True(start.Items.Where(item => item.ItemType == ItemTypeEnum.Double).Sum(CountOfPieces) < waves.Count);
        foreach (var kind in Enum.GetValues<ItemTypeEnum>().Where(kind => kind != None))
        {
            Assert.Contains(infos.ItemRules, rule => rule.ItemType == kind);
            Assert.All(infos.LevelRules.Where(rule => rule.ItemType == kind), rule => Assert.True(rule.Num >= 1));
            // Each kind has to appear in two or more different waves, so many pieces in a single
            // wave would not be enough.
            Assert.True(
                start.Items.Where(item => item.ItemType == kind).Select(item => item.Group).Distinct().Count() >= 2
            );
        }
        Assert.All(start.Items, item =>
            Assert.Contains(infos.ItemRules, rule => rule.ItemType == item.ItemType && rule.ReourceId == item.ReourceId)
        );
        // These two ids are the ones that the end requests in the tests below report as gold and
        // gems.
        Assert.Contains(infos.ItemRules, rule => rule.ReourceId == 10001 && rule.Reource == (int)ResourcePB.Gold);
        Assert.Contains(infos.ItemRules, rule => rule.ReourceId == 30001 && rule.Reource == (int)ResourcePB.Gem);

        // An item's Count is its worth, not its number of pieces, so it is divided by what one
        // piece gives at level 1: a Count of 6 with a Num of 2 makes 3 pieces.
        int CountOfPieces(GameJumpItemPB item) =>
            item.Count / infos.LevelRules.First(rule => rule.ItemType == item.ItemType && rule.Level == 1).Num;
    }

    [Fact]
    public void A_day_holds_three_starts_and_a_veteran_has_played_one()
    {
        var player = NewPlayer();
        // The veteran has used one game already, so two more starts fill the day and the third is
        // refused. The refused start is not counted: the total stays at 3.
        Assert.Equal(1, player.Send<GameJumpInfosRes>(Infos).DailyCount);
        player.Send<MyGameJumpStartRes>(Start);
        player.Send<MyGameJumpStartRes>(Start);
        player.Refused(GameError.NoGamesLeft, Start);
        Assert.Equal(3, player.Send<GameJumpInfosRes>(Infos).DailyCount);

        Server.Clock.Advance(TimeSpan.FromDays(1));
        player.Send<MyGameJumpStartRes>(Start);
    }

    [Fact]
    public void A_locked_game_refuses_to_start()
    {
        var player = NewPlayer();
        // Without club experience the game is locked, although the veteran could play it before.
        Server.Arrange(role => role.Club.Exp.Clear());
        player.Refused(GameError.Locked, Start);
    }

    /// <summary>
    /// Each row holds a label, the entry to report and the expected error, where null means that
    /// the end is paid. The gold limit is 6 * 100 * 3 = 1,800: that amount passes and 1,801 does
    /// not. An entry with a count of 0 is refused as well.
    /// </summary>
    public static TheoryData<string, ItemTypeEnum, int, int, GameError?> Ends =>
        new()
        {
            { "all the gold", Normal, 10001, 6 * 100 * 3, null },
            { "more gold than fell", Normal, 10001, 6 * 100 * 3 + 1, GameError.BadRequest },
            { "a kind that is not paid", Dead, 0, 1, GameError.BadRequest },
            { "a resource that never fell", Rare, WorldItems.Bouquet, 1, GameError.BadRequest },
            { "nothing at all", Normal, 10001, 0, GameError.BadRequest },
        };

    [Theory]
    [MemberData(nameof(Ends))]
    public void An_end_pays_at_most_what_its_start_dropped(
        string _,
        ItemTypeEnum kind,
        int id,
        int count,
        GameError? error
    )
    {
        var player = NewPlayer();
        // An end without a start is refused even when it reports nothing.
        player.Refused(GameError.NotReady, End, new MyGameJumpEndReq());
        player.Send<MyGameJumpStartRes>(Start);
        var gold = Server.Read(role => role.Purse.Gold);
        var request = new MyGameJumpEndReq
        {
            Items =
            {
                new GameJumpItemPB
                {
                    ItemType = kind,
                    ReourceId = id,
                    Count = count,
                },
            },
        };
        if (error is { } refused)
        {
            player.Refused(refused, End, request);
            Assert.Equal(gold, Server.Read(role => role.Purse.Gold));
            return;
        }
        var end = player.Send<MyGameJumpEndRes>(End, request);
        Assert.Equal(count, Assert.Single(end.Awards).Num);
        Assert.Equal(gold + count, Server.Read(role => role.Purse.Gold));
        // The paid end has used up the start, so the same game cannot be paid twice.
        player.Refused(GameError.NotReady, End, new MyGameJumpEndReq());
    }

    [Fact]
    public void Two_entries_of_one_kind_together_may_not_pass_what_fell()
    {
        var player = NewPlayer();
        player.Send<MyGameJumpStartRes>(Start);
        // The limit is 2 * 5 * 3 = 30 gems and each entry holds 30 / 2 + 1 = 16. Either would pass
        // alone, but together they make 32, so the entries must be added up before the check.
        var half = new GameJumpItemPB
        {
            ItemType = Gems,
            ReourceId = 30001,
            Count = 2 * 5 * 3 / 2 + 1,
        };
        player.Refused(GameError.BadRequest, End, new MyGameJumpEndReq { Items = { half, half } });
        // An end with no entries is accepted, which also shows that the refusal before it did not
        // close the start.
        player.Send<MyGameJumpEndRes>(End, new MyGameJumpEndReq());
    }
}
