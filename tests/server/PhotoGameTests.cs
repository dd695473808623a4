/*
 * Plays the photo game through a test server, checking both the answers to a player's requests and
 * the stored purse. A round runs in order: a start hands out three picture targets, then one
 * accepted score request naming those targets closes the round and pays for it. The day's record
 * counts plays taken and plays bought, and Server.Arrange sets it directly where a test needs a
 * certain point in the day.
 */
using Encore.Server;
using Encore.Server.Economy;
using Encore.Server.Games;

namespace Encore.Tests.Server;

public sealed class PhotoGameTests() : ServerTest(veteran: true)
{
    private const string Info = "takePhotoC/getInfo";
    private const string Start = "takePhotoC/startTakePhoto";
    private const string Score = "takePhotoC/score";
    private const string Buy = "takePhotoC/buyCount";

    [Fact]
    public void Every_target_keeps_its_crop_inside_its_picture()
    {
        var rules = NewPlayer().Send<TakePhotoRules>("takePhotoC/rules");

        Assert.Equal(6, rules.TakeTuleRules.Count);
        Assert.Equal(4, rules.TakeTuleRules.Select(rule => rule.PictureId).Distinct().Count());
        Assert.All(rules.TakeTuleRules, rule =>
        {
            var (x, y) = (int.Parse(rule.Coordinate.Split(',')[0]), int.Parse(rule.Coordinate.Split(',')[1]));
            Assert.InRange(rule.Gain, 1, 5);
            // The crop reaches 250 / Gain to each side of the coordinate, which is measured from
            // the middle of the picture. A gain of 5 gives 50, so x may go to 670 and y to 910
            // either way; a gain of 1 leaves 470 and 710.
            Assert.True(Math.Abs(x) <= 720 - 250 / rule.Gain && Math.Abs(y) <= 960 - 250 / rule.Gain, rule.Coordinate);
        });
        Assert.Equal([1, 2, 3], rules.TakePhotoBuyCountRules.Select(row => row.Times));
    }

    [Fact]
    public void Starts_stop_when_no_play_is_left_and_a_bought_play_gives_one_more()
    {
        var player = NewPlayer();
        // Starts raise Taken, up to three. At 0 there are plays left, so buying is refused; from
        // 1, two starts succeed and the next is refused.
        Server.Arrange(role => role.Today<TakePhoto.Day>().Taken = 0);
        player.Refused(GameError.NotReady, Buy);
        Server.Arrange(role => role.Today<TakePhoto.Day>().Taken = 1);

        var start = player.Send<StartTakePhotoRes>(Start);
        Assert.Equal(3, start.PictureId.Distinct().Count());
        Assert.All(start.PictureId, id => Assert.Contains(TakePhoto.Targets, target => target.Id == id));
        player.Send<StartTakePhotoRes>(Start);
        player.Refused(GameError.NoGamesLeft, Start);

        var gems = Server.Read(role => role.Purse.Gems);
        foreach (var (row, price) in new[] { (1, 50), (2, 100), (3, 150) })
        {
            var bought = player.Send<BuyPhotoCountRes>(Buy);
            // A bought play lowers TakeCount from 3 to 2 instead of raising the limit, and the
            // start below brings it back to 3 for the next, dearer purchase.
            Assert.Equal((2, row), (bought.UserTakePhotoInfo.TakeCount, bought.UserTakePhotoInfo.BuyCount));
            gems -= price;
            Assert.Equal(gems, bought.UserMoney.Gem);
            player.Send<StartTakePhotoRes>(Start);
        }
        player.Refused(GameError.AtMaximum, Buy);
        var info = player.Send<GetUserTakePhotoInfoRes>(Info);
        Assert.Equal((3, 3), (info.TakeCount, info.BuyCount));
    }

    /// <summary>
    /// The rows hold functions instead of finished requests, because the picture ids are known only
    /// once the test has started a round.
    /// </summary>
    public static TheoryData<string, Func<int[], ScoreReq>> Faults =>
        new()
        {
            { "a photo of another game", ids => Request((99, [(0, 500)])) },
            { "a photo twice", ids => Request((ids[0], [(0, 500)]), (ids[0], [(1, 500)])) },
            { "a stage twice", ids => Request((ids[0], [(0, 500), (0, 500)])) },
            { "a stage that does not exist", ids => Request((ids[0], [(3, 500)])) },
            { "too low a score", ids => Request((ids[0], [(0, 32)])) },
            { "too high a score", ids => Request((ids[0], [(0, 1001)])) },
        };

    [Theory]
    [MemberData(nameof(Faults))]
    public void A_score_names_only_its_own_photos_and_stages(string _, Func<int[], ScoreReq> request)
    {
        var player = NewPlayer();
        var ids = player.Send<StartTakePhotoRes>(Start).PictureId.ToArray();
        player.Refused(GameError.BadRequest, Score, request(ids));
        // The refusal leaves the round open, so a valid request still scores. Its 33 and 1000 are
        // the outermost accepted scores, next to the refused 32 and 1001.
        player.Send<ScoreRes>(Score, Request((ids[0], [(0, 33), (1, 1000), (2, 500)])));
    }

    [Fact]
    public void A_start_is_scored_once_and_pays_by_the_total()
    {
        var player = NewPlayer();
        player.Refused(GameError.NotReady, Score, new ScoreReq());
        var ids = player.Send<StartTakePhotoRes>(Start).PictureId.ToArray();
        var gold = Server.Read(role => role.Purse.Gold);

        var full = Request([.. ids.Select(id => (id, new[] { (0, 1000), (1, 1000), (2, 1000) }))]);
        var awards = player.Send<ScoreRes>(Score, full).Awrd;

        // Three photos with three stages of 1000 total 9000, and gold is 100 plus a fifth of that.
        Assert.Equal([Award.Gold(100 + 9000 / 5), Award.Item(WorldItems.GlowStick), Award.Gems(20)], awards);
        Assert.Equal(gold + 1900, Server.Read(role => role.Purse.Gold));
        player.Refused(GameError.NotReady, Score, full);
        // Integer division makes 99 / 5 into 19, so this pays 119 gold, and so low a total earns
        // no item or gems.
        Assert.Equal([Award.Gold(100 + 99 / 5)], TakePhoto.Awards(99));
    }

    private static ScoreReq Request(params (int Id, (int Stage, int Score)[] Stages)[] photos) =>
        new()
        {
            TakePhotoScore =
            {
                photos.Select(photo => new TakePhotoScorePB
                {
                    Id = photo.Id,
                    PrhotoResult =
                    {
                        photo.Stages.Select(stage => new PhotoResultPB { Stage = stage.Stage, Score = stage.Score }),
                    },
                }),
            },
        };
}
