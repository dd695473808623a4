/*
 * Guards the rule tables and level rules against changes that would break the client or the
 * balance of the game. Most tests fetch tables by message, as the client does, and compare their
 * order, counts and ids with what is expected; others compare them with the server's own
 * catalogues, such as CardCatalogue, LevelChain and ItemRules. The rest check concert scores, the
 * passing of a story level and the versions by which tables are told apart. A failure after
 * editing a table usually means that a matching table, or the order of its rows, must change as
 * well.
 */
using Encore.Proto.Versioning;
using Encore.Server;
using Encore.Server.Card;
using Encore.Server.Economy;
using Encore.Server.Mainline;
using Encore.Server.Supporter;
using Encore.Server.Update;

namespace Encore.Tests.Server;

/// <summary>What the client takes for granted about the rule tables.</summary>
public sealed class WorldTests() : ServerTest(veteran: true)
{
    /// <summary>
    /// A row's position must equal the number worked out from its keys, so a missing, doubled or
    /// moved row fails even when the content is right.
    /// </summary>
    [Fact]
    public void Tables_that_are_read_by_position_are_laid_out_for_it()
    {
        var player = NewPlayer();
        var club = player.Send<DepartmentRuleRes>("departmentC/departmentRules");
        var cards = player.Send<CardRuleRes>("cardC/cardRule");

        // Five departments with levels 0 to 100 make 505 rows. Type 2 at level 3, for example,
        // must stand at 101 * 2 + 3 = 205.
        Assert.Equal(
            Enumerable.Range(0, 505),
            club.DepartmentRules.Select(row => 101 * (int)row.DepartmentType + row.Level)
        );
        Assert.Equal(Enumerable.Range(0, 101), club.PowerRules.Select(row => row.Level));
        // CountBy keeps the order in which the credits first appear, so this fixes their order as
        // well as their sizes. Each size is one more than the highest level, 100, 80 or 60, that
        // the star rows below allow.
        Assert.Equal([101, 81, 61], cards.CardLevelRules.CountBy(row => row.Credit).Select(group => group.Value));
        // Three runs of 6, 5 and 4 rows, one for each credit. The last two rows of a run share the
        // same highest level.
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

        // Except leaves the ids that the table lacks, so a failure prints exactly the missing
        // ones. Repeated ids do no harm.
        Assert.Empty(items.Except(ItemRules.All.Keys));
        Assert.Empty(player.Snapshot().User.Apparel.Values.Except(dressUp));
        Assert.Empty(LevelChain.All.SelectMany(level => level.FansMax.Keys).Except(fans));
        Assert.All(CardCatalogue.Rare, card =>
            Assert.Contains(elements, element => element.UnlockClaim.CardId == card.CardId)
        );
        // Single throws unless exactly one date has the card in first place, so a missing date and
        // a doubled one both fail here.
        Assert.All(CardCatalogue.Rare, card =>
            Assert.Equal(4, dates.Single(date => date.ActiveCards[0] == card.CardId).GateInfos.Count)
        );
    }

    [Fact]
    public void Any_SR_card_wins_the_first_concert_but_not_the_last_alone_and_grown_cards_win_it_outright()
    {
        // The club's starting strength plus each card's power for the abilities of that level. A
        // new Club is used for the grown cards too, so the veteran's own club does not help them.
        int Score(int levelId, IEnumerable<OwnedCard> cards) =>
            new Club().Strength + cards.Sum(card => card.Power(LevelChain.Get(levelId).Abilities));
        // Only the id is set, so these cards have the growth of a newly won card.
        var fresh = CardCatalogue
            .Rare.Where(card => card.Credit == CreditPB.Sr)
            .Select(card => new OwnedCard { Id = card.CardId })
            .ToList();
        // The player is not used, but the role read next comes from this veteran.
        NewPlayer();
        // The highest cards by level, and no more than the role's level has slots for, so that the
        // score is one the player could field.
        var grown = Server.Read(role =>
            role.Collection.Cards.Values.OrderByDescending(card => card.Level)
                .Take(LevelChain.CardSlots(role.Level))
                .ToList()
        );

        Assert.All(fresh, card => Assert.True(Score(104, [card]) >= LevelChain.Get(104).StarSource[1]));
        Assert.All(fresh, card => Assert.True(Score(211, [card]) < LevelChain.Get(211).StarSource[1]));
        Assert.True(Score(211, grown) >= LevelChain.Get(211).StarSource[3]);
    }

