using Encore.Proto.Versioning;
using Encore.Server;
using Encore.Server.Card;
using Encore.Server.Economy;
using Encore.Server.Mainline;
using Encore.Server.Supporter;

namespace Encore.Tests.Server;

/// <summary>What the client takes for granted about the rule tables.</summary>
public sealed class WorldTests() : ServerTest(veteran: true)
{
    [Fact]
    public void Tables_that_are_read_by_position_are_laid_out_for_it()
    {
        var player = NewPlayer();
        var club = player.Send<DepartmentRuleRes>("departmentC/departmentRules");
        var cards = player.Send<CardRuleRes>("cardC/cardRule");

        Assert.Equal(
            Enumerable.Range(0, 505),
            club.DepartmentRules.Select(row => 101 * (int)row.DepartmentType + row.Level)
        );
        Assert.Equal(Enumerable.Range(0, 101), club.PowerRules.Select(row => row.Level));
        Assert.Equal([101, 81, 61], cards.CardLevelRules.CountBy(row => row.Credit).Select(group => group.Value));
        Assert.Equal(
            [20, 40, 60, 80, 100, 100, 20, 40, 60, 80, 80, 20, 40, 60, 60],
            cards.CardStarRules.Select(row => row.MaxLevel)
        );
        Assert.All(cards.CardStarUpRules, row => Assert.Equal(3, row.Consume.Count));
        Assert.All(cards.CardEvoRules, row => Assert.Equal(10000 + (int)row.Player, row.Consume.Keys.First()));
    }

    [Fact]
    public void Everything_that_a_table_names_exists()
    {
        var player = NewPlayer();
        var config = player.Send<GameConfigRes>("gameConfigC/rules");
        var growth = player.Send<CardRuleRes>("cardC/cardRule");
        var elements = player.Send<ElementRes>("elementC/elements").Elements;
        var dates = player.Send<AppointmentRuleRes>("appointmentC/rules").AppointmentRules;
        var dressUp = player
            .Send<FavorabilityRuleRes>("favorabilityC/favorabilityRule")
            .DressUpUnlockRules.Select(rule => rule.ItemId);
        var fans = player.Send<MyDepartmentRes>("departmentC/myDepartments").Fanss.Select(group => group.FansType);
        int[] items =
        [
            .. dressUp,
            .. growth.CardStarUpRules.SelectMany(rule => rule.Consume.Keys),
            .. Gig.All.SelectMany(gig => gig.Goods.Concat(gig.Drops)),
        ];

        Assert.Equal(85, config.GameConfigs.Count + config.GameTimeConfigs.Count);
        Assert.Empty(items.Except(ItemRules.All.Keys));
        Assert.Empty(player.Snapshot().User.Apparel.Values.Except(dressUp));
        Assert.Empty(LevelChain.All.SelectMany(level => level.FansMax.Keys).Except(fans));
        Assert.All(CardCatalogue.Rare, card =>
            Assert.Contains(elements, element => element.UnlockClaim.CardId == card.CardId)
        );
        Assert.All(CardCatalogue.Rare, card =>
            Assert.Equal(4, dates.Single(date => date.ActiveCards[0] == card.CardId).GateInfos.Count)
        );
    }

    [Fact]
    public void Any_SR_card_wins_the_first_concert_and_the_last_asks_for_grown_cards()
    {
        int Score(int levelId, IEnumerable<OwnedCard> cards) =>
            new Club().Strength + cards.Sum(card => card.Power(LevelChain.Get(levelId).Abilities));
        var fresh = CardCatalogue
            .Rare.Where(card => card.Credit == CreditPB.Sr)
            .Select(card => new OwnedCard { Id = card.CardId })
            .ToList();
        NewPlayer();
        var grown = Server.Read(role =>
            role.Collection.Cards.Values.OrderByDescending(card => card.Level)
                .Take(LevelChain.CardSlots(role.Level))
                .ToList()
        );

        Assert.All(fresh, card => Assert.True(Score(104, [card]) >= LevelChain.Get(104).StarSource[1]));
        Assert.True(Score(211, fresh.Take(6)) < LevelChain.Get(211).StarSource[1]);
        Assert.True(Score(211, grown) >= LevelChain.Get(211).StarSource[3]);
    }

    [Fact]
    public void A_story_is_passed_for_free_and_only_in_its_turn()
    {
        var player = NewPlayer();
        var before = player.Snapshot();

        player.Refused(GameError.Locked, "careerC/challenge", new ChallengeReq { LevelId = 212 });
        Server.Arrange(role => role.State<Career>().Pass(211, stars: 2));
        player.Send<ChallengeRes>("careerC/challenge", new ChallengeReq { LevelId = 212 });

        var passed = player.Send<MyLevelRes>("careerC/myLevels").UserLevels;
        Assert.Equal((21, 212, 1), (passed.Count, passed[^1].LevelId, passed[^1].Star));
        Assert.Equal(before, player.Snapshot());
    }

    [Fact]
    public void A_rule_version_changes_with_its_content_and_with_nothing_else()
    {
        List<CacheVersionPB> Versions() => [.. Stranger().Send<GameServerRes>("gameServerC/gameServer").CacheVersion];
        var first = Versions();

        RestartServer();
        Assert.Equal(first, Versions());
        Server.Clock.Advance(TimeSpan.FromDays(31));

        Assert.Equal(23, first.Count);
        Assert.Equal(
            ["drawC/drawProbs", "gameConfigC/rules"],
            Versions().Except(first).Select(table => table.Context).Order()
        );
    }
}
