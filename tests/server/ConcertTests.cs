using Encore.Server;
using Encore.Server.Activity;
using Encore.Server.Economy;
using Encore.Server.Mainline;

namespace Encore.Tests.Server;

public sealed class ConcertTests() : ServerTest(veteran: true)
{
    private const string Challenge = "careerC/challenge";
    private const string Sweep = "careerC/sweepRes";

    [Fact]
    public void A_line_up_that_the_level_does_not_admit_costs_nothing()
    {
        var player = NewPlayer();
        var before = player.Snapshot();
        (GameError, ChallengeReq)[] cheats =
        [
            (GameError.BadRequest, new()),
            (GameError.BadRequest, new() { CardIds = { 1001, 1001 } }),
            (GameError.BadRequest, new() { CardIds = { 1001, 1101, 1102, 1201, 1202, 1203, 2001 } }),
            (GameError.NotFound, new() { CardIds = { 3001 } }),
            (GameError.BadRequest, new() { CardIds = { 1001 }, Items = { [WorldItems.GlowStick] = 4 } }),
            (GameError.BadRequest, new() { CardIds = { 1001 }, Items = { [WorldItems.Bouquet] = 1 } }),
            (GameError.BadRequest, new() { CardIds = { 1001 }, Fans = { [1001] = -1 } }),
        ];

        foreach (var (error, request) in cheats)
        {
            request.LevelId = 104;
            player.Refused(error, Challenge, request);
        }
        Assert.Equal(before, player.Snapshot());
    }

    [Fact]
    public void A_defeat_costs_energy_but_pays_nothing_and_opens_nothing()
    {
        var player = NewPlayer();
        var energy = Server.Read(role => role.Count(ResourcePB.Power));

        var reply = player.Send<ChallengeRes>(Challenge, new ChallengeReq { LevelId = 211, CardIds = { 1201 } });

        Assert.Equal((0, 0, 0), (reply.GameResult.Star, reply.GameResult.Exp, reply.GameResult.Awards.Count));
        Assert.Equal(energy - GameConfig.CAREER_POWER_NOMAL, reply.UserPower.Energy);
        player.Refused(GameError.Locked, Challenge, new ChallengeReq { LevelId = 212 });
    }

    [Fact]
    public void A_sweep_needs_two_stars_and_the_energy_for_every_play()
    {
        var player = NewPlayer();
        Server.Arrange(role =>
        {
            role.State<Career>().Pass(211, stars: 1);
            role.Pay(Award.Energy((int)role.Count(ResourcePB.Power) - GameConfig.CAREER_POWER_NOMAL));
        });

        player.Refused(GameError.Locked, Sweep, new SweepReq { LevelId = 211, Num = 1 });
        player.Refused(GameError.BadRequest, Sweep, new SweepReq { LevelId = 104, Num = 6 });
        player.Refused(GameError.NotEnoughEnergy, Sweep, new SweepReq { LevelId = 104, Num = 2 });
        Assert.Equal(1, player.Send<SweepRes>(Sweep, new SweepReq { LevelId = 104, Num = 1 }).UserLevel.Count);

        var bought = player.Send<BuyCountRes>("careerC/buyCount", new BuyCountReq { LevelId = 104 }).UserLevel;
        Assert.Equal((0, 1), (bought.Count, bought.BuyCount));
    }

    [Fact]
    public void An_activity_level_has_its_plays_again_the_next_day()
    {
        var player = NewPlayer();
        Server.Arrange(role => role.State<Career>().Pass(9001, stars: 1));
        var allPlays = new ActivityLevelSweepReq
        {
            ActivityId = CapsuleActivity.Id,
            LevelId = 9001,
            Num = CapsuleActivity.PlaysPerDay,
        };

        player.Send<ActivityLevelSweepRes>("activityStencilC/sweep", allPlays);
        player.Refused(GameError.DailyLimit, "activityStencilC/sweep", allPlays);
        Server.Clock.Advance(TimeSpan.FromDays(1));

        Assert.Equal(3, player.Send<ActivityLevelSweepRes>("activityStencilC/sweep", allPlays).GameResult.Count);
    }
}
