/*
 * Runs the photo game on two pieces of role state: the targets of the latest start, and a Day that
 * holds its plays and purchases. Start spends a play and draws the targets, Score checks the
 * reported stages against them and pays by their sum, and Buy gives a play back for gems. A start
 * must precede its score, and a play must be taken before one can be bought.
 */
using Encore.Server.Guide;

namespace Encore.Server.Games;

/// <summary>
/// The photo game: each start names three targets and is scored once, stage by stage, and plays beyond the day's
/// number are bought at a price that rises with each purchase.
/// </summary>
public sealed class TakePhoto
{
    public const int PhotosAGame = 3;
    public const int LowestStageScore = 33;
    public const int HighestStageScore = 1000;

    /// <summary>The targets of the start that awaits its score.</summary>
    public List<int>? Open { get; set; }

    /// <summary>
    /// Looked up on access, not kept in a static field, so the static initialisers below work
    /// whatever their order.
    /// </summary>
    private static GamesRules.PhotoRow Table => GamesRules.Current.Photo;

    public static IReadOnlyList<TakePhotoRulePB> Targets { get; } = [.. Table.Targets.Select(Target)];

    public static IReadOnlyList<TakePhotoBuyCountRulePB> BuyRows { get; } =
    [.. Table.Purchases.Select(row => new TakePhotoBuyCountRulePB { Times = row.Count, Gems = row.Gems })];

    [RuleTable("takePhotoC/rules")]
    internal static TakePhotoRules Rules() =>
        new() { TakeTuleRules = { Targets }, TakePhotoBuyCountRules = { BuyRows } };

    [Handles("takePhotoC/getInfo")]
    internal static GetUserTakePhotoInfoRes Info(Role role)
    {
        var day = role.Today<Day>();
        return new GetUserTakePhotoInfoRes { TakeCount = day.Taken, BuyCount = day.Bought };
    }

    [Handles("takePhotoC/startTakePhoto")]
    internal static StartTakePhotoRes Start(Role role)
    {
        Unlocks.Require(role, FunctionIDPB.TakePhoto);
        var day = role.Today<Day>();
        Refusal.If(day.Taken >= GameConfig.TAKE_PHOTO_COUNT, GameError.NoGamesLeft);
        day.Taken++;
        // Sorting by a random key shuffles the ids, and the first three are taken; a table with
        // fewer targets gives them all.
        var picked = Targets.Select(target => target.Id).OrderBy(_ => role.Random.Next()).Take(PhotosAGame).ToList();
        // Replaces a start that was never scored; the play it spent stays counted.
        role.State<TakePhoto>().Open = picked;
        return new StartTakePhotoRes { PictureId = { picked } };
    }

    [Handles("takePhotoC/score")]
    internal static ScoreRes Score(Role role, ScoreReq request)
    {
        var game = role.State<TakePhoto>();
        Refusal.If(game.Open is null, GameError.NotReady);
        var photos = request.TakePhotoScore;
        // A repeated id would pay one photo twice: ids 4 and 4 give one distinct value against two
        // photos and are refused. An empty list passes.
        Refusal.If(photos.Select(photo => photo.Id).Distinct().Count() != photos.Count, GameError.BadRequest);
        foreach (var photo in photos)
        {
            Refusal.Unless(game.Open.Contains(photo.Id), GameError.BadRequest);
            var stages = photo.PrhotoResult;
            Refusal.If(stages.Select(stage => stage.Stage).Distinct().Count() != stages.Count, GameError.BadRequest);
            Refusal.Unless(
                stages.All(stage =>
                    stage.Stage is >= 0 and <= 2 && stage.Score is >= LowestStageScore and <= HighestStageScore
                ),
                GameError.BadRequest
            );
        }
        // Closed after the whole request has passed, so a refused one leaves the start open, and
        // before the pay, so a second score finds nothing to score.
        game.Open = null;
        var awards = Awards(photos.Sum(photo => photo.PrhotoResult.Sum(stage => stage.Score))).ToList();
        role.Grant(awards);
        return new ScoreRes { Awrd = { awards } };
    }

    [Handles("takePhotoC/buyCount")]
    internal static BuyPhotoCountRes Buy(Role role)
    {
        var day = role.Today<Day>();
        // Keeps the decrement below from taking the count under 0.
        Refusal.If(day.Taken <= 0, GameError.NotReady);
        // The purchases so far pick the price: after two, the row for the third is sought, and a
        // missing row ends the buying.
        var row = BuyRows.FirstOrDefault(row => row.Times == day.Bought + 1);
        Refusal.If(row is null, GameError.AtMaximum);
        role.Pay(Award.Gems(row.Gems));
        day.Taken--;
        day.Bought++;
        return new BuyPhotoCountRes
        {
            UserMoney = role.MoneyRecord(),
            UserTakePhotoInfo = new UserTakePhotoInfoPB { TakeCount = day.Taken, BuyCount = day.Bought },
        };
    }

    [Seeds(Seed.Veteran)]
    internal static void Veteran(Role role) => role.Today<Day>().Taken = 1;

    /// <summary>Gold for every score, a glow stick from 4500 and gems from 7500.</summary>
    internal static IEnumerable<AwardPB> Awards(int total)
    {
        // Three photos of three stages at 1000 sum to at most 9000, so gold runs from 100 for an
        // empty score to 1900, with remainders dropped. A total of 7500 earns 1600 gold and both
        // extras.
        yield return Award.Gold(100 + total / 5);
        if (total >= 4500)
            yield return Award.Item(WorldItems.GlowStick);
        if (total >= 7500)
            yield return Award.Gems(20);
    }

    private static TakePhotoRulePB Target(GamesRules.PhotoTarget target) =>
        new()
        {
            Id = target.Id,
            Player = target.Lead,
            PictureId = target.Card,
            Coordinate = $"{target.X},{target.Y}",
            Gain = target.Gain,
            IsEvo = target.Evolved ? 1 : 0,
            Sharpness = Table.Sharpness,
        };

    /// <summary>The plays of one day: taken counts down by one for each bought.</summary>
    public sealed class Day
    {
        public int Taken { get; set; }
        public int Bought { get; set; }
    }
}