    [Fact]
    public void A_story_is_passed_for_free_and_only_in_its_turn()
    {
        var player = NewPlayer();
        // Taken before anything happens, so the comparison at the end covers the refusal and the
        // story together.
        var before = player.Snapshot();

        player.Refused(GameError.Locked, "careerC/challenge", new ChallengeReq { LevelId = 212 });
        // Level 212 opens once 211, the level before it, is passed. Writing the pass directly
        // avoids playing the concert.
        Server.Arrange(role => role.State<Career>().Pass(211, stars: 2));
        player.Send<ChallengeRes>("careerC/challenge", new ChallengeReq { LevelId = 212 });

        var passed = player.Send<MyLevelRes>("careerC/myLevels").UserLevels;
        // One challenge message is enough to pass a story, with one star. The count of 21 is the
        // whole chain, 9 levels in the first chapter and 12 in the second.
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
        // The versions that another build kept are made again.
        Server.Transact(call =>
        {
            // Both changes are needed: the foreign build name makes the kept versions stale, and
            // the value 1 would show in the reply if they were used all the same.
            var kept = call.Data.Shared<VersionHandlers.BuildTableVersions>();
            kept.Build = "an older build";
            foreach (var path in kept.Versions.Keys.ToList())
                kept.Versions[path] = 1;
        });
        Assert.Equal(first, Versions());
        Server.Clock.Advance(TimeSpan.FromDays(31));

        // Every table that the client keeps a version for must be listed, except this one, and
        // nothing else may be.
        Assert.Equal(
            new VersionData().VersionDic.Keys.Except([CMD.LITTLEGAMEC_GAMEJUMPINFOS]).Order(),
            first.Select(table => table.Context).Order()
        );
        // A month later just these two tables differ, since their content depends on the date.
        Assert.Equal(
            ["drawC/drawProbs", "gameConfigC/rules"],
            Versions().Except(first).Select(table => table.Context).Order()
        );
    }

    [Fact]
    public void The_config_has_every_key_that_the_client_reads_and_an_entry_for_every_function()
    {
        var config = NewPlayer().Send<GameConfigRes>("gameConfigC/rules");

        // A key may be in either list. The check runs one way, so rows that the client has no key
        // for do not fail it.
        Assert.Empty(
            typeof(GameConfigKey)
                .GetFields()
                .Select(key => key.GetRawConstantValue())
                .Except(config.GameConfigs.Select(row => row.ConfigKey))
                .Except(config.GameTimeConfigs.Select(row => row.ConfigKey))
        );
        // Skip(1) drops the lowest enum value. Comparing the sorted lists also catches a function
        // with two entries.
        Assert.Equal(
            Enum.GetValues<FunctionIDPB>().Skip(1),
            config.FunctionEntrys.Select(entry => entry.FunctionId).Order()
        );
    }

    [Fact]
    public void The_cards_and_levels_have_the_shape_that_the_tutorial_counts_on()
    {
        var player = NewPlayer();
        var cards = player.Send<CardRes>("cardC/cards").Cards;
        var levels = player.Send<LevelRes>("careerC/levels").Levels;

        Assert.Equal(24, cards.DistinctBy(card => card.CardName).Count());
        // Each player has one card of the first credit listed, two of the second and three of the
        // third, so the order of the cards matters too.
        Assert.All(cards.GroupBy(card => card.Player), set =>
            Assert.Equal([1, 2, 3], set.CountBy(card => card.Credit).Select(count => count.Value))
        );
        // The id encodes both facts: 3101 gives player 3, and its remainder 101 is not below 100,
        // so it is not an SSR card.
        Assert.All(cards, card =>
            Assert.Equal(
                ((int)card.Player, card.Credit == CreditPB.Ssr),
                (card.CardId / 1000, card.CardId % 1000 < 100)
            )
        );
        Assert.Equal(
            [.. Enumerable.Range(101, 9), .. Enumerable.Range(201, 12)],
            levels.Select(level => level.LevelId)
        );
        // Each level names the one listed before it, across chapters too: 201 follows 109.
        Assert.Equal(
            levels.SkipLast(1).Select(level => level.LevelId),
            levels.Skip(1).Select(next => next.BeforeLevelId)
        );
        Assert.Equal(
            ["1-4", "1-8"],
            levels.Take(9).Where(level => level.Type != LevelTypePB.Story).Select(level => level.LevelMark)
        );
    }
}
